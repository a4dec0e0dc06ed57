namespace TaffyTides.Desktop;

/// <summary>What layout needs to know about the writing systems of the game's languages.</summary>
internal static class Scripts
{
    private const string NeverStartsLine = "、。，．！？：；）」』】〉》・ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%";
    private const string NeverEndsLine = "（「『【〈《(";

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
