/*
 * Times cold starts of the built game by running it on a virtual display and reading its log.
 * FirstFrames opens one display for all launches and runs them in turn. Each launch gets a
 * temporary folder, is polled until the log names the first frame, and is stopped before the
 * folder goes. The number comes from the game's own log line, so the polling interval here does
 * not blur it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using TaffyTides.Hosting;

namespace TaffyTides.Dev.Bench;

/// <summary>Starts the real game as ./play does, on a display of its own, and reads how long it took to show its first frame.</summary>
internal static partial class DesktopLaunch
{
    /// <summary>
    /// SIGTERM, which a process can handle to close in an orderly way.
    /// </summary>
    private const int Terminate = 15;
    private const int FirstDisplay = 90;
    private const int LastDisplay = 190;
    private static readonly TimeSpan DisplayWait = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan FrameWait = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// The milliseconds from process start to the first frame that each launch logged; a launch that did not get there in time
    /// gives nothing.
    /// </summary>
    public static List<double> FirstFrames(int launches)
    {
        List<double> times = [];
        using var display = StartDisplay();
        for (var i = 0; i < launches; i++)
        {
            if (FirstFrame(display.Name) is { } time)
            {
                times.Add(time);
            }
        }

        return times;
    }

    private static double? FirstFrame(string display)
    {
        // A new folder each time keeps one launch from finding data that an earlier one saved.
        var folder = Directory.CreateTempSubdirectory("taffy-bench-");
        try
        {
            var settings = Path.Combine(folder.FullName, "offline.json");
            // Pointing the time server at this machine keeps the outside network out of the
            // measurement.
            File.WriteAllText(settings, """{ "timeServer": { "host": "127.0.0.1", "port": 9 } }""");
            var data = Path.Combine(folder.FullName, "data");
            var start = new ProcessStartInfo("dotnet")
            {
                ArgumentList = { GamePath(), "--data-dir", data, "--settings", settings, "--window", "540x960" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["SDL_AUDIO_DRIVER"] = "dummy" },
            };
            using var game = Process.Start(start) ?? throw new InvalidOperationException("The game could not be started.");
            // Redirected output has to be drained, or the game could block on a full pipe. The
            // text itself is not kept.
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            try
            {
                return WaitForFirstFrame(game, Path.Combine(data, LogFile.FileName));
            }
            finally
            {
                // The game must have ended before the outer block deletes the folder that it
                // writes to.
                Stop(game);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double? WaitForFirstFrame(Process game, string log)
    {
        var clock = Stopwatch.StartNew();
        // Gives up when the time is over or the game has ended by itself; both lead to null.
        while (clock.Elapsed < FrameWait && !game.HasExited)
        {
            // The pattern needs the " ms" after the digits, so a line that is only half written
            // cannot yield a number cut short.
            if (File.Exists(log) && FirstFrameLine().Match(ReadShared(log)) is { Success: true } found)
            {
                return double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture);
            }

            Thread.Sleep(Poll);
        }

        return null;
    }

    private static string ReadShared(string file)
    {
        // The game still has the log open for writing, so this handle has to share it.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>
    /// Nothing here builds the game; the release build must already be in place.
    /// </summary>
    private static string GamePath() =>
        Path.Combine(Repository.Root, "artifacts", "bin", "TaffyTides.Desktop", "release", "TaffyTides.Desktop.dll");

    /// <summary>Asks a process that this tool started to end, and ends it outright if it does not.</summary>
    public static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            // The result is ignored because the process may end between the check and the signal;
            // the wait below then returns at once.
            _ = kill(process.Id, Terminate);
            if (!process.WaitForExit(QuitWait))
            {
                process.Kill();
                process.WaitForExit();
            }
        }
    }

    private static VirtualDisplay StartDisplay()
    {
        for (var number = FirstDisplay; number <= LastDisplay; number++)
        {
            // A lock file marks a number in use. Should another server take the number after this
            // check, ours exits and the loop moves on to the next.
            if (File.Exists($"/tmp/.X{number}-lock"))
            {
                continue;
            }

            var server = Process.Start(new ProcessStartInfo("Xvfb")
            {
                ArgumentList = { $":{number}", "-screen", "0", "540x960x24", "-nolisten", "tcp" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }) ?? throw new InvalidOperationException("Xvfb could not be started.");
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            var clock = Stopwatch.StartNew();
            // The socket file appears once the server listens, so a game started earlier could
            // fail to connect.
            while (clock.Elapsed < DisplayWait && !server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                Thread.Sleep(Poll);
            }

            // The wait also ends on a timeout or an exit, so both conditions are checked again. On
            // success the server passes to the VirtualDisplay; otherwise it is stopped and
            // disposed of here.
            if (!server.HasExited && File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                return new VirtualDisplay($":{number}", server);
            }

            Stop(server);
            server.Dispose();
        }

        throw new InvalidOperationException("No virtual display could be started.");
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrameLine();

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int process, int signal);
}
