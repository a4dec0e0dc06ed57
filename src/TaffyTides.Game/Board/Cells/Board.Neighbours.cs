namespace TaffyTides.Game;

// The cells around a cell. Outside the board there is none.
public sealed partial class Board
{
    public Board? Top => Offset(0, -1);

    public Board? Bottom => Offset(0, 1);

    public Board? Left => Offset(-1, 0);

    public Board? Right => Offset(1, 0);

    public Board? TopLeft => Offset(-1, -1);

    public Board? TopRight => Offset(1, -1);

    public Board? BottomLeft => Offset(-1, 1);

    public Board? BottomRight => Offset(1, 1);

    public Board? this[SQR_DIR dir] => dir switch
    {
        SQR_DIR.TOP => Top,
        SQR_DIR.BOTTOM => Bottom,
        SQR_DIR.LEFT => Left,
        SQR_DIR.RIGHT => Right,
        SQR_DIR.TOPRIGHT => TopRight,
        SQR_DIR.TOPLEFT => TopLeft,
        SQR_DIR.BOTTOMLEFT => BottomLeft,
        SQR_DIR.BOTTOMRIGHT => BottomRight,
        _ => null,
    };

    public Board? this[DROP_DIR dir] => dir switch
    {
        DROP_DIR.U => Top,
        DROP_DIR.D => Bottom,
        DROP_DIR.L => Left,
        DROP_DIR.R => Right,
        _ => null,
    };

    /// <summary>The side neighbours in the order in which gravity examines them.</summary>
    public Board? this[int side] => side switch
    {
        0 => Top,
        1 => Bottom,
        2 => Right,
        3 => Left,
        _ => null,
    };

    /// <summary>This cell and those beyond it up to the edge, or <paramref name="rimit"/> cells when that is positive.</summary>
    public List<Board> GetBoardDir(SQR_DIR dir, int rimit)
    {
        List<Board> cells = [];
        for (var cell = this; cell is not null && (rimit <= 0 || cells.Count < rimit); cell = cell[dir])
        {
            cells.Add(cell);
        }

        return cells;
    }

    /// <summary>The square centred on this cell, or only its outer ring, row by row.</summary>
    public List<Board> GetBoardAround(int range, bool onlyboundary) => Square(-range, range, onlyboundary);

    /// <summary>The same around the block of four whose top left cell this is.</summary>
    public List<Board> GetBoardAround2X2(int range, bool onlyboundary) => Square(-range, range + 1, onlyboundary);

    private Board? Offset(int dx, int dy) => m_matchMgr.GetBoard(X + dx, Y + dy);

    private List<Board> Square(int first, int last, bool onlyRing)
    {
        List<Board> cells = [];
        for (var dy = first; dy <= last; dy++)
        {
            for (var dx = first; dx <= last; dx++)
            {
                var isOnRing = dx == first || dx == last || dy == first || dy == last;
                if ((isOnRing || !onlyRing) && Offset(dx, dy) is { } cell)
                {
                    cells.Add(cell);
                }
            }
        }

        return cells;
    }
}
