using System.Diagnostics;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace TaffyTides.Desktop.Tests;

/// <summary>The real program in a real window on an X display of its own, driven by real pointer and key events.</summary>
internal sealed class RealGame : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _server;
    private readonly string _display;
    private readonly StringBuilder _errors = new();
    private Process? _game;

    /// <summary>Starts the display, which the window will fill exactly: its pixels are the game's.</summary>
    public RealGame()
    {
        _server = Command.Start(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24");
        _display = ":" + _server.StandardOutput.ReadLine();
        File.WriteAllText(SettingsPath, """{ "timeServer": { "host": "127.0.0.1", "port": 9 } }""");
    }

    public static string Program => Path.Combine(AppContext.BaseDirectory, "TaffyTides.Desktop.dll");

    public string DataDir { get; } = Directory.CreateTempSubdirectory("taffy-window").FullName;

    public string Log => new FileInfo(Path.Combine(DataDir, "game.log")) is { Exists: true } log ? File.ReadAllText(log.FullName) : "";

    private string SettingsPath => Path.Combine(DataDir, "test-settings.json");

    /// <summary>Starts the game and waits for its first frame.</summary>
    public RealGame Start(params string[] arguments)
    {
        File.Delete(Path.Combine(DataDir, "game.log"));
        _game = Command.Start(
            _display, "dotnet",
            [Program, "--data-dir", DataDir, "--settings", SettingsPath, "--window", $"{Width}x{Height}", "--seed", "1", .. arguments]);
        _game.ErrorDataReceived += (_, line) => _errors.AppendLine(line.Data);
        _game.BeginErrorReadLine();
        WaitUntil(() => Log.Contains("First frame", StringComparison.Ordinal), "the first frame");
        return this;
    }

    public void Click(Vector2 pixel) => Send($"{MoveTo(pixel)} click 1");

    public void Drag(Vector2 from, Vector2 to) => Send($"{MoveTo(from)} mousedown 1 {MoveTo((from + to) / 2)} {MoveTo(to)} mouseup 1");

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Press(string key) => Send($"key {key}");

    public SKBitmap Screenshot() => SKBitmap.Decode(Command.Run(_display, "import", "-silent", "-window", "root", "png24:-"));

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(_game?.HasExited, $"The game ended before {what}: {_errors}\n{Log}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {what}.\n{Log}");
        }
    }

    /// <summary>Asks the game to end, which reaches it as closing its window does, and returns its exit code.</summary>
    public int Quit()
    {
        Assert.NotNull(_game);
        Terminate(_game);
        Assert.True(_game.HasExited, "The game did not quit.");
        return _game.ExitCode;
    }

    public void Dispose()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        Terminate(_server);
        _server.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }

    private static string MoveTo(Vector2 pixel) => $"mousemove {(int)pixel.X} {(int)pixel.Y}";

    private static void Terminate(Process process)
    {
        Command.Run(null, "sh", "-c", "kill \"$0\"", process.Id.ToString(CultureInfo.InvariantCulture));
        process.WaitForExit(Patience);
    }

    private void Send(string actions) => Command.Run(_display, "xdotool", actions.Split(' '));
}
