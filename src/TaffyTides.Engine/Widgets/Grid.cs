namespace TaffyTides.Engine;

/// <summary>Lays its shown children out in rows around its node, each row centred.</summary>
public sealed class Grid : Component
{
    /// <summary>The distance between the centres of neighbours.</summary>
    public Vector2 CellSize { get; set; }

    public int Columns { get; set; } = int.MaxValue;

    /// <summary>Where a row with fewer cells than <see cref="Columns"/> sits: 0 in the middle, 1 at the right end, -1 at the left.</summary>
    public int ShortRowSide { get; set; }

    public void Reposition()
    {
        var rows = Node.Children.Where(child => child.ActiveSelf).Chunk(Columns).ToList();
        foreach (var (row, cells) in rows.Index())
        {
            var shift = Columns == int.MaxValue ? 0 : ShortRowSide * (Columns - cells.Length) / 2f;
            foreach (var (column, cell) in cells.Index())
            {
                cell.SetLocalPosition((column - (cells.Length - 1) / 2f + shift) * CellSize.X, ((rows.Count - 1) / 2f - row) * CellSize.Y);
            }
        }
    }

    protected override void OnEnable() => Reposition();
}
