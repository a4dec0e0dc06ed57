using Buffer = HarfBuzzSharp.Buffer;

namespace TaffyTides.Desktop;

/// <summary>Lays texts out in the system's fonts and draws their glyphs at the size they have on the screen.</summary>
public sealed class TextEngine : ITextEngine, IDisposable
{
    private const float SmallestShare = 0.45f;
    private const float ShrinkStep = 0.96f;
    private const float MinPixelSize = 6;
    private const float MaxPixelSize = 192;

    /// <summary>The soft edge that the atlas leaves around each glyph, which may lie past the box unseen.</summary>
    private const float InkSlackPixels = 3;

    /// <summary>From the middle of a line down to its baseline, in ems: capitals and digits sit centred.</summary>
    private const float BaselineDrop = 0.38f;

    /// <summary>How many recent layouts are kept; past that they are all forgotten at once.</summary>
    private const int RecentLimit = 256;

    private readonly FontLibrary _fonts = new();
    private readonly Buffer _buffer = new();

    /// <summary>
    /// Recent layouts by request, for the labels that show one text at one size together, as the scores of a board that
    /// bursts at once do while they grow. They hold for one version of the atlas.
    /// </summary>
    private readonly Dictionary<TextRequest, TextLayout> _recent = [];
    private int _recentVersion;

    public int Version => Atlas.Version;

    internal GlyphAtlas Atlas { get; } = new();

    public void Layout(in TextRequest request, TextLayout result)
    {
        if (!_recent.TryGetValue(request, out var laidOut) || _recentVersion != Version)
        {
            laidOut = new TextLayout();
            LayOut(request, laidOut);
            if (_recentVersion != Version || _recent.Count >= RecentLimit)
            {
                _recentVersion = Version;
                _recent.Clear();
            }

            _recent[request] = laidOut;
        }

        result.Glyphs.Clear();
        result.Glyphs.AddRange(laidOut.Glyphs);
        (result.Bounds, result.Overflows, result.HasMissingGlyphs, result.SizeShare) =
            (laidOut.Bounds, laidOut.Overflows, laidOut.HasMissingGlyphs, laidOut.SizeShare);
    }

    public void Dispose()
    {
        Atlas.Dispose();
        _buffer.Dispose();
        _fonts.Dispose();
    }

    private void LayOut(in TextRequest request, TextLayout result)
    {
        var text = new Paragraphs(request, _fonts, _buffer);
        var version = Version;
        var fit = Shrunk(text, request, request.FontSize);
        Place(text, request, fit, result.Glyphs);

        // Lines are measured by their advances and one em each; accents, descenders and outlines may still stick out.
        while (InkLeavesBox(request, result.Glyphs) && CanShrink(request, fit))
        {
            fit = Shrunk(text, request, fit.FontSize * ShrinkStep);
            Place(text, request, fit, result.Glyphs);
        }

        if (version != Version)
        {
            // The atlas filled up on the way and forgot the first glyphs.
            Place(text, request, fit, result.Glyphs);
        }

        var left = LeftEdge(request, fit.Extent.X);
        result.Bounds = new Rect(left, -fit.Extent.Y / 2, left + fit.Extent.X, fit.Extent.Y / 2);
        result.Overflows = !fit.Fits || InkLeavesBox(request, result.Glyphs);
        result.HasMissingGlyphs = text.HasMissingGlyphs;
        result.SizeShare = request.FontSize > 0 ? fit.FontSize / request.FontSize : 1;
    }

    private static bool CanShrink(in TextRequest request, Fitting fit) =>
        fit.FontSize * ShrinkStep > request.FontSize * SmallestShare;

    /// <summary>The largest size from <paramref name="fontSize"/> down at which the lines fit, or else the smallest.</summary>
    private static Fitting Shrunk(Paragraphs text, in TextRequest request, float fontSize)
    {
        var fit = Fit(text, request, fontSize);
        while (!fit.Fits && CanShrink(request, fit))
        {
            fit = Fit(text, request, fit.FontSize * ShrinkStep);
        }

        return fit;
    }

    private static Fitting Fit(Paragraphs text, in TextRequest request, float fontSize)
    {
        var width = request.Box.X > 0 ? request.Box.X - 2 * request.OutlineWidth : float.PositiveInfinity;
        var lines = text.BreakLines(request.Wrap ? width / fontSize : float.PositiveInfinity);
        var extent = new Vector2(lines.Max(text.Width), 1 + (lines.Count - 1) * text.LineSpacing) * fontSize;
        return new Fitting(fontSize, lines, extent, extent.X <= width && (request.Box.Y <= 0 || extent.Y <= request.Box.Y));
    }

    /// <summary>Whether a drawn glyph, outline included, reaches past a side of the box that sets a limit.</summary>
    private static bool InkLeavesBox(in TextRequest request, List<Glyph> glyphs)
    {
        var box = request.Box;
        var half = box / 2 + new Vector2(InkSlackPixels / request.PixelsPerUnit);
        return glyphs.Exists(glyph => glyph.OutlineArea is var ink
            && ((box.X > 0 && (ink.MinX < -half.X || ink.MaxX > half.X))
                || (box.Y > 0 && (ink.MinY < -half.Y || ink.MaxY > half.Y))));
    }

    private static float LeftEdge(in TextRequest request, float width) => request.Align switch
    {
        TextAlign.Left => request.OutlineWidth - request.Box.X / 2,
        TextAlign.Right => request.Box.X / 2 - request.OutlineWidth - width,
        _ => -width / 2,
    };

    private static float ToHalves(float pixels) => MathF.Round(pixels * 2) / 2;

    private void Place(Paragraphs text, in TextRequest request, Fitting fit, List<Glyph> glyphs)
    {
        glyphs.Clear();
        if (fit.FontSize <= 0)
        {
            return;
        }

        var pixelSize = Math.Clamp(ToHalves(fit.FontSize * request.PixelsPerUnit), MinPixelSize, MaxPixelSize);
        var unitsPerPixel = fit.FontSize / pixelSize;
        var outline = ToHalves(request.OutlineWidth * pixelSize / request.FontSize);
        foreach (var (row, line) in fit.Lines.Index())
        {
            var left = LeftEdge(request, text.Width(line) * fit.FontSize);
            var baseline = fit.Extent.Y / 2 - (0.5f + BaselineDrop + row * text.LineSpacing) * fit.FontSize;
            baseline = MathF.Round(baseline / unitsPerPixel) * unitsPerPixel;
            foreach (var (face, id, position, tint) in text.Shape(line))
            {
                var body = Atlas.Get(face, id, pixelSize, 0);
                if (!body.Area.IsEmpty)
                {
                    var edge = Atlas.Get(face, id, pixelSize, outline);
                    var toBox = Matrix3x2.CreateScale(unitsPerPixel)
                        * Matrix3x2.CreateTranslation(new Vector2(left, baseline) + position * fit.FontSize);
                    glyphs.Add(new Glyph(
                        GlyphAtlas.Texture, body.Area.Transform(toBox), body.Uv, edge.Area.Transform(toBox), edge.Uv,
                        baseline, tint));
                }
            }
        }
    }

    private sealed record Fitting(float FontSize, List<(int Start, int End)> Lines, Vector2 Extent, bool Fits);
}
