using System.Text.Json;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace TaffyTides.Content.Art;

/// <summary>The tables of values from which one drawing is baked several times.</summary>
internal sealed class Palettes
{
    public const string KeyColumn = "key";

    private readonly Dictionary<string, List<Row>> _tables = [];

    /// <summary>Reads the palettes.json of each folder; a later folder's table replaces an earlier one of its name.</summary>
    public Palettes(params string[] folders)
    {
        foreach (var file in folders.Select(folder => Path.Combine(folder, "palettes.json")).Where(File.Exists))
        {
            try
            {
                using var json = JsonDocument.Parse(File.ReadAllText(file));
                foreach (var table in json.RootElement.EnumerateObject())
                {
                    _tables[table.Name] = [.. table.Value.EnumerateObject().Select(ReadRow)];
                }
            }
            catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
            {
                throw new ContentException(file, fault.Message, fault);
            }
        }
    }

    /// <summary>Every combination of a row from each named table; one empty row when none is named.</summary>
    public IEnumerable<Row> Cross(IEnumerable<string> tableNames, string usedBy)
    {
        List<Row> rows = [[]];
        foreach (var name in tableNames)
        {
            var table = _tables.GetValueOrDefault(name) ?? throw new ContentException(usedBy, $"no palette is named \"{name}\"");
            rows = [.. rows.SelectMany(first => table.Select(second => Merge(first, second)))];
        }

        return rows;
    }

    private static Row ReadRow(JsonProperty row) =>
        new(row.Value.EnumerateObject().ToDictionary(cell => cell.Name, cell => cell.Value.ToString()))
        {
            [KeyColumn] = row.Name,
        };

    private static Row Merge(Row first, Row second)
    {
        var merged = new Row(first);
        foreach (var (column, value) in second)
        {
            merged[column] = column == KeyColumn && first.TryGetValue(column, out var key) ? $"{key}_{value}" : value;
        }

        return merged;
    }
}
