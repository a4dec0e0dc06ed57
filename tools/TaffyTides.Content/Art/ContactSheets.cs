/*
 * Lays rendered sprites out in captioned rows and writes them as numbered PNG sheets. For each
 * atlas, Write renders the tiles, Arrange gives each one a place and splits them into sheets, and
 * Draw paints one sheet. Write owns the rendered images and disposes them once the last sheet of
 * the atlas is drawn.
 */
using SkiaSharp;

namespace TaffyTides.Content.Art;

/// <summary>Draws sprites side by side with their names, a series of sheets for each atlas.</summary>
public sealed class ContactSheets(float scale, SKColor background, bool grey)
{
    private const int SheetWidth = 1600;
    private const int SheetHeight = 1400;
    private const int Gap = 12;
    private const int CaptionHeight = 16;
    private const int CaptionSize = 12;

    /// <summary>Writes the sheets and returns their paths.</summary>
    public List<string> Write(IEnumerable<Drawing> drawings, string folder)
    {
        Directory.CreateDirectory(folder);
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        var files = new List<string>();
        foreach (var atlas in drawings.GroupBy(drawing => drawing.Atlas))
        {
            // Renders in parallel, yet AsOrdered keeps the tiles in the order of the drawings. The
            // caption drops the atlas and its slash: "board/item_01" becomes "item_01".
            var tiles = atlas.AsParallel().AsOrdered()
                .Select(drawing => new Tile(drawing.Name[(atlas.Key.Length + 1)..], drawing.Render(scale))).ToList();
            foreach (var (index, sheet) in Arrange(tiles, font).Index())
            {
                files.Add(Path.Combine(folder, $"{atlas.Key}-{index + 1}.png"));
                Draw(sheet, font, files[^1]);
            }

            tiles.ForEach(tile => tile.Image.Dispose());
        }

        return files;
    }

    /// <summary>
    /// Fills rows from left to right and starts a new sheet when a row no longer fits.
    /// </summary>
    private static List<List<Tile>> Arrange(List<Tile> tiles, SKFont font)
    {
        List<List<Tile>> sheets = [[]];
        // Here bottom is the lowest edge reached on the sheet so far, where the next row starts.
        var (x, y, bottom) = (Gap, Gap, 0);
        foreach (var tile in tiles)
        {
            // A caption can be wider than its picture, so the wider of the two sets the width.
            var width = Math.Max(tile.Image.Width, (int)font.MeasureText(tile.Caption)) + Gap;
            var height = tile.Image.Height + CaptionHeight + Gap;
            // The first tile of a row never wraps, so one wider than the sheet gets a row to
            // itself.
            if (x > Gap && x + width > SheetWidth)
            {
                (x, y) = (Gap, bottom);
            }

            // Decided at the start of a row, and never for a sheet's first row, so a huge tile
            // can't leave an empty sheet behind. A tile 128 high at y = 1300 would end at 1428,
            // past 1400, and opens a new sheet.
            if (x == Gap && y > Gap && y + height > SheetHeight)
            {
                sheets.Add([]);
                (y, bottom) = (Gap, 0);
            }

            sheets[^1].Add(tile with { Place = SKRectI.Create(x, y, width, height) });
            (x, bottom) = (x + width, Math.Max(bottom, y + height));
        }

        return sheets;
    }

    private void Draw(List<Tile> sheet, SKFont font, string path)
    {
        // Sized to the tiles and not to the sheet limits, since an oversized tile may reach beyond
        // them.
        using var surface = SKSurface.Create(
            new SKImageInfo(sheet.Max(tile => tile.Place.Right), sheet.Max(tile => tile.Place.Bottom)));
        // With a contrast of 0 the filter does nothing but remove colour. It applies to the
        // pictures, not to the background or captions.
        using var greyscale = SKColorFilter.CreateHighContrast(true, SKHighContrastConfigInvertStyle.NoInvert, 0);
        using var picture = new SKPaint { ColorFilter = grey ? greyscale : null };
        // Lightness runs from 0 to 100; captions turn black on a background lighter than 55.
        background.ToHsl(out _, out _, out var lightness);
        using var ink = new SKPaint { Color = lightness > 55 ? SKColors.Black : SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(background);
        foreach (var (caption, image, place) in sheet)
        {
            surface.Canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default, picture);
            // The y given is the text's baseline, so descenders reach into the gap below.
            surface.Canvas.DrawText(caption, place.Left, place.Top + image.Height + CaptionHeight, SKTextAlign.Left, font, ink);
        }

        using var result = surface.Snapshot();
        Png.Write(result, path);
    }

    private sealed record Tile(string Caption, SKImage Image, SKRectI Place = default);
}
