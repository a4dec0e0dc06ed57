namespace TaffyTides.Engine;

/// <summary>The device's date and time.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    DateTime LocalNow { get; }
}
