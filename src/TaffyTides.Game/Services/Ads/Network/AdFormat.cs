namespace TaffyTides.Game;

/// <summary>The kinds of ad that the service supplies.</summary>
public enum AdFormat
{
    TopBanner,
    BottomBanner,
    Interstitial,
    Rewarded,
}
