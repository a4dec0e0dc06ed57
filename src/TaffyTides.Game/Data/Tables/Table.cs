namespace TaffyTides.Game;

/// <summary>A table's resource path, and how one of its lines becomes a row.</summary>
public sealed record Table<T>(string Path, Func<TableLine, T> ReadRow)
    where T : class
{
    /// <summary>The same table for code that does not care what its rows are.</summary>
    public Table<object> Untyped => new(Path, ReadRow);
}
