using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace TaffyTides.Content.Art;

/// <summary>One sprite as a self-contained SVG text.</summary>
/// <param name="Atlas">The folder under Assets/Art.</param>
/// <param name="Name">The atlas and the name, such as "board/item_01".</param>
/// <param name="File">The source, for messages.</param>
/// <param name="Svg">The text, with its placeholders filled and the shared definitions it uses copied in.</param>
/// <param name="Size">The size in design units.</param>
/// <param name="Slice">The left, top, right and bottom borders of a sliced sprite.</param>
public sealed record Drawing(string Atlas, string Name, string File, string Svg, Vector2 Size, float[]? Slice = null)
{
    public string Hash { get; } = HashOf(Svg);

    /// <summary>The whole pixels that the sprite takes at one pixel to the unit.</summary>
    public SKSizeI Cell => new((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));

    public static string HashOf(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);

    public SKImage Render(float scale)
    {
        using var svg = new SKSvg();
        var picture = Parse(svg);
        var info = new SKImageInfo(
            Math.Max(1, (int)MathF.Round(Cell.Width * scale)), Math.Max(1, (int)MathF.Round(Cell.Height * scale)));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / picture.CullRect.Width, info.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private SKPicture Parse(SKSvg svg)
    {
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(Svg);
        }
        catch (Exception fault)
        {
            // The library has no exception type of its own for a malformed drawing.
            throw new ContentException(File, fault.Message, fault);
        }

        return picture ?? throw new ContentException(File, "not a drawing");
    }
}
