using System.Text.Json;
using System.Text.Json.Nodes;
using TaffyTides.Game;

namespace TaffyTides.Content.Kinds;

/// <summary>
/// The rows of the kinds of piece, layer and goal as JSON, for the stage tools that are not written in C#: they read the
/// same facts as the game rather than keeping a copy.
/// </summary>
public static class KindsFile
{
    /// <summary>Where the build leaves it, relative to the repository.</summary>
    public const string Path = "artifacts/kinds.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string Text()
    {
        var file = new JsonObject
        {
            ["pieces"] = Table<ItemType>(type => Piece(ItemKinds.Of(type))),
            ["layers"] = Table<PanelType>(type => Layer(PanelKinds.Of(type))),
            ["goals"] = Table<MissionKind>(kind => Goal(GoalKinds.Of(kind))),
        };
        return file.ToJsonString(Indented) + "\n";
    }

    /// <summary>Writes the file unless it already says the same, so that its time tells when the kinds last changed.</summary>
    public static void Write(string repository)
    {
        var path = System.IO.Path.Combine(repository, Path);
        var text = Text();
        if (!File.Exists(path) || File.ReadAllText(path) != text)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    private static JsonObject Piece(ItemKind kind) => new()
    {
        ["isPiece"] = kind.IsPiece,
        ["hasColor"] = kind.HasColor,
        ["goal"] = $"{kind.Goal}",
        ["traits"] = Flags(kind.Traits),
        ["createScore"] = kind.CreateScore,
        ["destroyScore"] = kind.DestoryScore,
        ["spawns"] = kind.Spawn is not null,
    };

    private static JsonObject Layer(PanelKind kind) => new()
    {
        ["traits"] = Flags(kind.Traits),
        ["goal"] = $"{kind.Goal}",
        ["levels"] = kind.Levels,
        ["offers"] = new JsonArray([.. (kind.Offers ?? []).Select(offer => JsonValue.Create($"{offer}"))]),
        ["destroyScore"] = kind.DestoryScore,
    };

    private static JsonObject Goal(GoalKind goal) => new() { ["type"] = $"{goal.Type}", ["icon"] = goal.Icon };

    /// <summary>One entry a named value, in the order of declaration.</summary>
    private static JsonObject Table<T>(Func<T, JsonObject> row)
        where T : struct, Enum =>
        new(typeof(T).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Select(field => (T)field.GetValue(null)!)
            .Select(value => KeyValuePair.Create<string, JsonNode?>($"{value}", row(value))));

    private static JsonArray Flags<T>(T flags)
        where T : struct, Enum =>
        [.. Enum.GetValues<T>().Where(flag => Convert.ToInt64(flag, null) != 0 && flags.HasFlag(flag)).Select(flag => JsonValue.Create($"{flag}"))];
}
