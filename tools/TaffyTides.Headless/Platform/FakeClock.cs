namespace TaffyTides.Headless;

/// <summary>A device clock that moves with the frames, and whenever it is set.</summary>
public sealed class FakeClock : IWallClock
{
    /// <summary>Starts on an ordinary morning, outside hot time.</summary>
    public DateTime UtcNow { get; set; } = new(2030, 3, 5, 6, 0, 0, DateTimeKind.Utc);

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);
}
