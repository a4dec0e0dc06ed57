/*
 * Runs the real program on a prepared store until its log shows that it has started, then ends it
 * by a signal and checks its exit code and log.
 */
namespace TaffyTides.Desktop.Tests;

public class RealGameTests
{
    /// <summary>A closed window or terminal, or an interrupt, each saves and ends the game with 0.</summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void TheGameShowsItsSplashStartsUpAndQuitsCleanly(string signal)
    {
        using var game = new RealGame();
        game.WithProfileOf(new HeadlessGame().WithProgress(11)).Start();

        // A blank window has few colours, so more than 1000 means that a picture has been drawn.
        game.WaitUntil(() => ColoursOnScreen(game) > 1000, "a picture");
        game.WaitUntil(() => game.Log.Contains("Device time", StringComparison.Ordinal), "start-up");

        Assert.Equal(0, game.Quit(signal));
        Assert.DoesNotContain(" error ", game.Log, StringComparison.Ordinal);
    }

    private static int ColoursOnScreen(RealGame game)
    {
        using var picture = game.Screen.Screenshot();
        return picture.Pixels.Distinct().Count();
    }
}
