using System.Diagnostics;
using System.Text;
using System.Text.Json;
using TaffyTides.Game;
using TaffyTides.Headless;
using TaffyTides.Hosting;

namespace TaffyTides.Dev.Kills;

/// <summary>
/// Plays the real game in a window with random taps and swipes, kills its process at random moments, many of them just as the
/// store is being written, and checks after each kill that the store loads and has lost nothing that had reached the disk.
/// </summary>
public sealed class KillRun : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private const int CellPixels = Width / 9;
    private const int RoundsPerKill = 3;

    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(1);
    private static readonly string[] QuitSignals = ["TERM", "INT", "HUP"];

    private readonly Random _random;
    private readonly TextWriter _progress;
    private readonly PrefsCipher _cipher;
    private readonly VirtualScreen _screen = new(Width, Height);
    private StoreState? _lastSeen;

    public KillRun(int seed, TextWriter progress, string? dataDir = null)
    {
        (_random, _progress) = (new Random(seed), progress);
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("taffy-kills").FullName;
        _cipher = new PrefsCipher(SettingsFile.Load().Prefs);
        File.WriteAllText(SettingsPath, """{ "timeServer": { "host": "127.0.0.1", "port": 9 } }""");

        // A returning player, so that the taps reach the map and the stages. A cloud copy would empty the store on purpose,
        // so the folder of saved games is made a file, which the game service cannot open.
        var profile = new HeadlessGame().WithProgress(5, coins: 300).Prefs.Snapshot();
        File.WriteAllText(PrefsPath, JsonSerializer.Serialize(profile));
        File.WriteAllText(Path.Combine(DataDir, "saved-games"), "");
        _lastSeen = StoreState.Load(DataDir, _cipher);
    }

    public string DataDir { get; }

    public List<string> Faults { get; } = [];

    public int Kills { get; private set; }

    /// <summary>Kills made while a new file was being put in place, or within a few milliseconds of one.</summary>
    public int KillsDuringWrites { get; private set; }

    /// <summary>Store files seen replaced while the game ran.</summary>
    public int WritesSeen { get; private set; }

    /// <summary>Runs ended by a signal that asks the game to quit (SIGTERM, SIGINT or SIGHUP), which must save and end with 0.</summary>
    public int SignalEndings { get; private set; }

    /// <summary>Runs that ended on their own, by the quit window.</summary>
    public int Quits { get; private set; }

    /// <summary>Runs whose start-up reached the clock, which it does only after loading the store.</summary>
    public int StartUps { get; private set; }

    public int StageStarts { get; private set; }

    private static string Program => Path.Combine(AppContext.BaseDirectory, "TaffyTides.Desktop.dll");

    private string SettingsPath => Path.Combine(DataDir, "kill-settings.json");

    private string PrefsPath => Path.Combine(DataDir, PrefsFile.FileName);

    private string LogPath => Path.Combine(DataDir, LogFile.FileName);

    /// <summary>Plays until the game has been killed so many times; runs that quit by themselves do not count.</summary>
    public void Run(int kills)
    {
        var round = 0;
        while (Kills < kills && round < kills * RoundsPerKill)
        {
            var atWrite = _random.Next(2) == 0;
            var signal = _random.Next(4) == 0 ? QuitSignals[_random.Next(QuitSignals.Length)] : null;
            RunOnce(++round, atWrite, signal);
            _progress.WriteLine(
                $"run {round}, {Kills}/{kills} kills: {(atWrite ? "at a write" : "at a moment")}{(signal is null ? "" : $" by SIG{signal}")}, "
                + $"{WritesSeen} writes seen, {Faults.Count} faults");
        }

        // The last word: the game itself starts up from what the kills left.
        using var last = StartGame(round + 1);
        var logStart = LogLength();
        var waited = Stopwatch.StartNew();
        while (!NewLog(logStart).Contains("Device time", StringComparison.Ordinal) && !last.HasExited && waited.Elapsed < StartPatience)
        {
            Thread.Sleep(50);
        }

        if (!NewLog(logStart).Contains("Device time", StringComparison.Ordinal))
        {
            Faults.Add($"The game did not start up after the last kill: {NewLog(logStart)}");
        }

        Kill(last);
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>One life of the game, ended by SIGKILL or, when <paramref name="signal"/> is given, by that signal.</summary>
    private void RunOnce(int round, bool atWrite, string? signal)
    {
        var logStart = LogLength();
        var lifetime = TimeSpan.FromMilliseconds(_random.Next(200, (int)LongestLife.TotalMilliseconds));
        // Most writes come early: the store's first round on start-up, then the map's and the first stage's.
        var warmUp = TimeSpan.FromMilliseconds(_random.Next(0, 2_000));
        using var game = StartGame(round);
        var errors = new StringBuilder();
        game.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();

        using var playing = new CancellationTokenSource();
        var hands = new Thread(() => Play(playing.Token)) { IsBackground = true };
        hands.Start();

        var (clock, file) = (Stopwatch.StartNew(), FileStamp());
        TimeSpan? lastChange = null;
        var isDuringWrite = false;
        while (!game.HasExited)
        {
            var stamp = FileStamp();
            if (stamp != file)
            {
                (file, lastChange) = (stamp, clock.Elapsed);
                Observe();
                if (atWrite && clock.Elapsed >= warmUp)
                {
                    // The writer thread backs up what was just published, and the next change may follow at once.
                    isDuringWrite = true;
                    break;
                }
            }

            if (clock.Elapsed >= (atWrite ? warmUp + LongestWait : lifetime))
            {
                break;
            }

            Thread.Sleep(1);
        }

        var hadExited = game.HasExited;
        isDuringWrite |= Directory.EnumerateFiles(DataDir, PrefsFile.FileName + ".*.tmp").Any()
            || clock.Elapsed - lastChange < TimeSpan.FromMilliseconds(5);
        var log = NewLog(logStart);
        var isSignalled = signal is not null && !hadExited;
        if (isSignalled)
        {
            // Its handlers are in place once start-up has reached the clock; before that the signal would end it as it did.
            for (var waited = Stopwatch.StartNew(); !log.Contains("Device time", StringComparison.Ordinal) && waited.Elapsed < StartPatience; log = NewLog(logStart))
            {
                Thread.Sleep(50);
            }

            Faults.AddRange(EndBySignal(game, signal!).Select(fault => $"Run {round}: {fault}"));
            SignalEndings++;
        }

        Kill(game);
        playing.Cancel();
        hands.Join();

        if (isSignalled)
        {
            // Counted above.
        }
        else if (hadExited)
        {
            if (game.ExitCode == 0)
            {
                Quits++;
            }
            else
            {
                Faults.Add($"Run {round} ended by itself with exit code {game.ExitCode}: {errors}");
            }
        }
        else
        {
            Kills++;
            KillsDuringWrites += isDuringWrite ? 1 : 0;
        }

        StartUps += log.Contains("Device time", StringComparison.Ordinal) ? 1 : 0;
        StageStarts += log.Split('\n').Count(line => line.Contains("\"scoreStar1\"", StringComparison.Ordinal));

        foreach (var crash in Directory.EnumerateFiles(DataDir, "crash-*.log"))
        {
            Faults.Add($"Run {round} left {crash}: {File.ReadAllText(crash)}");
            File.Delete(crash);
        }

        var loaded = StoreState.Load(DataDir, _cipher);
        Faults.AddRange(loaded.Faults.Select(fault => $"After kill {round}: {fault}"));
        Faults.AddRange((_lastSeen?.LostIn(loaded) ?? []).Select(lost => $"After kill {round}: {lost}"));
        _lastSeen = loaded;
    }

    /// <summary>Takes in a newly written store file, which must hold everything that the one before it did.</summary>
    private void Observe()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(PrefsPath);
        }
        catch (IOException)
        {
            return;
        }

        WritesSeen++;
        if (StoreState.Parse(bytes, _cipher) is not { } seen)
        {
            Faults.Add($"A reader found {PrefsPath} torn: {Encoding.UTF8.GetString(bytes)}");
            return;
        }

        Faults.AddRange(seen.Faults.Select(fault => $"While playing: {fault}"));
        Faults.AddRange((_lastSeen?.LostIn(seen) ?? []).Select(lost => $"While playing: {lost}"));
        _lastSeen = seen;
    }

    private void Play(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var (x, y) = (_random.Next(Width), _random.Next(Height));
            switch (_random.Next(20))
            {
                case < 9:
                    _screen.Click(x, y);
                    break;
                case < 19:
                    // A swipe of one cell, in the middle of the screen where the board is.
                    var (fromX, fromY) = (_random.Next(CellPixels / 2, Width - (CellPixels / 2)), _random.Next(Height / 4, Height * 3 / 4));
                    var (dx, dy) = _random.Next(4) switch { 0 => (1, 0), 1 => (-1, 0), 2 => (0, 1), _ => (0, -1) };
                    _screen.Drag(fromX, fromY, fromX + (dx * CellPixels), fromY + (dy * CellPixels));
                    break;
                default:
                    _screen.Press("Escape");
                    break;
            }

            stop.WaitHandle.WaitOne(_random.Next(50, 250));
        }
    }

    private Process StartGame(int round)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Program, "--data-dir", DataDir, "--settings", SettingsPath, "--window", $"{Width}x{Height}", "--seed", $"{round}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = _screen.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
    }

    /// <summary>Sends the game's own process a signal that asks it to quit; it must save and end cleanly.</summary>
    private static List<string> EndBySignal(Process game, string signal)
    {
        using (var send = Process.Start("kill", ["-s", signal, game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            send.WaitForExit();
        }

        if (!game.WaitForExit(StartPatience))
        {
            return [$"the game did not end on SIG{signal}"];
        }

        return game.ExitCode == 0 ? [] : [$"the game ended on SIG{signal} with exit code {game.ExitCode}"];
    }

    /// <summary>Kills the game's own process, by the id that it was started with.</summary>
    private static void Kill(Process game)
    {
        if (!game.HasExited)
        {
            game.Kill();
        }

        game.WaitForExit();
    }

    private (DateTime, long) FileStamp() => new FileInfo(PrefsPath) is { Exists: true } file
        ? (file.LastWriteTimeUtc, file.Length)
        : (DateTime.MinValue, 0);

    private long LogLength() => new FileInfo(LogPath) is { Exists: true } log ? log.Length : 0;

    private string NewLog(long from)
    {
        if (!File.Exists(LogPath))
        {
            return "";
        }

        using var log = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // A log that has filled up starts again from nothing.
        log.Position = from <= log.Length ? from : 0;
        return new StreamReader(log).ReadToEnd();
    }
}
