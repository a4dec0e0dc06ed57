using System.Text.RegularExpressions;
using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Check;

/// <summary>
/// Runs the game in memory through the map, every window and bot games on boards of every kind, and gives what it asked
/// for and did not find, and the texts of all its labels: the names that code puts together are seen only this way.
/// </summary>
public static partial class ContentTour
{
    private const string Where = "a run of the game";
    private const int StagesCleared = 11;
    private const int Coins = 5000;
    private const int MixedGames = 12;
    private const int ShownAncestors = 4;

    /// <summary>The stages that open with a tutorial, whose pages show pictures of their own.</summary>
    private static IEnumerable<int> TutorialStages => TutorialPages.All.Select(page => page.m_Stage).Distinct();

    public static IEnumerable<ContentUse> Run()
    {
        List<ContentUse> missing = [.. WindowsOnTheMap()];
        var games = Enumerable.Range(1, MixedGames).AsParallel().SelectMany(seed =>
        {
            Bot.Play(MixedStage.Build(seed), Policy.Chaos, seed);
            return UsesOf(Runtime.Current);
        });
        var tutorials = TutorialStages.AsParallel().SelectMany(stage =>
        {
            Bot.Play(stage, Policy.Skilled, seed: stage, moveLimit: 3);
            return UsesOf(Runtime.Current);
        });
        return missing.Concat(games).Concat(tutorials).Distinct();
    }

    private static List<ContentUse> WindowsOnTheMap()
    {
        var game = new HeadlessGame().WithProgress(StagesCleared, Coins).Boot();
        game.Run(3);
        foreach (var id in Enum.GetValues<WindowIds>().Except([WindowIds.none, WindowIds.end]))
        {
            WindowManager.Instance.CloseAll();
            game.Run(0.5f);
            WindowManager.Instance.Open(id);
            game.Run(1);
        }

        return UsesOf(game.Runtime);
    }

    private static List<ContentUse> UsesOf(Runtime runtime)
    {
        var errors = runtime.Platform.Log is MemoryLog log ? log.Errors : [];
        return
        [
            .. runtime.MissingSprites.Select(name => new ContentUse(ContentKind.Sprite, name, Where)),
            .. errors.Select(line => MissingClip().Match(line)).Where(match => match.Success)
                .Select(match => new ContentUse(ContentKind.Clip, match.Groups["name"].Value, Where)),
            .. errors.Select(line => MissingText().Match(line)).Where(match => match.Success)
                .Select(match => new ContentUse(ContentKind.Text, match.Groups["index"].Value, Where)),

            // A label looks its text up only when it is shown, so the hidden ones are read here.
            .. runtime.Scenes.Root.GetAllInChildren<TextLocalization>().Select(label =>
                new ContentUse(ContentKind.Text, $"{label.TextIndex}", $"{Where}, the label {PathOf(label.Node)}")),
        ];
    }

    private static string PathOf(Node node)
    {
        List<string> names = [];
        for (var each = node; each is not null && names.Count < ShownAncestors; each = each.Parent)
        {
            names.Insert(0, each.Name);
        }

        return string.Join("/", names);
    }

    [GeneratedRegex("^(?:PlayEffect|PlayBGM|StopEffect) not clip(?<name>.*)$")]
    private static partial Regex MissingClip();

    [GeneratedRegex(@"^(?<index>-?\d+) : Localizing Data NULL$")]
    private static partial Regex MissingText();
}
