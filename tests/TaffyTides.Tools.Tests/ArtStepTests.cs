/*
 * Builds small SVG drawings into sprites with ContentBuild and ArtStep, and reads the outcome back
 * through SpriteManifest. Write puts the sources under Assets/Art, and Build clears the log before
 * it runs the step, so the log always belongs to the last run. The folder and its cache last
 * through a whole test, which lets a later build find what has not changed.
 */
using SkiaSharp;
using TaffyTides.Content;
using TaffyTides.Content.Art;
using TaffyTides.Hosting;

namespace TaffyTides.Tools.Tests;

public sealed class ArtStepTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("taffy-art").FullName;
    private readonly StringWriter _log = new();

    private string ContentPath => Path.Combine(_root, "Content");

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void VariantsBorrowDefinitionsAndOnlyChangesAreRebuilt()
    {
        Write("palettes.json", """{ "hue": { "a": { "base": "#f00" }, "b": { "base": "#00f" } } }""");
        Write("board/_defs.svg", Svg("", """<defs><rect id="body" width="10" height="6" fill="{{base}}"/></defs>"""));
        // The file name gives one sprite for each key of "hue". For b, {{base}} in the borrowed
        // rectangle becomes #00f, so board/bar_b is blue.
        Write("board/bars/bar_{key}.svg", Svg("""data-variants="hue" data-slice="1 2 3 4" """, """<use href="#body"/>"""));
        Assert.True(Build());

        var sprites = new SpriteManifest(ContentPath);
        var blue = Assert.IsType<Sprite>(sprites.Find("board/bar_b"));
        Assert.Equal((new Vector2(10, 6), new Insets(1, 2, 3, 4)), (blue.Size, blue.Border));
        foreach (var file in sprites.Textures[blue.Texture].Files)
        {
            // Just outside the sprite lies its own edge, not its neighbour.
            using var page = SKBitmap.Decode(file);
            // MinX times the width is the sprite's left edge in pixels, and half a pixel less
            // falls in the column before it: an edge at 2 gives 1.5, cast to 1.
            Assert.Equal(SKColors.Blue, page.GetPixel((int)(blue.Uv.MinX * page.Width - 0.5f),
                (int)(blue.Uv.Center.Y * page.Height)));
        }

        Assert.True(Build());
        Assert.Empty(_log.ToString());
        File.Delete(Path.Combine(_root, "Assets/Art/board/bars/bar_{key}.svg"));
        Assert.True(Build());
        Assert.Null(new SpriteManifest(ContentPath).Find("board/bar_b"));
    }

    /// <summary>
    /// In order: an element left open, a reference to an unknown id, a placeholder without a
    /// palette, an unknown palette, and slices of 9 + 9 = 18 in a drawing of 10 by 6.
    /// </summary>
    [Theory]
    [InlineData("", "<rect>")]
    [InlineData("", """<rect fill="url(#nothing)"/>""")]
    [InlineData("", """<rect fill="{{base}}"/>""")]
    [InlineData("""data-variants="unknown" """, "")]
    [InlineData("""data-slice="9 0 9 0" """, "")]
    public void ABrokenDrawingFailsWithItsFileName(string attributes, string body)
    {
        Write("ui/broken.svg", Svg(attributes, body));

        Assert.False(Build());
        Assert.Contains("broken.svg: error:", _log.ToString(), StringComparison.Ordinal);
    }

    private static string Svg(string attributes, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 6" {attributes}>{body}</svg>""";

    private bool Build()
    {
        _log.GetStringBuilder().Clear();
        return new ContentBuild(_root, ContentPath, Path.Combine(_root, "Cache"), _log).Run([new ArtStep()]);
    }

    private void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(_root, "Assets/Art", name));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }
}
