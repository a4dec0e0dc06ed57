namespace TaffyTides.Game;

/// <summary>The squares of the outline's grid, row by row; a square outside the grid reads as absent.</summary>
public sealed class ListMeshInfo : List<MeshInfo>
{
    // At most 81 squares, once a stage: a search is cheaper than keeping an index.
    public MeshInfo? this[int x, int y] => Find(info => info.x == x && info.y == y);
}
