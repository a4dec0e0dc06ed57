namespace TaffyTides.Game;

/// <summary>What a touch on the board does.</summary>
public enum TouchState
{
    Switching,
    CashItemUse,
    JellyMonDrop,
    NotTouch,
}
