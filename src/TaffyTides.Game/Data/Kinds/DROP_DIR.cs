namespace TaffyTides.Game;

/// <summary>The side that a cell's pieces come from.</summary>
public enum DROP_DIR
{
    U,
    D,
    L,
    R,
    List,
}
