/*
 * Finds a face by walking an ordered list of family names: those for the character's script or the
 * font key, then the rounded ones, then the system's own suggestion. The first family that is
 * installed and has the glyph wins. Opened families and finished choices are both cached, failures
 * included, so a repeated question costs one lookup. The library owns the faces, and callers must
 * not dispose them.
 */
using SkiaSharp;

namespace TaffyTides.Desktop;

/// <summary>Chooses an installed font for each character: Linux families first, then those of Windows and macOS.</summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>
    /// Pen widths in ems, passed on as a face's ExtraWeight. At 50 pixels, 0.04 thickens with a pen
    /// 2 pixels wide and 0.015 with one of 0.75.
    /// </summary>
    private const float RoundedWeight = 0.04f;
    private const float FallbackWeight = 0.015f;

    /// <summary>
    /// The order is the order of preference. Open also compares with the first entry to decide the
    /// pen width, so putting another family there changes the weight of both.
    /// </summary>
    private static readonly string[] Rounded = ["Comfortaa", "Arial Rounded MT Bold", "Segoe UI", "Helvetica Neue", "Noto Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Maru Gothic ProN"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    private static readonly string[] Arabic = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"];
    private static readonly string[] Devanagari = ["Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari"];

    /// <summary>The families behind the game's font keys, tried before <see cref="Rounded"/>.</summary>
    private static readonly Dictionary<string, string[]> Keys = new()
    {
        ["Cafe24Ohsquare"] = ["Comfortaa", "Segoe UI Black", "Avenir Next"],
        ["nolja Bold"] = ["Comfortaa", "Arial Rounded MT Bold"],
    };

    private readonly Dictionary<string, FontFace?> _families = [];
    private readonly Dictionary<(string Key, string Language, int CodePoint), FontFace?> _choices = [];

    /// <summary>Null when no installed font has the character.</summary>
    public FontFace? Choose(string key, string language, int codePoint)
    {
        if (!_choices.TryGetValue((key, language, codePoint), out var face))
        {
            // The chain is lazy: once a face has the character, later families are not opened and
            // the system is not asked for a match.
            face = Candidates(key, language, codePoint).Select(Open)
                .FirstOrDefault(candidate => candidate?.Has(codePoint) == true);
            // Null is stored as well, so a character that no font has is searched for only once
            // per key and language.
            _choices[(key, language, codePoint)] = face;
        }

        return face;
    }

    public void Dispose()
    {
        // The faces in _choices are the same objects as these, so going through the families
        // reaches each face once.
        foreach (var face in _families.Values)
        {
            face?.Dispose();
        }
    }

    private static IEnumerable<string> Candidates(string key, string language, int codePoint)
    {
        // The first matching case wins, so the script outranks the font key, which counts only for
        // characters that pass none of the tests. The language matters only in the case that calls
        // HanFamilies.
        var preferred = codePoint switch
        {
            _ when Scripts.IsArabic(codePoint) => Arabic,
            _ when Scripts.IsDevanagari(codePoint) => Devanagari,
            _ when Scripts.IsHangul(codePoint) => Korean,
            _ when Scripts.IsKana(codePoint) => Japanese,
            _ when Scripts.IsUnspaced(codePoint) => HanFamilies(language),
            _ => Keys.GetValueOrDefault(key, []),
        };
        foreach (var family in preferred.Concat(Rounded))
        {
            yield return family;
        }

        // The suggestion is passed on by name, so Open gives it the same bold style and cache as
        // the others, and Choose still checks that the opened face has the character.
        if (SKFontManager.Default.MatchCharacter(codePoint) is { } any)
        {
            yield return any.FamilyName;
        }
    }

    /// <summary>The same character is written differently in each of these languages.</summary>
    private static string[] HanFamilies(string language) => language switch
    {
        "ja" => Japanese,
        "ko" => Korean,
        "zh-Hant" => Traditional,
        _ => Simplified,
    };

    private FontFace? Open(string family)
    {
        if (!_families.TryGetValue(family, out var face))
        {
            var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            // A family without a match is remembered as null, which Choose skips over, and it is
            // not looked up again.
            face = typeface is null ? null : new FontFace(typeface, family == Rounded[0] ? RoundedWeight : FallbackWeight);
            _families[family] = face;
        }

        return face;
    }
}
