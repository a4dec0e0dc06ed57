using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace TaffyTides.Desktop.Tests;

/// <summary>The real program in a real window on an X display of its own, driven by real pointer and key events.</summary>
internal sealed class RealGame : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly StringBuilder _errors = new();
    private Process? _game;

    public RealGame() => File.WriteAllText(SettingsPath, """{ "timeServer": { "host": "127.0.0.1", "port": 9 } }""");

    public static string Program => Path.Combine(AppContext.BaseDirectory, "TaffyTides.Desktop.dll");

    /// <summary>The window fills the display exactly, so the display's pixels are the game's.</summary>
    public XDisplay Screen { get; } = new(Width, Height);

    public string DataDir { get; } = Directory.CreateTempSubdirectory("taffy-window").FullName;

    public string Log => new FileInfo(Path.Combine(DataDir, "game.log")) is { Exists: true } log
        ? File.ReadAllText(log.FullName)
        : "";

    private string SettingsPath => Path.Combine(DataDir, "test-settings.json");

    /// <summary>Gives the game the store of a headless run, such as one that was prepared with progress.</summary>
    public RealGame WithProfileOf(HeadlessGame game)
    {
        File.WriteAllText(Path.Combine(DataDir, "prefs.json"), JsonSerializer.Serialize(game.Prefs.Snapshot()));
        return this;
    }

    /// <summary>Starts the game and waits for its first frame.</summary>
    public RealGame Start(params string[] arguments)
    {
        File.Delete(Path.Combine(DataDir, "game.log"));
        _game = Command.Start(
            Screen.Name, "dotnet",
            [Program, "--data-dir", DataDir, "--settings", SettingsPath, "--window", $"{Width}x{Height}", "--seed", "1",
                .. arguments]);
        _game.ErrorDataReceived += (_, line) => _errors.AppendLine(line.Data);
        _game.BeginErrorReadLine();
        WaitUntil(() => Log.Contains("First frame", StringComparison.Ordinal), "the first frame");
        return this;
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(_game?.HasExited, $"The game ended before {what}: {_errors}\n{Log}");
            Assert.True(waited.Elapsed < Command.Patience, $"Gave up waiting for {what}.\n{Log}");
        }
    }

    /// <summary>Asks the game to end, by closing its window or by the signal given, and returns its exit code.</summary>
    public int Quit(string signal = "TERM")
    {
        Assert.NotNull(_game);
        Command.Terminate(_game, signal);
        return _game.ExitCode;
    }

    /// <summary>Waits for the game to end by itself, and checks that it ended well.</summary>
    public void WaitForExit()
    {
        Assert.NotNull(_game);
        Assert.True(_game.WaitForExit(Command.Patience), "The game did not end.");
        Assert.Equal(0, _game.ExitCode);
    }

    public void Dispose()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        Screen.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }
}
