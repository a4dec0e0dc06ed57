using TaffyTides.Desktop;
using TaffyTides.Headless;
using TaffyTides.Hosting;

namespace TaffyTides.Dev.Bench;

/// <summary>A headless game drawn by the game's own renderer, a frame at a time, with the cost of each frame.</summary>
internal sealed class Rig : IDisposable
{
    private readonly OffscreenRenderer _offscreen = new();
    private readonly DrawList _list = new();

    /// <summary>Makes the first game and compiles ahead what the real game compiles while its splash shows.</summary>
    public Rig()
    {
        Game = NewGame();
        GameComposition.WarmUp(Game.Runtime.Platform).Wait();
    }

    public HeadlessGame Game { get; private set; }

    /// <summary>The largest number of draw calls in any frame drawn so far.</summary>
    public int DrawCallsMax { get; private set; }

    /// <summary>Replaces the game with a fresh one on a fresh device, not yet booted.</summary>
    public HeadlessGame NewGame(ulong seed = 1)
    {
        Game?.Runtime.Quit();
        return Game = new HeadlessGame(seed, adapt: platform => platform with { Text = _offscreen.Text });
    }

    /// <summary>Steps the game once and draws the frame.</summary>
    public FrameCost Frame() => Measure(Game.Runtime, step: true);

    /// <summary>Draws a runtime's current frame without stepping it.</summary>
    public FrameCost Draw(Runtime runtime) => Measure(runtime, step: false);

    /// <summary>Steps and draws frames for so many game seconds.</summary>
    public List<FrameCost> Run(float seconds) => Until(static () => false, seconds);

    /// <summary>Steps and draws frames until the condition holds, or for at most so many game seconds.</summary>
    public List<FrameCost> Until(Func<bool> condition, float seconds)
    {
        List<FrameCost> frames = [];
        Game.Runtime.MakeCurrent();
        while (frames.Count < seconds * StepTimer.StepsPerSecond && !condition())
        {
            frames.Add(Frame());
        }

        return frames;
    }

    public void Dispose()
    {
        Game.Runtime.Quit();
        _offscreen.Dispose();
    }

    private FrameCost Measure(Runtime runtime, bool step)
    {
        var renderer = _offscreen.For(runtime.Platform.Display);
        var (bytes, process, thread) = (GC.GetAllocatedBytesForCurrentThread(), CpuClock.Process, CpuClock.Thread);
        if (step)
        {
            Game.Step();
        }

        var version = _offscreen.Text.Version;
        runtime.Draw(_list);
        if (version != _offscreen.Text.Version)
        {
            // The glyph atlas started afresh under the labels that were drawn first.
            runtime.Draw(_list);
        }

        var update = CpuClock.Thread - thread;
        renderer.Submit(_list, runtime.Platform.Display.Height);
        renderer.Present();
        _offscreen.Finish();
        var cost = new FrameCost(update, CpuClock.Process - process, CpuClock.Thread - thread, GC.GetAllocatedBytesForCurrentThread() - bytes, _list.Batches.Length);
        DrawCallsMax = Math.Max(DrawCallsMax, cost.DrawCalls);
        Game.Runtime.MakeCurrent();
        return cost;
    }
}
