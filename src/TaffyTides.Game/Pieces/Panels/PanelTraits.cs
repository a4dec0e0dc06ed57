namespace TaffyTides.Game;

/// <summary>What a kind of layer allows the piece in its cell, and how it answers a hit.</summary>
[Flags]
public enum PanelTraits
{
    None = 0,
    ItemExist = 1 << 0,
    ItemDrop = 1 << 1,
    ItemMatch = 1 << 2,
    ItemSwitch = 1 << 3,
    ItemBrust = 1 << 4,

    /// <summary>Takes hits.</summary>
    PanelBrust = 1 << 5,

    /// <summary>Can go away. A hit that it does not take goes no deeper.</summary>
    PanelDestroy = 1 << 6,

    /// <summary>Is hit by a burst beside it.</summary>
    ArountBrust = 1 << 7,

    /// <summary>May share its cell with jam and other goal layers.</summary>
    TogetherMission = 1 << 8,
}
