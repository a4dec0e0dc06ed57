namespace TaffyTides.Game;

/// <summary>The base of every ad-network adapter. A show answers false when there is nothing to show.</summary>
public abstract class AdBase : Component
{
    public abstract bool IsAdRewardedReady { get; }

    public abstract bool IsAdInterstitialReady { get; }

    public abstract bool IsBannerReady { get; }

    /// <summary>The top banner's height in interface units.</summary>
    public float AdMob_Height { get; protected set; }

    /// <summary>The bottom banner's height in interface units.</summary>
    public float AdMob_Medium_Height { get; protected set; }

    public abstract void LoadInterstitial();

    public abstract bool ShowInterstitial(Action interstitialCall);

    public abstract void LoadRewardedVideo();

    public abstract bool ShowRewardedVideo(Action rewardSucceedCall, Action rewardCloseCall);

    /// <summary>Creates and loads both banners anew, hidden.</summary>
    public abstract void LoadBanner();

    public abstract void BannerDestory();

    public abstract bool Banner_Top_Show();

    public abstract bool Banner_Bottom_Show();

    public abstract void Banner_Top_Hide();

    public abstract void Banner_Bottom_Hide();
}
