namespace TaffyTides.Game;

/// <summary>One cell of a conveyer belt.</summary>
public sealed class ConveyerBeltInfo
{
    public ConveyerBeltType Type;
    public ConveyerBeltDir Dir_In;
    public ConveyerBeltDir Dir_Out;

    /// <summary>The index of the belt's start cell, which is how its end finds the way back.</summary>
    public int WaropIndex;
}
