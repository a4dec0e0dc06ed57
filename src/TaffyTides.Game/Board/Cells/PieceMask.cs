namespace TaffyTides.Game;

/// <summary>A square the size of a cell that hides pieces as they enter or leave the board.</summary>
/// <remarks>Only a falling piece is masked: one that pulses or flies may reach over an edge or a hole.</remarks>
public static class PieceMask
{
    public const int None = 0;

    /// <summary>The group of the masks in holes and round the board's edge.</summary>
    public const int Group = 1;

    /// <summary>A warp's mask may lie on a cell that is in play, so it hides only the piece that passes.</summary>
    public static int WarpGroup(Board cell) => Group + 1 + cell.Index;

    public static Node AddTo(Node parent, float x = 0, float y = 0, int group = Group)
    {
        var size = new Vector2(MatchDefine.BoardWidth, MatchDefine.BoardHeight);
        return parent.AddChild("Mask", x, y).Add(new Mask { Group = group, Area = Rect.Around(Vector2.Zero, size) }).Node;
    }
}
