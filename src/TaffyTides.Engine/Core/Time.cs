namespace TaffyTides.Engine;

/// <summary>The current runtime's clock.</summary>
public static class Time
{
    /// <summary>The length of a frame whatever the scale.</summary>
    public const float RealDelta = FrameClock.FrameSeconds;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Game seconds since the start.</summary>
    public static double Now => Runtime.Current.Clock.Now;

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static double Real => Runtime.Current.Clock.Real;

    public static long Frame => Runtime.Current.Clock.Frame;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }
}
