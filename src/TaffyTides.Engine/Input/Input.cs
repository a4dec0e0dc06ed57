namespace TaffyTides.Engine;

/// <summary>The keys and the wheel as they stand in the current frame.</summary>
public static class Input
{
    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel => Runtime.Current.Input.WheelThisFrame;

    public static bool WentDown(Key key) => Runtime.Current.Input.WentDown(key);

    public static bool IsHeld(Key key) => Runtime.Current.Input.IsHeld(key);
}
