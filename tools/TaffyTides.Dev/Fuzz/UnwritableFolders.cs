/*
 * Checks two kinds of data folder that cannot be written. When the folder cannot be created, both
 * DataFolder.Open and the desktop program, run as a process, must refuse it. When a directory
 * takes the place of the store or its backup, PlayIn runs the game headless, which must keep its
 * progress in memory and raise a write warning. Faults are gathered as text and returned together.
 */
using System.Diagnostics;
using TaffyTides.Game;
using TaffyTides.Headless;
using TaffyTides.Hosting;

namespace TaffyTides.Dev.Fuzz;

/// <summary>Data folders that cannot be written: the game must say so, or play on and say that progress is not saved.</summary>
public static class UnwritableFolders
{
    /// <summary>Gives what went wrong, if anything.</summary>
    public static List<string> Check(string scratch)
    {
        var faults = new List<string>();
        // A plain file as the parent makes the path below it impossible to create, whatever the
        // permissions.
        var aFile = Path.Combine(scratch, "a-file");
        File.WriteAllText(aFile, "");

        // A folder that cannot be made, because a file is in its way.
        try
        {
            DataFolder.Open(Path.Combine(aFile, "data")).Dispose();
            faults.Add("A data folder under a file was opened.");
        }
        catch (StartupException)
        {
        }

        using (var game = Process.Start(new ProcessStartInfo(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "TaffyTides.Desktop.dll"), "--data-dir", Path.Combine(aFile, "data")])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!)
        {
            var said = game.StandardError.ReadToEnd();
            // Ending is not enough: the exit code must be 2 and the error text must contain
            // "cannot be used", so an ordinary crash counts as a fault.
            if (!game.WaitForExit(TimeSpan.FromMinutes(1)) || game.ExitCode != 2 || !said.Contains("cannot be used", StringComparison.Ordinal))
            {
                faults.Add($"The game, given a data folder under a file, did not end with a clear error: exit {game.ExitCode}, \"{said}\"");
            }
        }

        // Folders where the store's file or its backup is a folder itself.
        foreach (var blocked in new[] { PrefsFile.FileName, PrefsFile.FileName + ".bak" })
        {
            var folder = Path.Combine(scratch, "blocked-" + blocked);
            Directory.CreateDirectory(Path.Combine(folder, blocked));
            faults.AddRange(PlayIn(folder).Select(fault => $"With {blocked} a folder: {fault}"));
        }

        return faults;
    }

    private static List<string> PlayIn(string folder)
    {
        var faults = new List<string>();
        var warned = 0;
        try
        {
            using var data = DataFolder.Open(folder);
            // The count is raised atomically, so the handler may run on another thread.
            data.Prefs.WriteFailed += _ => Interlocked.Increment(ref warned);
            var game = new HeadlessGame(adapt: platform => platform with { Prefs = data.Prefs }).WithProgress(3, coins: 100);
            game.Boot().Run(2);
            SecurityPlayerPrefs.SetInt(PrefKeys.Gold, 7);
            SecurityPlayerPrefs.Save();
            game.Run(1);
            if (GameManager.Instance.m_GameData.CurrentStage != 3)
            {
                faults.Add("the game did not keep its progress in memory");
            }
        }
        catch (Exception fault)
        {
            faults.Add($"crashes: {fault}");
        }

        // data is disposed when the try block ends, so a warning raised while it closes is counted
        // too. A crash before any warning adds this fault as well as its own.
        if (warned == 0)
        {
            faults.Add("no warning that progress cannot be saved");
        }

        return faults;
    }
}
