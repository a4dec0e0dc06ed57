namespace TaffyTides.Game;

/// <summary>The ad account, and whether the house ads are supplied.</summary>
public sealed class AdSettings
{
    /// <summary>Off, no ad ever loads: there are no banners and no videos to watch.</summary>
    public bool Supply { get; set; } = true;

    /// <summary>Names this device as a test device, whose ads earn nothing.</summary>
    public bool TestMode { get; set; }

    public string AppId { get; set; } = "";

    public string TopBannerId { get; set; } = "";

    public string BottomBannerId { get; set; } = "";

    public string InterstitialId { get; set; } = "";

    public string RewardedId { get; set; } = "";
}
