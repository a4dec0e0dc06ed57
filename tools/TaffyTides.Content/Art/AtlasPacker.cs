using SkiaSharp;

namespace TaffyTides.Content.Art;

/// <summary>Lays sprites out on pages: tallest first, each as high up as it fits.</summary>
internal static class AtlasPacker
{
    /// <summary>The atlas of large pictures, which get a texture each.</summary>
    public const string Scenes = "scenes";

    private const int PageWidth = 2048;

    /// <summary>Tall, because an atlas split over two pages costs a draw call at every change between them.</summary>
    private const int MaxPageHeight = 4096;
    private const int Padding = 2;

    public static List<AtlasPage> Pack(IEnumerable<Drawing> drawings) =>
        [.. drawings.GroupBy(drawing => drawing.Atlas)
            .SelectMany(atlas => atlas.Key == Scenes ? atlas.Select(Alone) : Share(atlas))];

    private static AtlasPage Alone(Drawing drawing)
    {
        var page = new AtlasPage(drawing.Name.Replace('/', '-'), padding: 0);
        page.Add(drawing, SKPointI.Empty);
        return page;
    }

    private static IEnumerable<AtlasPage> Share(IGrouping<string, Drawing> atlas)
    {
        var waiting = atlas.OrderByDescending(drawing => drawing.Cell.Height).ThenByDescending(drawing => drawing.Cell.Width)
            .ToList();
        for (var number = 0; waiting.Count > 0; number++)
        {
            var page = new AtlasPage($"{atlas.Key}-{number}", Padding);
            var skyline = new int[PageWidth];
            if (waiting.RemoveAll(drawing => TryPlace(drawing, page, skyline)) == 0)
            {
                throw new ContentException(waiting[0].File, $"too large for an atlas: move it to \"{Scenes}\"");
            }

            yield return page;
        }
    }

    /// <summary>The skyline holds how far down each column of the page is taken.</summary>
    private static bool TryPlace(Drawing drawing, AtlasPage page, int[] skyline)
    {
        var width = drawing.Cell.Width + 2 * Padding;
        var height = drawing.Cell.Height + 2 * Padding;
        var best = new SKPointI(0, MaxPageHeight);
        for (var x = 0; x + width <= PageWidth; x++)
        {
            if (x == 0 || skyline[x] != skyline[x - 1])
            {
                var y = skyline[x..(x + width)].Max();
                best = y < best.Y ? new SKPointI(x, y) : best;
            }
        }

        if (best.Y + height > MaxPageHeight)
        {
            return false;
        }

        skyline.AsSpan(best.X, width).Fill(best.Y + height);
        page.Add(drawing, best);
        return true;
    }
}
