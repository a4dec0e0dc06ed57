namespace TaffyTides.Game;

/// <summary>The close animation of a window.</summary>
public interface IAniWindow
{
    /// <summary>Raised once, when the animation has ended.</summary>
    event Action? EndAniCall;

    void CloseAni();
}
