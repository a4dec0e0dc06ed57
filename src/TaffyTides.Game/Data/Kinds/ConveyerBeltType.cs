namespace TaffyTides.Game;

/// <summary>A cell's place in its conveyer belt.</summary>
public enum ConveyerBeltType
{
    Start,
    Mid,
    End,
}
