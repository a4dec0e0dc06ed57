namespace TaffyTides.Game;

/// <summary>What every load tells the ad service.</summary>
/// <param name="TestDevice">The device whose ads are only tests, if any.</param>
public sealed record AdRequest(string? TestDevice = null);
