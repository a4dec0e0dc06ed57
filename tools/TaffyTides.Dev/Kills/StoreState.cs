using System.Reflection;
using System.Text.Json;
using TaffyTides.Game;
using TaffyTides.Hosting;

namespace TaffyTides.Dev.Kills;

/// <summary>What a data folder's store holds, opened by the game's own reader, and what it may never lose.</summary>
public sealed class StoreState
{
    private static readonly string[] GrowingKeys =
    [
        PrefKeys.CurrentStage, PrefKeys.Stars, PrefKeys.CollectStarIndex, PrefKeys.StageAchievements,
        PrefKeys.StarAchievements, PrefKeys.ComboAchievements, PrefKeys.ScoreAchievements, PrefKeys.BestScore,
    ];

    private static readonly string[] StageKeys =
        [.. Enumerable.Range(1, MatchDefine.StageCount).Select(PrefKeys.StageRecord)];

    private StoreState(Dictionary<string, string> entries, Dictionary<string, string> values, List<string> faults) =>
        (Entries, Values, Faults) = (entries, values, faults);

    /// <summary>The entries as they are on disk: entry name to sealed text.</summary>
    public Dictionary<string, string> Entries { get; }

    /// <summary>The values that could be opened, by key.</summary>
    public Dictionary<string, string> Values { get; }

    /// <summary>Why the store did not load cleanly: damaged files, entries that do not open.</summary>
    public List<string> Faults { get; }

    /// <summary>Opens the store of a data folder the way the game does at start-up.</summary>
    public static StoreState Load(string folder, PrefsCipher cipher)
    {
        var log = new CollectingLog();
        var faults = new List<string>();
        Dictionary<string, string> entries;
        try
        {
            using var store = new PrefsFile(folder, log);
            entries = store.Snapshot();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new StoreState([], [], [$"The store does not load: {fault.Message}"]);
        }

        faults.AddRange(log.Errors);
        return FromEntries(entries, cipher, faults);
    }

    /// <summary>Reads a copy of the store's file taken from outside; null when the copy was torn or is not one.</summary>
    public static StoreState? Parse(byte[] file, PrefsCipher cipher)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(file);
            return entries is null ? null : FromEntries(entries, cipher, []);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>What a later state has lost of this one: an entry gone, or a count that only grows gone down.</summary>
    public IEnumerable<string> LostIn(StoreState later)
    {
        foreach (var name in Entries.Keys.Where(name => !later.Entries.ContainsKey(name)))
        {
            yield return $"the entry {name} ({KeyOf(name)}) is gone";
        }

        foreach (var key in GrowingKeys.Where(Values.ContainsKey))
        {
            if (Number(later.Values.GetValueOrDefault(key)) < Number(Values[key]))
            {
                yield return $"{key} went from {Values[key]} to {later.Values.GetValueOrDefault(key)}";
            }
        }

        foreach (var key in StageKeys.Where(Values.ContainsKey))
        {
            if (Record(Values[key]) is { } before && Record(later.Values.GetValueOrDefault(key)) is var after
                && (after is null || after.TotalPlayCnt < before.TotalPlayCnt || after.TotalClearCnt < before.TotalClearCnt
                    || after.TotalFailCnt < before.TotalFailCnt || after.BestScore < before.BestScore
                    || after.BestStartCnt < before.BestStartCnt))
            {
                yield return $"{key} went from {Values[key]} to {later.Values.GetValueOrDefault(key)}";
            }
        }

        var (stars, laterStars) = (Values.GetValueOrDefault(PrefKeys.BestStars, ""), later.Values.GetValueOrDefault(PrefKeys.BestStars, ""));
        if (laterStars.Length < stars.Length || stars.Where((digit, at) => laterStars[at] < digit).Any())
        {
            yield return $"the best stars went from \"{stars}\" to \"{laterStars}\"";
        }
    }

    private static readonly Lazy<Dictionary<string, string>> NamesToKeys = new(() => []);

    private static string KeyOf(string name) => NamesToKeys.Value.GetValueOrDefault(name, "unknown key");

    private static StoreState FromEntries(Dictionary<string, string> entries, PrefsCipher cipher, List<string> faults)
    {
        var values = new Dictionary<string, string>();
        var empty = cipher.Seal("");
        foreach (var key in KnownKeys())
        {
            var name = cipher.EntryName(key);
            NamesToKeys.Value.TryAdd(name, key);
            if (entries.TryGetValue(name, out var text))
            {
                values[key] = cipher.Open(text);
            }
        }

        // Every entry that the game writes is sealed, so one that does not open was damaged.
        faults.AddRange(entries.Where(entry => entry.Value != empty && cipher.Open(entry.Value).Length == 0)
            .Select(entry => $"the entry {entry.Key} ({KeyOf(entry.Key)}) does not open"));
        return new StoreState(entries, values, faults);
    }

    private static IEnumerable<string> KnownKeys() =>
        typeof(PrefKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(Enumerable.Range(0, GameData.BoosterCount).SelectMany(index => new[] { PrefKeys.Booster(index), PrefKeys.BoosterCover(index) }))
            .Concat(StageKeys);

    private static long Number(string? text) => long.TryParse(text, out var number) ? number : long.MinValue;

    private static StageSaveData? Record(string? text) => RecordJson.TryRead<StageSaveData>(text);

    private sealed class CollectingLog : IDebugLog
    {
        public List<string> Errors { get; } = [];

        public void Info(string message)
        {
        }

        public void Warning(string message) => Errors.Add(message);

        public void Error(string message) => Errors.Add(message);
    }
}
