namespace TaffyTides.Game.Tests.Turns;

/// <summary>
/// A small board drawn as if its pieces fell down the page, and turned so that they come from <c>from</c>. The drawing's
/// middle lies on the middle of the board, and every cell that it leaves out is a hole.
/// </summary>
internal sealed class FallingBoard
{
    private const int Middle = 2;

    private readonly DROP_DIR _from;

    /// <param name="drawing">
    /// Rows from the top, with "/" between them. A letter is a sweet of that colour, "_" an empty cell, "#" a fixed block and "." a hole.
    /// </param>
    /// <param name="spawns">New sweets enter wherever a chain of cells begins.</param>
    public FallingBoard(DROP_DIR from, string drawing, bool spawns = true)
    {
        _from = from;
        var stage = Bench.Stage;
        stage.isUseGravity = true;
        stage.DropDirs = [.. Enumerable.Range(0, MatchDefine.CellCount).Select(_ => new[] { from })];
        Array.Fill(stage.defaultSpawnLine, spawns);
        Array.Fill(stage.defaultSpawnLineY, spawns);
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            stage.items[cell] = ItemType.None;
            stage.panels[cell].listinfo = [new PanelData { paneltype = PanelType.Default_Empty, defence = -1 }];
        }

        foreach (var (b, row) in drawing.Split('/').Index())
        {
            foreach (var (a, sign) in row.Index().Where(cell => cell.Item != '.'))
            {
                var (x, y) = Cell(a, b);
                stage.panels[x + y * MatchDefine.MaxX].listinfo[0].paneltype = PanelType.Default_Full;
                if (sign == '#')
                {
                    Bench.Lay(x, y, PanelType.Fixed_Block);
                }
                else if (sign != '_')
                {
                    Bench.Put(x, y, ItemType.Normal, ColorType.RED + "RYGBPO".IndexOf(sign));
                }
            }
        }

        // The two butterflies of the spare move lie in a corner that no drawing reaches.
        Array.ForEach([7, 8], x => stage.panels[x + 8 * MatchDefine.MaxX].listinfo[0].paneltype = PanelType.Default_Full);
        Bench.WithSpareMove();
    }

    public Bench Bench { get; } = new();

    /// <summary>A cell of the drawing, by its column and its row down the fall.</summary>
    public Board this[int a, int b] => Bench[Cell(a, b).X, Cell(a, b).Y];

    public FallingBoard Lay(int a, int b, PanelType type, int value = 0)
    {
        Bench.Lay(Cell(a, b).X, Cell(a, b).Y, type, value: value);
        return this;
    }

    public FallingBoard Start()
    {
        Bench.Start();
        return this;
    }

    public FallingBoard Hammer(int a, int b)
    {
        Bench.Hammer(Cell(a, b).X, Cell(a, b).Y);
        return this;
    }

    /// <summary>The colours of a row of the drawing, with "_" for an empty cell.</summary>
    public string Row(int b, int from, int to) =>
        string.Concat(Enumerable.Range(from, to - from + 1).Select(a => this[a, b].m_item is { } item ? "_RYGBPO"[(int)item.m_Color] : '_'));

    /// <summary>The colours of a column of the drawing, from the top of the fall.</summary>
    public string Column(int a, int from, int to) =>
        string.Concat(Enumerable.Range(from, to - from + 1).Select(b => this[a, b].m_item is { } item ? "_RYGBPO"[(int)item.m_Color] : '_'));

    /// <summary>Turns the drawing so that its top lies on the side that the pieces come from.</summary>
    private (int X, int Y) Cell(int a, int b)
    {
        var (across, down) = (a - Middle, b - Middle);
        var (x, y) = _from switch
        {
            DROP_DIR.D => (-across, -down),
            DROP_DIR.L => (down, -across),
            DROP_DIR.R => (-down, across),
            _ => (across, down),
        };
        return (MatchDefine.MaxX / 2 + x, MatchDefine.MaxY / 2 + y);
    }
}
