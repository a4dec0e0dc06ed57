namespace TaffyTides.Game;

/// <summary>What an effect on its way to a cell keeps other effects from doing there.</summary>
[Flags]
public enum Reservation
{
    /// <summary>The piece counts as bursting.</summary>
    Piece = 1,

    /// <summary>The layers take no hit.</summary>
    Layers = 2,

    /// <summary>The piece counts as moving.</summary>
    Motion = 4,

    All = Piece | Layers | Motion,
}
