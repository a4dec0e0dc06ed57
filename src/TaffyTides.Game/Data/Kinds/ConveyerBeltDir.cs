namespace TaffyTides.Game;

/// <summary>A side of a conveyer-belt cell.</summary>
public enum ConveyerBeltDir
{
    Left,
    Top,
    Right,
    Bottom,
}
