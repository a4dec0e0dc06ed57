namespace TaffyTides.Game;

// Where a cell's pieces come from, and which cells take theirs from it.
public sealed partial class Board
{
    public const int SideCount = 4;

    /// <summary>Keeps a piece that passes a warp just behind the others.</summary>
    private const float WarpDepth = 0.02f;

    /// <summary>The sides from which pieces may come; never empty.</summary>
    public List<DROP_DIR> m_PossibleDropDirs { get; } = [];

    public int SeleteDropIndex { get; set; }

    /// <summary>The stage names this cell as the far end of a chain.</summary>
    public bool IsListDrop { get; private set; }

    /// <summary>The diagonal from which a slide is tried first.</summary>
    public SQR_DIR Side_Dir { get; private set; } = SQR_DIR.TOPLEFT;

    public DROP_DIR DropDir
    {
        get => m_PossibleDropDirs[SeleteDropIndex];
        set => SeleteDropIndex = Math.Max(0, m_PossibleDropDirs.IndexOf(value));
    }

    /// <summary>Pieces may come from more than one side.</summary>
    public bool IsJunction => m_PossibleDropDirs.Count > 1;

    /// <summary>The neighbour from which pieces come now.</summary>
    public Board? Drop => this[DropDir];

    /// <summary>The neighbours from which pieces may come.</summary>
    public List<Board?> Drops => m_PossibleDropDirs.ConvertAll(dir => this[dir]);

    public Board? DropLeft => DropDir switch
    {
        DROP_DIR.D => BottomRight,
        DROP_DIR.L => BottomLeft,
        DROP_DIR.R => TopRight,
        _ => TopLeft,
    };

    public Board? DropRight => DropDir switch
    {
        DROP_DIR.D => BottomLeft,
        DROP_DIR.L => TopLeft,
        DROP_DIR.R => BottomRight,
        _ => TopRight,
    };

    /// <summary>The cells that take pieces from this one.</summary>
    public List<Board> DropReference() => [.. Enumerable.Range(0, SideCount).Select(DropTaker).OfType<Board>()];

    /// <summary>The cells to which gravity leads from this one, holes and blocks included.</summary>
    public List<Board> GravityReference() => [.. Enumerable.Range(0, SideCount).Select(GravityTaker).OfType<Board>()];

    /// <summary>The unit vector towards the source.</summary>
    public Vector3 GetDropVector() => DropDir switch
    {
        DROP_DIR.D => -Vector3.UnitY,
        DROP_DIR.L => -Vector3.UnitX,
        DROP_DIR.R => Vector3.UnitX,
        _ => Vector3.UnitY,
    };

    /// <summary>One cell down the stream.</summary>
    public Vector3 GetWarpDropVector() => (-GetDropVector() * MatchDefine.BoardWidth).WithZ(WarpDepth);

    /// <summary>The cell that gives this one its pieces, across holes and through a warp; null when they come from outside.</summary>
    public Board? GetDropBoard()
    {
        if (IsWarpOutBoard)
        {
            return m_warpInBoard;
        }

        // Holes that lead round in a circle give nothing, however long one follows them.
        var cell = Drop;
        for (var steps = 0; steps < MatchDefine.CellCount && cell is { Drop: not { IsJunction: true } } && cell.IsEmptyPanel(); steps++)
        {
            cell = cell.Drop;
        }

        return cell;
    }

    /// <summary>A junction draws a direction, but passes over a source that has nothing to give when another has.</summary>
    public void ChangeDropDir()
    {
        if (!IsJunction)
        {
            return;
        }

        SeleteDropIndex = Rng.Rules.Range(0, m_PossibleDropDirs.Count);
        if (Drop is not { IsNowItemDrop: false })
        {
            return;
        }

        for (var i = 0; i < m_PossibleDropDirs.Count; i++)
        {
            if (this[m_PossibleDropDirs[i]] is { IsNowItemDrop: true })
            {
                SeleteDropIndex = i;
            }
        }
    }

    /// <summary>Whether a piece stands in a cell to which gravity leads from this one.</summary>
    public bool HasPieceDownstream()
    {
        for (var side = 0; side < SideCount; side++)
        {
            if (GravityTaker(side) is { IsItemExist: true })
            {
                return true;
            }
        }

        return false;
    }

    private void InitDrop(DROP_DIR[] directions)
    {
        m_PossibleDropDirs.Clear();
        m_PossibleDropDirs.AddRange(directions);
        IsListDrop = m_PossibleDropDirs.RemoveAll(static dir => dir == DROP_DIR.List) > 0;
        SeleteDropIndex = 0;
        if (m_PossibleDropDirs.Count == 0)
        {
            m_PossibleDropDirs.Add(DROP_DIR.U);
        }
    }

    private bool MayTakeFrom(Board source)
    {
        foreach (var dir in m_PossibleDropDirs)
        {
            if (this[dir] == source)
            {
                return true;
            }
        }

        return false;
    }

    private Board? DropTaker(int side) =>
        this[side] is { } cell && cell.MayTakeFrom(this) && !IsPanelFixed && !cell.IsPanelFixed ? cell : null;

    private Board? GravityTaker(int side) => this[side] is { IsCreatorEmpty: false } cell && cell.MayTakeFrom(this) ? cell : null;
}
