/*
 * Splits a text at its tags and records a tint for each remaining character. The pattern's one
 * capturing group makes Split return plain text at even indexes and tag contents at odd ones. Open
 * colours form a stack, so "a[ff8800]b[-]c" gives "abc" with the tints null, orange, null.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace TaffyTides.Desktop;

/// <summary>Takes "[ff8800]" and "[-]" out of a text.</summary>
internal static partial class ColorTags
{
    /// <summary>The plain text, and the tint of each of its characters.</summary>
    public static (string Text, List<Color?> Tints) Strip(string tagged)
    {
        var text = new StringBuilder();
        var tints = new List<Color?>();
        var open = new Stack<Color?>();
        foreach (var (index, part) in Tag().Split(tagged).Index())
        {
            if (index % 2 == 0)
            {
                text.Append(part);
                // A stack enumerates from its top, so this is the innermost open colour, or null
                // when none is open.
                tints.AddRange(Enumerable.Repeat(open.FirstOrDefault(), part.Length));
            }
            else if (part == "-")
            {
                // A closing tag with nothing open is dropped without effect.
                open.TryPop(out _);
            }
            else
            {
                open.Push(Color.Hex(Convert.ToInt32(part, 16)));
            }
        }

        return (text.ToString(), tints);
    }

    [GeneratedRegex(@"\[([0-9a-fA-F]{6}|-)\]")]
    private static partial Regex Tag();
}
