/*
 * Tests Studio, which runs the game, saves pictures of it and lists faults in the labels they
 * show. One test draws a scene with a known fault in three of its labels, the other opens real
 * windows in two languages and expects no fault. xUnit makes a new instance of the class for each
 * test case, so the cases never share a folder.
 */
using TaffyTides.Dev.Shots;
using TaffyTides.Game;

namespace TaffyTides.Tools.Tests;

public sealed class ShotsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("taffy-shots").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its studio is already disposed, so the folder
    /// is deleted last.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void APictureNamesEachDrawnLabelThatIsTooLongOrShrinksFarOrLacksAGlyph()
    {
        using var studio = new Studio(_folder, "en");
        var runtime = studio.Game.Runtime;
        runtime.Scenes.Register("Labels", scene =>
        {
            scene.Camera = new Camera { Size = 600 };
            Add(scene, "Fits", "Play on", 300);
            Add(scene, "Long", "A label that says far more than its little box can hold", 120);
            Add(scene, "Squeezed", "Play on and on", 140);
            // A private use code point, for which the font is expected to have no glyph.
            Add(scene, "Missing", "Stage \U0010FFFD", 300);
            // Has the text and width of "Long", so being inactive is all that can keep it out of
            // the faults.
            Add(scene, "Hidden", "A label that says far more than its little box can hold", 120).Node.SetActive(false);
        });
        runtime.Scenes.Load("Labels");
        studio.Game.Step();

        studio.Snap("labels");

        Assert.True(File.Exists(Path.Combine(_folder, "labels.png")));
        // Demands exactly three faults in this order, which also proves that "Fits" and "Hidden"
        // add none.
        Assert.Collection(
            studio.Faults,
            fault => Assert.Contains("labels: \"A label that says far more", fault, StringComparison.Ordinal),
            fault => Assert.Contains("\"Play on and on\" shrinks to", fault, StringComparison.Ordinal),
            fault => Assert.Contains("Labels/Missing", fault, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("sp")]
    public void TheWindowsOfTheMapShowTheirTextsAtAReadableSize(string language)
    {
        using var studio = new Studio(_folder, language);
        studio.Restart(game => game.WithProgress(11, 12_450));
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        foreach (var id in new[] { WindowIds.shop_window, WindowIds.option_window, WindowIds.game_quit_window })
        {
            // Closes the window of the previous round, so that each picture is taken with one
            // newly opened window.
            WindowManager.Instance.CloseAll();
            WindowManager.Instance.Open(id);
            studio.Game.Run(1.5f);
            studio.Snap(id.ToString());
        }

        Assert.Empty(studio.Faults);
    }

    /// <summary>
    /// Font, size and height are the same for each label, so text and width alone decide which
    /// fault it shows.
    /// </summary>
    private static Label Add(Node scene, string name, string text, float width) =>
        scene.AddChild(name).Add(new Label { Text = text, FontName = "nolja Bold", FontSize = 30, Size = new Vector2(width, 0) });
}
