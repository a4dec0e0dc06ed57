using System.Globalization;

namespace TaffyTides.Game;

/// <summary>The fields of one line of a table. A missing or malformed field is a <see cref="FormatException"/>.</summary>
public readonly struct TableLine(string line)
{
    private readonly string[] _fields = line.Split('|');

    /// <summary>The lines of a table's text: split at line feeds only, up to the first empty one.</summary>
    public static IEnumerable<TableLine> Split(string text) =>
        text.Split('\n').TakeWhile(each => each.Length > 0).Select(each => new TableLine(each));

    public string Text(int column) =>
        column < _fields.Length ? _fields[column] : throw new FormatException($"column {column + 1} is missing");

    public int Int(int column) => int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"column {column + 1} is not a whole number");
}
