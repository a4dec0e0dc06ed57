namespace TaffyTides.Game;

/// <summary>One cell of a belt, which carries its pieces one cell on after every move and brings the last back to the start.</summary>
public sealed partial class ConveyerBeltPanel : MarkPanel
{
    /// <summary>World units a second.</summary>
    public const float ConveyerBeltSpeed = 1.2f;

    public const Ease ConveyerBeltEase = Ease.InOutQuad;

    /// <summary>For a start cell, the last cell of its belt. Without one the start is left to the refill.</summary>
    public Board? m_EndBoard;

    /// <summary>Whether this cell's piece slides off the belt in the current move.</summary>
    private bool _isLast;

    public ConveyerBeltInfo m_ConveyerBeltInfo { get; private set; } = new();

    private bool IsStart => m_ConveyerBeltInfo.Type == ConveyerBeltType.Start;

    /// <summary>The neighbour that hands its piece to this cell.</summary>
    private Board? Source => IsStart ? null : m_Board[Towards(m_ConveyerBeltInfo.Dir_In)];

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_ConveyerBeltInfo = RecordJson.TryRead<ConveyerBeltInfo>(addInfo) ?? new();
        m_EndBoard = null;
        board.CoveyerItem = null;
        ShowShape();
    }

    /// <summary>Lifts the cell's piece, so that all belt cells can then take their next piece in any order.</summary>
    public void ConveyerBeltInItSetting()
    {
        (m_Board.CoveyerItem, m_Board.m_item) = (m_Board.m_item, null);
        _isLast = m_ConveyerBeltInfo.Type == ConveyerBeltType.End || !Board.ListConveyerBeltPanel.Exists(next => next.Source == m_Board);
        SetArrow(true);
    }

    public void ConveyerBeltMove(Action Complete) => StartRoutine(Co_Move(Complete));

    public void ConveyerBeltStop() => SetArrow(false);

    private static SQR_DIR Towards(ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Left => SQR_DIR.LEFT,
        ConveyerBeltDir.Top => SQR_DIR.TOP,
        ConveyerBeltDir.Right => SQR_DIR.RIGHT,
        _ => SQR_DIR.BOTTOM,
    };

    private static Tween Slide(Item piece, Vector3 to) => piece.Node.TweenMove(to, ConveyerBeltSpeed).SpeedBased().Ease(ConveyerBeltEase);

    private Vector3 Beyond(ConveyerBeltDir side) => CellPosition + new Vector3(Cell.Offset(-1, 0).XY().Rotated(AngleOf(side)), 0);

    private IEnumerator<Wait> Co_Move(Action complete)
    {
        var incoming = IsStart ? BringRound() : TakeFromSource();
        Routine[] moves = [StartRoutine(CarryIn(incoming)), StartRoutine(CarryOff(_isLast ? m_Board.CoveyerItem : null))];
        if (incoming is not null || !IsStart)
        {
            PlayEffect();
        }

        yield return Wait.Until(() => !Array.Exists(moves, move => move.IsRunning));
        complete();
    }

    /// <summary>Makes a copy of the piece that leaves the belt's end, just outside this start cell.</summary>
    private Item? BringRound()
    {
        if (m_EndBoard?.CoveyerItem is not { } leaving || m_Board.GenItem(leaving.m_ItemType, leaving.m_Color, false, false) is not { } copy)
        {
            return null;
        }

        copy.Copy(leaving);
        copy.Node.Position = Beyond(m_ConveyerBeltInfo.Dir_In);
        copy.SetMaskGroup(m_Mask.Group);
        return copy;
    }

    private Item? TakeFromSource()
    {
        if (Source is not { CoveyerItem: { } piece } source || source.GetConveyerBeltPanel() is not { _isLast: false })
        {
            return null;
        }

        source.CoveyerItem = null;
        (m_Board.m_item, piece.m_Board) = (piece, m_Board);
        return piece;
    }

    private IEnumerator<Wait> CarryIn(Item? piece)
    {
        if (piece is null)
        {
            yield break;
        }

        var carried = new PieceRef(piece);
        using (m_Board.Reserve(Reservation.Motion))
        {
            yield return Wait.For(Slide(piece, CellPosition));
        }

        if (carried.Piece is not null)
        {
            piece.Node.Position = CellPosition;
            piece.SetMaskGroup(PieceMask.None);
        }

        m_Board.IsMatchingCheck = true;
    }

    private IEnumerator<Wait> CarryOff(Item? piece)
    {
        if (piece is null)
        {
            yield break;
        }

        piece.SetMaskGroup(m_Mask.Group);
        yield return Wait.For(Slide(piece, Beyond(m_ConveyerBeltInfo.Dir_Out)));

        m_Board.CoveyerItem = null;
        piece.Destroy();
    }
}
