/*
 * Runs the game on the calling thread: Run draws one frame first, then repeats polling events,
 * running the steps that are due, drawing and sleeping. Handle turns events into a quit, a new
 * measurement, a pause or game input. The loop ends once the app's WantsToQuit is set, whether by
 * a window event or elsewhere, and only then is the runtime told to quit.
 */
using System.Diagnostics;

namespace TaffyTides.Desktop;

/// <summary>Takes events, steps the game, draws, and sleeps, until the game or the player ends it.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, Speaker speaker, DesktopApplication app)
{
    private const double NanosecondsPerSecond = 1e9;

    private static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public void Run()
    {
        runtime.Step();
        ShowFrame();
        LogFirstFrame();
        window.ShowIcon(SpriteManifest.Built);

        // Created after the first frame and the icon decoding, so that the time these took does
        // not count as steps to catch up on.
        var timer = new StepTimer(Now);
        while (!app.WantsToQuit)
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
            {
                // Rewrites mouse positions in place, from window coordinates to the logical size
                // that GameWindow.Measure set, so it must come before Handle.
                SDL_ConvertEventToRenderCoordinates(window.Renderer.Handle, &happened);
                Handle(happened);
            }

            // Taken while paused too: those steps are dropped here instead of piling up for the
            // moment play resumes.
            var steps = timer.TakeSteps(Now);
            if (steps > 0 && !runtime.IsPaused)
            {
                // After a delay several steps share one drawn frame; a quit during a step skips
                // the rest.
                for (; steps > 0 && !app.WantsToQuit; steps--)
                {
                    runtime.Step();
                    speaker.Step();
                }

                ShowFrame();
            }

            SDL_DelayNS((ulong)(timer.UntilNextStep(Now) * NanosecondsPerSecond));
        }

        runtime.Quit();
    }

    private void LogFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        var milliseconds = (DateTime.Now - process.StartTime).TotalMilliseconds;
        runtime.Platform.Log.Info($"First frame after {milliseconds:F0} ms, drawn by {SDL_GetRendererName(window.Renderer.Handle)}.");
    }

    private void ShowFrame()
    {
        window.Renderer.Draw(runtime);
        window.Renderer.Present();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            // Focus can also come back without a minimise before it, so this may unpause what was
            // not paused.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(false);
                break;
            default:
                InputEvents.Forward(happened, runtime.Input);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        runtime.SetPaused(paused);
        speaker.SetPaused(paused);
    }
}
