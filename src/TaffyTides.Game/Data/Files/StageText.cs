using System.Text.Json;
using System.Text.Json.Nodes;

namespace TaffyTides.Game;

/// <summary>
/// The text of a plain stage file. A key is written only when its value differs from what the reader takes for a missing
/// key, or when the file that is replaced holds it; that file's keys keep their order. A record read from a file and
/// written back over it thus gives the file's very bytes.
/// </summary>
public static class StageText
{
    private static readonly string[] Fields = [.. ToObject(new Stage()).Select(static field => field.Key)];

    public static string Write(Stage record, string? replaced = null)
    {
        var values = ToObject(record);
        var defaults = ToObject(new Stage());
        var previous = ParseObject(replaced);
        List<KeyValuePair<string, JsonNode?>> keys = [];
        foreach (var (key, was) in previous)
        {
            var now = values.TryGetPropertyValue(key, out var value) ? value : was;
            keys.Add(new(key, (JsonNode.DeepEquals(now, was) ? was : now)?.DeepClone()));
        }

        foreach (var key in Fields.Where(key => !previous.ContainsKey(key) && !IsAsIfMissing(key, values[key], defaults[key])))
        {
            var later = keys.FindIndex(each => Array.IndexOf(Fields, each.Key) > Array.IndexOf(Fields, key));
            keys.Insert(later < 0 ? keys.Count : later, new(key, values[key]?.DeepClone()));
        }

        return new JsonObject(keys).ToJsonString(RecordJson.Options);
    }

    private static JsonObject ToObject(Stage record) => JsonSerializer.SerializeToNode(record, RecordJson.Options)!.AsObject();

    /// <summary>The keys of a file in their order. Of a key that stands twice the last value counts, as for the reader.</summary>
    private static JsonObject ParseObject(string? text)
    {
        JsonObject keys = [];
        try
        {
            using var file = JsonDocument.Parse(text ?? "{}");
            if (file.RootElement.ValueKind == JsonValueKind.Object)
            {
                foreach (var key in file.RootElement.EnumerateObject())
                {
                    keys[key.Name] = JsonNode.Parse(key.Value.GetRawText());
                }
            }
        }
        catch (JsonException)
        {
            keys.Clear();
        }

        return keys;
    }

    /// <summary>A stage without drop directions of its own falls straight down everywhere, as one without the key does.</summary>
    private static bool IsAsIfMissing(string key, JsonNode? value, JsonNode? missing) =>
        JsonNode.DeepEquals(value, missing)
        || (key == nameof(Stage.DropDirs) && value is JsonArray cells
            && cells.All(static cell => cell is JsonArray { Count: 1 } one && one[0]?.GetValue<string>() == nameof(DROP_DIR.U)));
}
