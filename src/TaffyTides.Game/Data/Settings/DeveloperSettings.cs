namespace TaffyTides.Game;

/// <summary>The developer switches of the game scene.</summary>
public sealed class DeveloperSettings
{
    public bool UseButterfly { get; set; } = true;

    public bool CheatMode { get; set; }

    public bool AdFreeMode { get; set; }

    /// <summary>Turns on the four switches of <see cref="Util.Debug"/>.</summary>
    public bool VerboseLog { get; set; }
}
