using System.Text.Json;
using TaffyTides.Game;
using TaffyTides.Hosting;

namespace TaffyTides.Desktop.Tests;

/// <summary>
/// The real game in its window and a headless copy with the same seed, given the same pointer events. The copy shows
/// where the buttons and the cells are and which move is good; the real game gets each event through the X display.
/// </summary>
internal sealed class Twin(RealGame real)
{
    /// <summary>The real game may run a little behind the copy, so it is given more time than the copy takes.</summary>
    private const float Slack = 1.5f;

    public HeadlessGame Copy { get; private set; } = new(seed: 1);

    public RealGame Real => real;

    public void Start()
    {
        real.Start();
        Copy.Boot(GameScenes.Splash);
    }

    /// <summary>Quits both by the game's own quit button, and starts both again on the same device.</summary>
    public void QuitAndRestart()
    {
        Tap("Quit", under: "game_quit_window");
        real.WaitForExit();
        Assert.True(Copy.App.HasQuit);
        Copy = Copy.Restart(seed: 1);
        Start();
    }

    /// <summary>Taps the shown button of that name, under a node of the given name if one is given.</summary>
    public void Tap(string name, string? under = null, float seconds = 1.5f)
    {
        Copy.Runtime.MakeCurrent();
        // One in reach if there is one: a sheet that passes its taps on may lie over the button.
        var button = Host.Scenes.Root.GetAllInChildren<Button>(activeOnly: true)
            .Where(button => button.Node.Name == name && (under is null || Ancestors(button.Node).Any(node => node.Name == under))
                && IsOnScreen(button.ScreenCenter))
            .OrderBy(button => Copy.Runtime.Input.AreaAt(button.ScreenCenter) == button ? 0 : 1)
            .FirstOrDefault();
        Assert.True(button is not null, $"No button {name} can be tapped. Windows: "
            + string.Join(", ", WindowManager.Instance.Stack.Select(static window => window.Node.Name)) + $"; menu open: {MenuManager.Instance.isOpen}");
        var point = button.ScreenCenter;
        real.Screen.Click(point);
        Copy.Click(point);
        Wait(seconds);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        real.Screen.Drag(from, to);
        Copy.Runtime.Input.PointerDown(from);
        Copy.Runtime.Input.PointerMove(to);
        Copy.Runtime.Input.PointerUp(to);
        Copy.Step();
    }

    public void Back(float seconds = 1.5f)
    {
        real.Screen.Press("Escape");
        Copy.Press(Key.Back);
        Wait(seconds);
    }

    /// <summary>Lets game time pass in both.</summary>
    public void Wait(float seconds)
    {
        Copy.Run(seconds);
        Thread.Sleep(TimeSpan.FromSeconds(seconds * Slack));
    }

    /// <summary>Runs the copy until the condition holds, and gives the real game that time too.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 60)
    {
        var start = Copy.Runtime.Clock.Frame;
        Copy.RunUntil(condition, seconds);
        Thread.Sleep(TimeSpan.FromSeconds((Copy.Runtime.Clock.Frame - start) / 60f * Slack + 0.3f));
    }

    /// <summary>The real game's store, read as the game reads it.</summary>
    public T ReadRealStore<T>(Func<T> read)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(real.DataDir, "prefs.json")));
        var reader = new HeadlessGame(adapt: platform => platform with { Prefs = new MemoryPrefs(entries) });
        reader.Runtime.MakeCurrent();
        try
        {
            return read();
        }
        finally
        {
            Copy.Runtime.MakeCurrent();
        }
    }

    private static bool IsOnScreen(Vector2 point) => point is { X: >= 0 and < RealGame.Width, Y: >= 0 and < RealGame.Height };

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            yield return parent;
        }
    }
}
