using TaffyTides.Desktop;
using TaffyTides.Game;

namespace TaffyTides.Dev.Check;

/// <summary>Lays out every text in each language that a player can choose, with the fonts that the game gives it, and finds
/// the characters that no installed font can draw.</summary>
public static class GlyphCheck
{
    private const float FontSize = 30;

    private static readonly (string Column, string Tag, Func<LocalizingT, string> Text)[] Languages =
    [
        ("kor", "ko", row => row.kor), ("eng", "en", row => row.eng), ("ja", "ja", row => row.ja),
        ("zh_TW", "zh-Hant", row => row.zh_TW), ("zh_CN", "zh-Hans", row => row.zh_CN), ("ar", "ar", row => row.ar),
        ("ru", "ru", row => row.ru), ("de", "de", row => row.de), ("fr", "fr", row => row.fr), ("sp", "es", row => row.sp),
    ];

    public static IEnumerable<Problem> Check(string table)
    {
        using var engine = new TextEngine();
        var layout = new TextLayout();
        foreach (var (number, line) in TableLine.Split(table).Index())
        {
            LocalizingT row;
            try
            {
                row = Tables.Text.ReadRow(line);
            }
            catch (FormatException)
            {
                continue;
            }

            foreach (var (column, tag, text) in Languages)
            {
                // Korean and English have a font of their own, and every other language shares one.
                var font = column is "kor" or "eng" ? FontManager.BMFontName : FontManager.JandaFontName;
                engine.Layout(new TextRequest(text(row), font, FontSize, 0, default, TextAlign.Center, false, 1, tag), layout);
                if (layout.HasMissingGlyphs)
                {
                    yield return new($"line {number + 1}", $"index {row.index}: {column} has a character that no font can draw");
                }
            }
        }
    }
}
