namespace TaffyTides.Game;

/// <summary>Distances on the board, in world units.</summary>
internal static class Cell
{
    public static readonly Vector2 Size = new(MatchDefine.BoardWidth, MatchDefine.BoardHeight);

    /// <summary>So many columns to the right and rows down.</summary>
    public static Vector3 Offset(float columns, float rows) => new(columns * Size.X, -rows * Size.Y, 0);

    /// <summary>A step towards the viewer.</summary>
    public static Vector3 Nearer(float distance) => new(0, 0, -distance);
}
