using System.Text.RegularExpressions;
using TaffyTides.Game;

namespace TaffyTides.Dev.Check;

/// <summary>Holds the text table to what every language needs: a text in each column, and the same format arguments.</summary>
public static partial class TextTableCheck
{
    private const int FirstLanguageColumn = 1;
    private const int LanguageColumns = 12;
    private const int EnglishColumn = 2;

    private static readonly string[] ColumnNames = ["kor", "eng", "ja", "zh_TW", "zh_CN", "hi", "ar", "ru", "de", "pl", "fr", "sp"];

    /// <summary>The indexes of the table's rows, and the problems of its texts.</summary>
    public static (IReadOnlySet<int> Indexes, List<Problem> Problems) Read(string text)
    {
        HashSet<int> indexes = [];
        List<Problem> problems = [];
        foreach (var (number, line) in TableLine.Split(text).Index())
        {
            var where = $"line {number + 1}";
            try
            {
                var index = line.Int(0);
                if (!indexes.Add(index))
                {
                    problems.Add(new(where, $"repeats the index {index}, whose first row is the one shown"));
                }

                problems.AddRange(CheckTexts(line).Select(message => new Problem(where, $"index {index}: {message}")));
            }
            catch (FormatException)
            {
                // The table check reports lines that the game cannot read.
            }
        }

        return (indexes, problems);
    }

    private static IEnumerable<string> CheckTexts(TableLine line)
    {
        var english = Arguments(line.Text(EnglishColumn));
        for (var column = 0; column < LanguageColumns; column++)
        {
            var text = line.Text(FirstLanguageColumn + column);
            var name = ColumnNames[column];
            if (string.IsNullOrWhiteSpace(text))
            {
                yield return $"{name} is empty";
            }
            else if (text.Contains(TableDataManager.MissingText, StringComparison.Ordinal) || text.Contains('\r'))
            {
                yield return $"{name} holds \"{TableDataManager.MissingText}\" or a carriage return";
            }
            else if (Arguments(text) is var arguments && arguments != english)
            {
                yield return $"{name} has the format arguments \"{arguments}\" where eng has \"{english}\"";
            }
        }
    }

    /// <summary>The format items of a text, sorted, so that languages may order them differently.</summary>
    private static string Arguments(string text) =>
        string.Join(" ", FormatItem().Matches(text.Replace("{{", "", StringComparison.Ordinal)).Select(item => item.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+(,-?\d+)?(:[^}]*)?\}")]
    private static partial Regex FormatItem();
}
