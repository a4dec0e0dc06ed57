namespace TaffyTides.Game;

/// <summary>A piece remembered across a wait. It reads as gone once the piece went back to the pool, even if it is reused.</summary>
public readonly struct PieceRef(Item? piece)
{
    private readonly int _life = piece?.Life ?? 0;

    public Item? Piece => piece is not null && piece.Life == _life && piece.Node.ActiveSelf ? piece : null;

    /// <summary>The cell that holds the piece by now.</summary>
    public Board? Cell => Piece is { } alive && alive.m_Board.m_item == alive ? alive.m_Board : null;
}
