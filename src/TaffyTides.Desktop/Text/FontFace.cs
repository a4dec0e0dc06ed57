using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace TaffyTides.Desktop;

/// <summary>An installed font, ready for shaping and for drawing.</summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>The size at which outlines and advances are taken.</summary>
    public const int UnitsPerEm = 1024;

    private readonly SKFont _outlines;

    public FontFace(SKTypeface typeface, float extraWeight)
    {
        ExtraWeight = extraWeight;
        _outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public Font Shaper { get; }

    /// <summary>The width, in ems, of a round pen that thickens every stroke and softens its corners.</summary>
    public float ExtraWeight { get; }

    public bool Has(int codePoint) => _outlines.ContainsGlyph(codePoint);

    public SKPath? Outline(ushort glyph) => _outlines.GetGlyphPath(glyph);

    public void Dispose()
    {
        Shaper.Dispose();
        _outlines.Dispose();
    }
}
