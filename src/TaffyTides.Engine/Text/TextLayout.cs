namespace TaffyTides.Engine;

/// <summary>The glyphs of a laid-out text.</summary>
public sealed class TextLayout
{
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The rectangle that the lines take, measured like the glyphs.</summary>
    public Rect Bounds { get; set; }

    /// <summary>The text does not fit its box even at the smallest size allowed.</summary>
    public bool Overflows { get; set; }

    public bool HasMissingGlyphs { get; set; }

    /// <summary>The size at which the text is drawn, as a share of the size asked for: below 1 when it was shrunk to fit.</summary>
    public float SizeShare { get; set; } = 1;
}
