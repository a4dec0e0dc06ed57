/*
 * Opens a real window on an X display, switches its shape from wide to upright and back, and
 * checks its size after each change.
 */
using SDL;
using TaffyTides.Hosting;

namespace TaffyTides.Desktop.Tests;

/// <summary>
/// Sharing the collection keeps this class from running beside WindowInputTests, as both start and
/// quit SDL in one process.
/// </summary>
[Collection(nameof(WindowInputTests))]
public class WindowShapeTests
{
    /// <summary>A window asked wider than tall, as the editor's is, is turned upright for a test play and stays on its display.</summary>
    [Fact]
    public void AWideWindowTurnedUprightFitsTheDisplayAndKeepsTheGamesShape()
    {
        const int width = 1300;
        using var screen = new XDisplay(1400, 1100);
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            using var text = new TextEngine();
            using var window = new GameWindow(new Vector2(width, 900), allowsFullScreen: false, SpriteManifest.Built, text);
            window.SetShape(DisplayShape.Wide);
            // At 1300 wide, 16:9 upright would need a height of about 2311, so the window has to
            // shrink both ways to fit 1100.
            window.SetShape(DisplayShape.Portrait);

            Assert.InRange(window.Height, 1, 1100);
            Assert.InRange(window.Width, 1, 1400);
            Assert.Equal(16f / 9, (float)window.Height / window.Width, 0.01f);

            window.SetShape(DisplayShape.Wide);
            Assert.Equal(width, window.Width);
        }
        finally
        {
            SDL3.SDL_Quit();
        }
    }
}
