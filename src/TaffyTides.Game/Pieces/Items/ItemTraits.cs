namespace TaffyTides.Game;

/// <summary>What a kind of piece can do, and what can be done to it.</summary>
[Flags]
public enum ItemTraits
{
    None = 0,
    Match = 1 << 0,
    Switch = 1 << 1,
    Drop = 1 << 2,
    Brust = 1 << 3,

    /// <summary>Bursts when a side neighbour does.</summary>
    ArountBrust = 1 << 4,

    /// <summary>Outlives its match, so the special piece which that makes goes to another cell.</summary>
    HaveNextItem = 1 << 5,
}
