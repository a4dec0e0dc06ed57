namespace TaffyTides.Engine;

/// <summary>Outlined text that shrinks to fit its box. "[ff8800]" starts a coloured run and "[-]" ends it.</summary>
public sealed class Label : Widget
{
    private static readonly HostLocal<string?> CurrentLanguage = new();

    private readonly TextLayout _layout = new();
    private TextRequest _request;
    private int _version;
    private float _lastScale;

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

    /// <summary>At rest a label gets glyphs of its exact size; while it grows or shrinks it stretches those it has.</summary>
    private float GlyphScale(float scale)
    {
        var atRest = _lastScale == 0 || scale == _lastScale;
        _lastScale = scale;
        if (atRest)
        {
            return scale;
        }

        var have = _request.PixelsPerUnit;
        return scale <= have * 1.15f && scale >= have / 2 ? have : MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale)) / 2);
    }
}
