namespace TaffyTides.Game;

// PENDING: the ad facade.
public sealed class AdManager : Component
{
    private static readonly HostLocal<Action?> InterstitialEnded = new();

    public static event Action ShowInterstitialEndCall
    {
        add => InterstitialEnded.Value += value;
        remove => InterstitialEnded.Value -= value;
    }

    public static AdManager Instance => Host.Get<AdManager>();

    public bool IsShowAd { get; private set; }

    public bool IsAdRewardedReady { get; private set; }

    public void ShowRewardedVideo(string log, Action rewardSucceedCall)
    {
    }

    public void Banner_Top_Hide()
    {
    }

    public void LoadInterstitial()
    {
    }

    public void LoadRewardedVideo()
    {
    }

    public void LoadBanner()
    {
    }

    protected override void Awake() => Host.Set(this);
}
