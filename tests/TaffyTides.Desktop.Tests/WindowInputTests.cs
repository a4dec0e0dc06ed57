/*
 * Sends real X input to a game window and checks what a scene hears. Play runs the whole game loop
 * on a thread of its own, while the test waits for the Listener's first Update before it clicks.
 * The Listener writes each press and release into the shared list, and Escape makes it quit the
 * loop. The list is read only after that thread has ended.
 */
using SDL;
using TaffyTides.Hosting;

namespace TaffyTides.Desktop.Tests;

// SDL's video is one to a process.
[CollectionDefinition(nameof(WindowInputTests), DisableParallelization = true)]
[Collection(nameof(WindowInputTests))]
public class WindowInputTests
{
    [Fact]
    public async Task RealClicksDragsAndKeysReachALetterboxedScene()
    {
        using var screen = new XDisplay(560, 640);
        var heard = new List<string>();
        // Without this option the waiting test could resume on the game's thread, inside Update,
        // and hold up the loop that has to hear its clicks.
        var ready = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var playing = Task.Factory.StartNew(() => Play(screen, heard, ready), TaskCreationOptions.LongRunning);
        // The first await yields whichever task ended first and the second rethrows its error, so
        // a failure in Play shows at once and not as a timeout.
        await await Task.WhenAny(ready.Task, playing).WaitAsync(Command.Patience);

        // The scene is 360 pixels wide, with a bar of 100 on either side. Each click is far shorter than a frame.
        screen.Click(new Vector2(130, 50));
        screen.Click(new Vector2(430, 600));
        screen.Drag(new Vector2(200, 100), new Vector2(300, 400));
        screen.Press("Escape");
        await playing.WaitAsync(Command.Patience);

        // The left bar is subtracted from each x: 130 becomes 30, and the drag from 200 to 300
        // becomes 100 to 200.
        Assert.Equal(["down 30 50", "up 30 50", "down 330 600", "up 330 600", "down 100 100", "up 200 400"], heard);
    }

    private static void Play(XDisplay screen, List<string> heard, TaskCompletionSource ready)
    {
        // The display and driver have to be set before the window opens. The override priority
        // beats a driver named in the environment.
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        try
        {
            var log = new MemoryLog();
            var app = new DesktopApplication(log);
            using var text = new TextEngine();
            using var window = new GameWindow(new Vector2(560, 640), allowsFullScreen: false, SpriteManifest.Built, text);
            using var speaker = new Speaker(new Mixer("", log), log);
            var game = new HeadlessGame(adapt: platform => platform with { Display = window, App = app });
            game.Runtime.Scenes.Register("Listener", scene =>
            {
                scene.Camera = new Camera();
                scene.Add(new Listener(heard, ready) { Size = new Vector2(2) });
            });
            game.Runtime.Scenes.Load("Listener");
            new GameLoop(game.Runtime, window, speaker, app).Run();
        }
        finally
        {
            // The window, text and speaker are disposed on leaving the try block, so SDL shuts
            // down after them.
            SDL3.SDL_Quit();
        }
    }

    private sealed class Listener(List<string> heard, TaskCompletionSource ready) : PointerArea
    {
        protected override void OnPress(PointerEvent e) => heard.Add($"down {e.Position.X:F0} {e.Position.Y:F0}");

        protected override void OnRelease(PointerEvent e) => heard.Add($"up {e.Position.X:F0} {e.Position.Y:F0}");

        protected override void Update()
        {
            // Update runs each frame, and SetResult would throw the second time.
            ready.TrySetResult();
            if (Input.WentDown(Key.Back))
            {
                Host.App.Quit();
            }
        }
    }
}
