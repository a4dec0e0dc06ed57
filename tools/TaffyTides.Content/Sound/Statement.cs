/*
 * Splits a source file into statements and hands out their options with checks. A reader calls
 * ReadAll, looks at Keyword, Name and Body, takes the options it knows and then calls Finish.
 * Taking an option removes it, which is how Finish can tell what nobody asked for.
 */
using System.Globalization;

namespace TaffyTides.Content.Sound;

/// <summary>One line of a sound source: <c>keyword name key=value ... : steps</c>.</summary>
internal sealed class Statement
{
    private readonly Dictionary<string, string> _unreadOptions = [];
    private readonly string _place;

    private Statement(string place, string text)
    {
        _place = place;
        // "play soft bell from=3 : C4 | E4" gives the keyword "play", the name "soft bell", the
        // option from=3 and the body " C4 | E4". Only the first colon splits.
        var halves = text.Split(':', 2);
        var words = Words(halves[0]);
        Keyword = words.FirstOrDefault("");
        Name = string.Join(' ', words.Skip(1).Where(word => !word.Contains('=')));
        Body = halves.ElementAtOrDefault(1) ?? "";
        foreach (var option in words.Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
        {
            _unreadOptions[option[0]] = option[1];
        }
    }

    public string Keyword { get; }

    public string Name { get; }

    /// <summary>What follows the colon, with the continuation lines.</summary>
    public string Body { get; private set; }

    public static List<Statement> ReadAll(string file)
    {
        var statements = new List<Statement>();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            var text = line.Split("//")[0].Trim();
            if (text.StartsWith('|') && statements.Count > 0)
            {
                // No space is added, since the text starts with its own bar line.
                statements[^1].Body += text;
            }
            else if (text.Length > 0)
            {
                statements.Add(new Statement($"{file}({index + 1})", text));
            }
        }

        return statements;
    }

    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Takes an option; one without a fallback is required.</summary>
    public double Take(string key, double? fallback = null, double min = 0, double max = double.MaxValue)
    {
        if (!_unreadOptions.Remove(key, out var text))
        {
            return fallback ?? throw Fault($"'{key}' is missing");
        }

        // NaN fails both comparisons and infinity exceeds the default maximum, so neither passes.
        // Negative values need a lower min, as "pan" has. A fallback is not checked against the
        // range.
        return double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Fault($"'{text}' is not a usable value for '{key}'");
    }

    /// <summary>Rejects the options that nothing took, so that a misspelt one is not silently lost.</summary>
    public void Finish()
    {
        if (_unreadOptions.Count > 0)
        {
            throw Fault($"unknown option '{_unreadOptions.Keys.First()}'");
        }
    }

    public ContentException Fault(string problem) => new(_place, problem);
}
