namespace TaffyTides.Game;

/// <summary>The events of one ad. They arrive on the main thread, and no longer once the ad is destroyed.</summary>
public sealed record AdListener
{
    public Action? Loaded { get; init; }

    public Action<string>? FailedToLoad { get; init; }

    public Action<string>? FailedToShow { get; init; }

    public Action? Rewarded { get; init; }

    public Action? Closed { get; init; }

    /// <summary>The value in millionths of the currency's unit, and the currency's code.</summary>
    public Action<long, string>? Paid { get; init; }
}
