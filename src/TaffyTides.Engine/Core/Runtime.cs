namespace TaffyTides.Engine;

/// <summary>One running game: its scene, clock, random streams and everything that would otherwise be static.</summary>
/// <remarks>
/// A runtime is current on the thread that last created or stepped it, which is how the static fronts
/// (<see cref="Host"/>, <see cref="Time"/>, <see cref="Rng"/>) find it. Runtimes on other threads share nothing.
/// </remarks>
public sealed class Runtime
{
    [ThreadStatic]
    private static Runtime? s_current;

    private readonly SceneDrawer _drawer = new();
    private object?[] _locals = new object?[64];

    public Runtime(HostPlatform platform, ulong seed)
    {
        Platform = platform;
        Reseed(seed);
        MakeCurrent();
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public HostPlatform Platform { get; }

    public SceneManager Scenes { get; } = new();

    public InputRouter Input { get; } = new();

    public FrameClock Clock { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>The sprite names that were asked for and do not exist.</summary>
    public HashSet<string> MissingSprites { get; } = [];

    internal RandomStream Rules { get; } = new();

    internal RandomStream Looks { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    public void MakeCurrent() => s_current = this;

    public void Reseed(ulong seed)
    {
        Rules.Seed(seed);
        Looks.Seed(~seed);
    }

    /// <summary>Runs one sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        Scenes.LoadPending();
        Lifecycle.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.RunFixedUpdates();
            Routines.Resume(RoutinePhase.FixedStep, Clock);
        }

        Input.Dispatch(Scenes.Root);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Tweens.Advance(Clock);
        Routines.Resume(RoutinePhase.Frame, Clock);
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Routines.Resume(RoutinePhase.EndOfFrame, Clock);
    }

    /// <summary>Fills <paramref name="list"/> with the picture of the current frame.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        _drawer.Draw(Scenes.Root, list);
    }

    /// <summary>Tells the scene that the application left or regained the foreground. Leaving saves the store.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        MakeCurrent();
        IsPaused = paused;
        Input.CancelPress();
        Broadcast(component => component.NotifyPause(paused));
        if (paused)
        {
            Platform.Prefs.Save();
        }
    }

    /// <summary>Tells the scene that the application ends, and saves the store.</summary>
    public void Quit()
    {
        MakeCurrent();
        Broadcast(component => component.NotifyQuit());
        Platform.Prefs.Save();
    }

    internal ref object? Local(int slot)
    {
        if (slot >= _locals.Length)
        {
            Array.Resize(ref _locals, slot * 2);
        }

        return ref _locals[slot];
    }

    private void Broadcast(Action<Component> notify) => Scenes.Root.GetAllInChildren<Component>(activeOnly: true).ForEach(notify);
}
