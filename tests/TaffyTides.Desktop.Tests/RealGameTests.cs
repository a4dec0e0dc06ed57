namespace TaffyTides.Desktop.Tests;

public class RealGameTests
{
    [Fact]
    public void TheGameShowsItsSplashStartsUpAndQuitsCleanly()
    {
        using var game = new RealGame();
        game.Start();

        game.WaitUntil(() => ColoursOnScreen(game) > 1000, "a picture");
        game.WaitUntil(() => game.Log.Contains("Device time", StringComparison.Ordinal), "start-up");

        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain(" error ", game.Log, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(game.DataDir, "prefs.json")));
    }

    private static int ColoursOnScreen(RealGame game)
    {
        using var picture = game.Screen.Screenshot();
        return picture.Pixels.Distinct().Count();
    }
}
