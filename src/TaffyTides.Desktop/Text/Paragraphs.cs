using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace TaffyTides.Desktop;

/// <summary>
/// A text with a font and a direction for each character, ready to be broken into lines and shaped. Widths are ems.
/// </summary>
internal sealed class Paragraphs
{
    private const float PlainSpacing = 1.2f;
    private const float TallSpacing = 1.4f;

    private readonly string _text;
    private readonly List<Color?> _tints;
    private readonly FontFace?[] _faces;
    private readonly bool[] _rightToLeft;
    private readonly Buffer _buffer;
    private readonly bool _isJapanese;

    /// <summary>The width of the text before each character, were it all one line.</summary>
    private readonly float[] _widthBefore;

    public Paragraphs(in TextRequest request, FontLibrary fonts, Buffer buffer)
    {
        (_text, _tints) = ColorTags.Strip(request.Text);
        _buffer = buffer;
        _isJapanese = request.Language == "ja";
        _rightToLeft = Scripts.RightToLeft(_text);
        _faces = new FontFace?[_text.Length];
        for (var i = 0; i < _text.Length;)
        {
            Rune.DecodeFromUtf16(_text.AsSpan(i), out var rune, out var length);
            var face = Rune.GetUnicodeCategory(rune) switch
            {
                UnicodeCategory.Control => null,
                UnicodeCategory.Format => i > 0 ? _faces[i - 1] : null,
                _ => fonts.Choose(request.FontName, request.Language, rune.Value) ?? Missing(),
            };
            _faces.AsSpan(i, length).Fill(face);
            i += length;
        }

        _widthBefore = Measure();
    }

    public bool HasMissingGlyphs { get; private set; }

    /// <summary>From baseline to baseline. Arabic and Devanagari reach further up and down.</summary>
    public float LineSpacing => _text.Any(c => Scripts.IsArabic(c) || Scripts.IsDevanagari(c)) ? TallSpacing : PlainSpacing;

    public float Width((int Start, int End) line) => _widthBefore[line.End] - _widthBefore[line.Start];

    /// <summary>
    /// Fills each line as far as it goes. A word wider than the limit stays whole; a Japanese phrase wider than the limit breaks
    /// between its characters.
    /// </summary>
    public List<(int Start, int End)> BreakLines(float limit)
    {
        var lines = new List<(int, int)>();
        var (start, lastBreak, lastFallback) = (0, 0, 0);
        for (var i = 0; i <= _text.Length; i++)
        {
            var endsParagraph = i == _text.Length || _text[i] == '\n';
            if (!endsParagraph && (i == start || !Scripts.MayBreakBetween(_text[i - 1], _text[i])))
            {
                continue;
            }

            if (Width(Trimmed(start, i)) > limit && Math.Max(lastBreak, lastFallback) > start)
            {
                var at = lastBreak > start ? lastBreak : lastFallback;
                lines.Add(Trimmed(start, at));
                start = at;
            }

            lastFallback = i;
            if (endsParagraph || !_isJapanese || Scripts.EndsJapanesePhrase(_text, i))
            {
                lastBreak = i;
            }

            if (endsParagraph)
            {
                lines.Add(Trimmed(start, i));
                start = i + 1;
            }
        }

        return lines;
    }

    /// <summary>The glyphs of a line from left to right.</summary>
    public List<ShapedGlyph> Shape((int Start, int End) line)
    {
        var runs = Runs(line.Start, line.End);
        if (_rightToLeft.Contains(true))
        {
            runs = InReadingOrder(runs);
        }

        var glyphs = new List<ShapedGlyph>();
        var pen = 0f;
        foreach (var run in runs)
        {
            foreach (var (info, position) in ShapeRun(run))
            {
                // The font has the characters one by one, but not the glyph that this sequence of them shapes to.
                HasMissingGlyphs |= info.Codepoint == 0;
                var offset = new Vector2(position.XOffset, position.YOffset) / FontFace.UnitsPerEm;
                glyphs.Add(new ShapedGlyph(run.Face, (ushort)info.Codepoint, offset + new Vector2(pen, 0),
                    _tints[(int)info.Cluster]));
                pen += Advance(position);
            }
        }

        return glyphs;
    }

    private static float Advance(GlyphPosition position) => (float)position.XAdvance / FontFace.UnitsPerEm;

    /// <summary>Reverses a right-to-left line, but not the runs within one left-to-right stretch.</summary>
    private List<Run> InReadingOrder(List<Run> runs)
    {
        var ordered = new List<Run>();
        var place = 0;
        foreach (var run in runs)
        {
            ordered.Insert(_rightToLeft[run.Start] ? 0 : place, run);
            place = _rightToLeft[run.Start] ? 0 : place + 1;
        }

        return ordered;
    }

    private FontFace? Missing()
    {
        HasMissingGlyphs = true;
        return null;
    }

    private (int Start, int End) Trimmed(int start, int end) => (start, start + _text.AsSpan(start..end).TrimEnd(' ').Length);

    private float[] Measure()
    {
        var widths = new float[_text.Length + 1];
        foreach (var run in Runs(0, _text.Length))
        {
            foreach (var (info, position) in ShapeRun(run))
            {
                widths[info.Cluster + 1] += Advance(position);
            }
        }

        for (var i = 1; i < widths.Length; i++)
        {
            widths[i] += widths[i - 1];
        }

        return widths;
    }

    private List<Run> Runs(int start, int end)
    {
        var runs = new List<Run>();
        for (var i = start + 1; i <= end; i++)
        {
            if (i == end || _faces[i] != _faces[start] || _rightToLeft[i] != _rightToLeft[start])
            {
                if (_faces[start] is { } face)
                {
                    runs.Add(new Run(start, i - start, face));
                }

                start = i;
            }
        }

        return runs;
    }

    private IEnumerable<(GlyphInfo, GlyphPosition)> ShapeRun(Run run)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(_text, run.Start, run.Length);
        _buffer.Direction = _rightToLeft[run.Start] ? Direction.RightToLeft : Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(_buffer);
        return _buffer.GlyphInfos.Zip(_buffer.GlyphPositions);
    }

    private readonly record struct Run(int Start, int Length, FontFace Face);
}
