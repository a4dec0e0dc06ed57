using System.Diagnostics;
using System.Text.Json;
using TaffyTides.Game;
using TaffyTides.Headless;
using TaffyTides.Hosting;

namespace TaffyTides.Dev.Fuzz;

/// <summary>
/// Data folders that someone has tampered with: links to files outside, pipes and devices in a file's place, a store whose
/// backup is damaged too. The game must write nothing outside, never hang, and never write over a copy of the player's progress
/// that it could not read.
/// </summary>
public static class HostileFolders
{
    private const int StagesCleared = 3;
    private const string Kept = "kept outside";

    /// <summary>The row of the text table that says a saved game could not be loaded.</summary>
    private const int LoadFailedText = 196;

    private static readonly string[] LinkNames =
    [
        PrefsFile.FileName, PrefsFile.FileName + ".bak", PrefsFile.FileName + ".tmp", PrefsFile.FileName + ".bak.tmp",
        LogFile.FileName, "saved-games/rf_sd.json", "saved-games/rf_sd.json.tmp", "analytics.jsonl", "instance.lock",
    ];

    private static readonly string[] UnfitKinds = ["pipe", "device", "huge"];

    /// <summary>Gives what went wrong, if anything.</summary>
    public static List<string> Check(string scratch, TimeSpan patience)
    {
        var faults = new List<string>();
        var progress = JsonSerializer.SerializeToUtf8Bytes(new HeadlessGame().WithProgress(StagesCleared).Prefs.Snapshot());
        var victim = Path.Combine(scratch, "outside");
        foreach (var (name, link) in LinkNames.SelectMany(name => new[] { (name, "link"), (name, "hard link") }))
        {
            var folder = Path.Combine(scratch, $"{link.Replace(' ', '-')}-{name.Replace('/', '-')}");
            File.WriteAllText(victim, Kept);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            if (link == "link")
            {
                File.CreateSymbolicLink(Path.Combine(folder, name), victim);
            }
            else
            {
                using var ln = Process.Start("ln", [victim, Path.Combine(folder, name)]);
                ln.WaitForExit();
            }

            faults.AddRange(Within(patience, () => PlayIn(folder, expectedStage: null)).Select(fault => $"With {name} a {link}: {fault}"));
            if (File.ReadAllText(victim) != Kept)
            {
                faults.Add($"With {name} a {link}: the file outside that it links to was written.");
            }
        }

        foreach (var kind in UnfitKinds)
        {
            // In the store's place, with a good backup: that is the one to play on.
            var folder = Path.Combine(scratch, "unfit-store-" + kind);
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, PrefsFile.FileName + ".bak"), progress);
            MakeUnfit(Path.Combine(folder, PrefsFile.FileName), kind);
            faults.AddRange(Within(patience, () => PlayIn(folder, StagesCleared)).Select(fault => $"With the store a {kind}: {fault}"));

            // In the backup's place, with the store damaged: both are set aside, and the game starts afresh.
            folder = Path.Combine(scratch, "unfit-backup-" + kind);
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, PrefsFile.FileName), "{\"damaged");
            MakeUnfit(Path.Combine(folder, PrefsFile.FileName + ".bak"), kind);
            faults.AddRange(Within(patience, () => PlayIn(folder, 0)).Select(fault => $"With the backup a {kind}: {fault}"));
            faults.AddRange(Lost(folder, PrefsFile.FileName, "{\"damaged"u8.ToArray()).Select(fault => $"With the backup a {kind}: {fault}"));

            // In the saved game's place, loaded from the game service's window: it fails, with a line that says so.
            folder = Path.Combine(scratch, "unfit-saved-game-" + kind);
            Directory.CreateDirectory(Path.Combine(folder, "saved-games"));
            MakeUnfit(Path.Combine(folder, "saved-games", GPGS_Manager.SavedGameName + ".json"), kind);
            faults.AddRange(Within(patience, () => LoadSavedGame(folder)).Select(fault => $"With the saved game a {kind}: {fault}"));
        }

        var both = Path.Combine(scratch, "both-damaged");
        Directory.CreateDirectory(both);
        var (store, backup) = (progress[..^9], progress[..^3]);
        File.WriteAllBytes(Path.Combine(both, PrefsFile.FileName), store);
        File.WriteAllBytes(Path.Combine(both, PrefsFile.FileName + ".bak"), backup);
        faults.AddRange(Within(patience, () => PlayIn(both, 0)).Select(fault => $"With both copies damaged: {fault}"));
        faults.AddRange(Lost(both, PrefsFile.FileName, store).Concat(Lost(both, PrefsFile.FileName + ".bak", backup))
            .Select(fault => $"With both copies damaged: {fault}"));
        return faults;
    }

    private static List<string> Within(TimeSpan patience, Func<List<string>> check)
    {
        var running = Task.Run(check);
        return running.Wait(patience) ? running.Result : [$"it hangs for more than {patience.TotalSeconds} s"];
    }

    /// <summary>Starts up on the folder's store, plays a little and saves; <paramref name="expectedStage"/> is the progress to find.</summary>
    private static List<string> PlayIn(string folder, int? expectedStage)
    {
        try
        {
            using var data = DataFolder.Open(folder);
            var files = new DiskFiles(folder);
            var game = new HeadlessGame(adapt: platform => platform with { Prefs = data.Prefs, Log = data.Log, Files = files });
            game.Boot().Run(2);
            var stage = GameManager.Instance.m_GameData.CurrentStage;
            SecurityPlayerPrefs.SetInt(PrefKeys.Gold, 7);
            SecurityPlayerPrefs.Save();
            files.Write(Path.Combine(folder, "saved-games", "rf_sd.json"), "{}"u8);
            game.Run(1);
            return expectedStage is { } expected && stage != expected ? [$"it started with {stage} stages cleared, not {expected}"] : [];
        }
        catch (Exception fault)
        {
            return [$"crashes: {fault}"];
        }
    }

    private static List<string> LoadSavedGame(string folder)
    {
        try
        {
            var game = new HeadlessGame(adapt: platform => platform with { Files = new DiskFiles(folder) }).WithProgress(StagesCleared);
            game.Boot().Run(1);
            GPGS_Manager.Instance.LoginGPGS();
            game.Step(2);
            WindowManager.Instance.CloseAll();
            GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, GPGS_Manager.SaveGameType.Load, true, LoadingType.Circle);
            game.Step(10);
            var said = WindowManager.Instance.Stack.OfType<NoticeWindow>().SingleOrDefault()?.Message;
            return said == Texts.Get(LoadFailedText) + "1022" && GameManager.Instance.m_GameData.CurrentStage == StagesCleared
                ? []
                : [$"the load ended in \"{said}\", with {GameManager.Instance.m_GameData.CurrentStage} stages cleared"];
        }
        catch (Exception fault)
        {
            return [$"crashes: {fault}"];
        }
    }

    /// <summary>Whether a damaged copy that held the player's progress is gone, rather than kept aside whole.</summary>
    private static IEnumerable<string> Lost(string folder, string name, byte[] contents)
    {
        var aside = Path.Combine(folder, name + ".damaged1");
        if (!File.Exists(aside) || !File.ReadAllBytes(aside).AsSpan().SequenceEqual(contents))
        {
            yield return $"the damaged {name} was not kept whole as {aside}";
        }
    }

    private static void MakeUnfit(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                using (var file = File.Create(path))
                {
                    file.SetLength(1L << 30);
                }

                break;
        }
    }
}
