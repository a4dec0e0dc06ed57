namespace TaffyTides.Game;

/// <summary>The cells of a combination, noted as it starts: A holds the dragged piece, and B is where the player aimed.</summary>
internal readonly record struct SwappedPair(Board A, Board B)
{
    public static SwappedPair Current => Item.Swap_A is { } a && Item.Swap_B is { } b
        ? new SwappedPair(a.m_Board, b.m_Board)
        : throw new InvalidOperationException("A combination needs the two pieces of a swap.");

    /// <summary>The swap that a cell's piece takes part in; without one the cell stands for both.</summary>
    public static SwappedPair Around(Board cell) =>
        Item.Swap_A is { } a && Item.Swap_B is { } b && (cell.m_item == a || cell.m_item == b) ? Current : new SwappedPair(cell, cell);

    public Board Other(Board cell) => cell == A ? B : A;

    /// <summary>The cell that holds a piece of this kind, A before B.</summary>
    public Board Holding(ItemType type) => A.m_item?.m_ItemType == type ? A : B;
}
