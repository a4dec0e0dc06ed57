namespace TaffyTides.Game;

/// <summary>One square of the grid over which the outline is worked out.</summary>
public sealed class MeshInfo(int x, int y)
{
    public int x { get; } = x;

    public int y { get; } = y;

    /// <summary>The square belongs to the set that is being labelled.</summary>
    public bool Exist { get; set; }

    /// <summary>The connected region of the square; 0 for none.</summary>
    public int Label { get; set; }
}
