namespace TaffyTides.Game;

/// <summary>Why moves are being added.</summary>
public enum MoveAddType
{
    None,
    Continue,
}
