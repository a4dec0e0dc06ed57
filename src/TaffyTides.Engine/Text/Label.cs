namespace TaffyTides.Engine;

/// <summary>Outlined text that shrinks to fit its box. "[ff8800]" starts a coloured run and "[-]" ends it.</summary>
public sealed class Label : Widget
{
    /// <summary>How far a growing label stretches the glyphs that it has before it gets larger ones.</summary>
    private const float LargestStretch = 1.15f;

    /// <summary>Below this height a text is not worth its own glyphs: they are drawn no smaller anyway.</summary>
    private const float SmallestPixels = 2;

    private static readonly HostLocal<string?> CurrentLanguage = new();

    private readonly TextLayout _layout = new();
    private TextRequest _request;
    private int _version;
    /// <summary>The scale of the last draw; below zero before the first.</summary>
    private float _lastScale = -1;

    /// <summary>Labels sit in front of their canvas's pictures, which also keeps each kind in one draw call.</summary>
    public Label() => SortingOrder = 1;

    /// <summary>The tag of the texts' language, such as "ja" or "zh-Hant". It decides the forms of Chinese characters.</summary>
    public static string Language
    {
        get => CurrentLanguage.Value ?? "";
        set => CurrentLanguage.Value = value;
    }

    public string Text { get; set; } = "";

    public string FontName { get; set; } = "";

    public float FontSize { get; set; } = 28;

    public TextAlign Align { get; set; }

    public bool Wrap { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Moves each glyph, given the glyph and the bounds of the text.</summary>
    public Func<Glyph, Rect, Matrix3x2>? GlyphTransform { get; set; }

    /// <summary>The frame in which the label was last drawn; -1 before its first.</summary>
    public long DrawnFrame { get; private set; } = -1;

    /// <summary>The text, as last laid out, does not fit its box even at the smallest size allowed.</summary>
    public bool Overflows => _layout.Overflows;

    /// <summary>The text, as last laid out, has a character that no font can show.</summary>
    public bool HasMissingGlyphs => _layout.HasMissingGlyphs;

    /// <summary>The size at which the text, as last laid out, is drawn, as a share of <see cref="FontSize"/>.</summary>
    public float SizeShare => _layout.SizeShare;

    /// <summary>The layout as it is drawn at this scale.</summary>
    public TextLayout Layout(float pixelsPerUnit)
    {
        var engine = Runtime.Current.Platform.Text;
        var request = new TextRequest(Text, FontName, FontSize, OutlineWidth, Size, Align, Wrap, pixelsPerUnit, Language);
        if (request != _request || engine.Version != _version)
        {
            engine.Layout(request, _layout);
            (_request, _version) = (request, engine.Version);
        }

        return _layout;
    }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        var layout = Layout(GlyphScale(MathF.Round(placement.PixelsPerUnit, 3)));
        DrawnFrame = Runtime.Current.Clock.Frame;
        var toScreen = Matrix3x2.CreateTranslation(Box.Center) * placement.ToScreen;

        // Baselines on whole pixels keep the letters sharp.
        toScreen.M32 = MathF.Round(toScreen.M32);
        for (var pass = OutlineWidth > 0 ? 0 : 1; pass < 2; pass++)
        {
            foreach (var glyph in layout.Glyphs)
            {
                list.Transform = GlyphTransform is null ? toScreen : GlyphTransform(glyph, layout.Bounds) * toScreen;
                if (pass == 0)
                {
                    var outline = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
                    list.Add(glyph.Texture, glyph.OutlineArea, glyph.OutlineUv, outline, outline);
                }
                else
                {
                    var tint = glyph.Tint?.WithAlpha(Alpha);
                    var (top, bottom) = (ColorAt(glyph.Area.MaxY, layout.Bounds), ColorAt(glyph.Area.MinY, layout.Bounds));
                    list.Add(glyph.Texture, glyph.Area, glyph.Uv, tint ?? top, tint ?? bottom);
                }
            }
        }
    }

    /// <summary>Pixels to one unit of the label's space, as it is placed now, rounded as it is drawn.</summary>
    public float PixelsPerUnit => Node.ViewingCamera is { } camera
        ? MathF.Round(MathF.Sqrt(MathF.Abs((Node.WorldMatrix * camera.WorldToScreenMatrix).GetDeterminant())), 3)
        : 1;

    /// <summary>
    /// The scales at which the label lays its text out while it grows from <paramref name="from"/> times its size as placed
    /// now to <paramref name="to"/> times it, and then rests at that size.
    /// </summary>
    public IEnumerable<float> ScalesWhileGrowing(float from, float to)
    {
        var rest = PixelsPerUnit;
        var smallest = MathF.Max(rest * from * LargestStretch, SmallestPixels / FontSize);
        for (var step = Steps(smallest); step <= Steps(rest * to / LargestStretch); step++)
        {
            yield return StepScale(step);
        }

        yield return rest;
    }

    /// <summary>Lays a text out in this label's style at a scale, so that its glyphs are drawn before it shows it.</summary>
    public void Prepare(string text, float pixelsPerUnit) => Runtime.Current.Platform.Text.Layout(
        new TextRequest(text, FontName, FontSize, OutlineWidth, Size, Align, Wrap, pixelsPerUnit, Language), new TextLayout());

    /// <summary>Half octaves, from the scale of 1, up to the first at or above a scale.</summary>
    private static int Steps(float scale) => (int)MathF.Ceiling(2 * MathF.Log2(scale));

    private static float StepScale(int steps) => MathF.Pow(2, steps / 2f);

    /// <summary>At rest a label gets glyphs of its exact size; while it grows or shrinks it stretches those it has.</summary>
    private float GlyphScale(float scale)
    {
        var atRest = _lastScale < 0 || scale == _lastScale;
        _lastScale = scale;
        if (atRest)
        {
            return scale;
        }

        var have = _request.PixelsPerUnit;
        return scale <= have * LargestStretch && scale >= have / 2 ? have : StepScale(Steps(scale));
    }
}
