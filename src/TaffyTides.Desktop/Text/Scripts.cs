namespace TaffyTides.Desktop;

/// <summary>What layout needs to know about the writing systems of the game's languages.</summary>
internal static class Scripts
{
    private const string NeverStartsLine = "、。，．！？：；）」』】〉》・ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%";
    private const string NeverEndsLine = "（「『【〈《(";

    /// <summary>The particles that may end a phrase after a single kanji.</summary>
    private const string Particles = "はがのをにでともへや";

    public static bool IsArabic(int c) => c is >= 0x600 and <= 0x8FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    public static bool IsDevanagari(int c) => c is >= 0x900 and <= 0x97F;

    public static bool IsHangul(int c) => c is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F;

    public static bool IsKana(int c) => c is >= 0x3040 and <= 0x30FF;

    /// <summary>Chinese and Japanese characters and their punctuation, which are written without spaces.</summary>
    public static bool IsUnspaced(int c) => c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    public static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before)
        && (before == ' ' || IsUnspaced(before) || IsUnspaced(after));

    /// <summary>
    /// Japanese has no spaces between its words, yet a line should not break inside one. Its phrases end where kana give way
    /// to kanji or katakana, where kanji give way to katakana and the other way round, and after punctuation; the kana after
    /// a kanji or a katakana word, and a number's counter, stay with it, and so does a lone kana inside a word such as 受け取る.
    /// A polite "o" or "go" before kanji starts a phrase.
    /// </summary>
    public static bool EndsJapanesePhrase(string text, int i)
    {
        var (before, after) = (text[i - 1], text[i]);
        if (before == ' ' || IsPunctuation(before) || NeverEndsLine.Contains(after))
        {
            return true;
        }

        var next = i + 1 < text.Length ? text[i + 1] : '\0';
        return (KindOf(before), KindOf(after)) switch
        {
            (Kind.Hiragana, Kind.Hiragana) => IsPolitePrefix(after) && KindOf(next) == Kind.Kanji,
            (Kind.Hiragana, Kind.Kanji) => !IsPolitePrefix(before) && !IsKanaInsideWord(text, i - 1),
            (Kind.Hiragana, Kind.Katakana) or (Kind.Katakana, Kind.Kanji) or (Kind.Kanji, Kind.Katakana) => true,
            (_, Kind.Other) => true,
            _ => false,
        };
    }

    private enum Kind
    {
        Other,
        Hiragana,
        Katakana,
        Kanji,
    }

    private static Kind KindOf(char c) => c switch
    {
        >= '\u3041' and <= '\u309F' => Kind.Hiragana,
        '\u30FB' => Kind.Other,
        >= '\u30A0' and <= '\u30FF' or >= '\uFF66' and <= '\uFF9F' => Kind.Katakana,
        '\u3005' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' => Kind.Kanji,
        _ => Kind.Other,
    };

    private static bool IsPunctuation(char c) =>
        c is >= '\u3000' and <= '\u303F' or '\u30FB' or >= '\uFF01' and <= '\uFF0F' or >= '\uFF1A' and <= '\uFF20'
        || (c < 0x80 && char.IsPunctuation(c));

    /// <summary>A single kana between kanji that is no particle, as in 受け取る.</summary>
    private static bool IsKanaInsideWord(string text, int at) =>
        at >= 1 && KindOf(text[at - 1]) == Kind.Kanji && !Particles.Contains(text[at]);

    private static bool IsPolitePrefix(char c) => c is 'お' or 'ご';

    /// <summary>
    /// Which characters run right to left. A text with any Arabic does so throughout, except for its stretches of numbers and
    /// other letters.
    /// </summary>
    public static bool[] RightToLeft(string text)
    {
        var result = new bool[text.Length];
        if (!text.Any(c => IsArabic(c)))
        {
            return result;
        }

        bool IsDigitAt(int i) => i >= 0 && i < text.Length && char.IsDigit(text[i]);
        Array.Fill(result, true);
        var stretchEnd = -1;
        for (var i = 0; i < text.Length; i++)
        {
            var inNumber = IsDigitAt(i) || (text[i] is '+' or '-' or '×' && IsDigitAt(i + 1))
                || (text[i] == '%' && IsDigitAt(i - 1));
            if (inNumber || (char.IsLetter(text[i]) && !IsArabic(text[i])))
            {
                // Spaces and signs between two left-to-right characters go with them.
                result.AsSpan((stretchEnd < 0 ? i : stretchEnd)..(i + 1)).Clear();
                stretchEnd = i;
            }
            else if (IsArabic(text[i]) || text[i] == '\n')
            {
                stretchEnd = -1;
            }
        }

        return result;
    }
}
