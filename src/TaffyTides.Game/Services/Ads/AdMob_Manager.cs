/*
 * Adapts the ad service to the shape AdManager expects. Each load creates a new ad object whose
 * listener keeps a ready flag up to date, and a show is refused while the flag for its kind is
 * off. Callbacks given to a show are kept in fields and taken out as they run, so each runs at
 * most once. Banners are different: they are created hidden, and showing one depends only on
 * whether it exists.
 */
namespace TaffyTides.Game;

/// <summary>The adapter over the ad service: two banners, an interstitial and a rewarded video.</summary>
public sealed class AdMob_Manager : AdBase
{
    private const string RevenueSource = "admob_sdk";
    /// <summary>
    /// A float, so that the division in ReportRevenue keeps the fraction; whole-number division
    /// would turn amounts below a million into 0.
    /// </summary>
    private const float MillionthsPerUnit = 1_000_000;

    private readonly AdSettings _account = GameSettings.Current.Ads;

    /// <summary>
    /// Replaced in Awake, before which a load would use this plain request.
    /// </summary>
    private AdRequest m_adRequest = new();
    private IAd? m_bannerAd_Top;
    private IAd? m_bannerAd_Bottom;
    private IAd? m_interstitialAd;
    private IAd? m_rewardedVideoAd;
    /// <summary>
    /// Follows the top banner only; the bottom one is loaded with an empty listener.
    /// </summary>
    private bool m_isBannerAd;
    private bool m_isInterstitialAd;
    private bool m_isRewardedVideoAd;
    private Action? m_interstitialCall;
    private Action? m_rewardSucceedCall;
    private Action? m_rewardCloseCall;

    public override bool IsAdRewardedReady => m_isRewardedVideoAd;

    public override bool IsAdInterstitialReady => m_isInterstitialAd;

    public override bool IsBannerReady => m_isBannerAd;

    private static IAdService Service => Host.Get<IAdService>();

    public override void LoadInterstitial()
    {
        // The old ad goes first and the flag drops, so nothing can be shown until the new ad
        // reports that it has loaded.
        m_interstitialAd?.Destroy();
        m_isInterstitialAd = false;
        m_interstitialAd = Load(AdFormat.Interstitial, _account.InterstitialId, new AdListener
        {
            Loaded = () => Note("Interstitial ad loaded.", out m_isInterstitialAd, true),
            FailedToLoad = failure => Note("Interstitial ad failed to load with error: " + failure, out m_isInterstitialAd, false),
            FailedToShow = failure => Close("Interstitial ad failed to show: " + failure),
            Closed = () => Close("Interstitial ad did close."),
        });

        // A failed show ends like a normal close, because the caller is waiting for its callback
        // either way.
        void Close(string line)
        {
            // The flag must fall before the callback runs. AdManager reloads only networks that
            // are not ready, so a flag still up would leave this one without a new ad.
            Note(line, out m_isInterstitialAd, false);
            RunOnce(ref m_interstitialCall);
        }
    }

    public override bool ShowInterstitial(Action interstitialCall)
    {
        if (!m_isInterstitialAd)
        {
            return false;
        }

        // Stored before the show, so that a close or failure reported at once finds its callback.
        m_interstitialCall = interstitialCall;
        return Show(m_interstitialAd);
    }

    public override void LoadRewardedVideo()
    {
        // The ad before is not destroyed: its reward may still be on its way.
        m_isRewardedVideoAd = false;
        m_rewardedVideoAd = Load(AdFormat.Rewarded, _account.RewardedId, new AdListener
        {
            Loaded = () => Note("RewardedVideo ad loaded.", out m_isRewardedVideoAd, true),
            FailedToLoad = failure =>
                Note("HandleRewardedAdFailedToLoad event received with message: " + failure, out m_isRewardedVideoAd, false),
            FailedToShow = failure => Close("Rewarded video ad failed to show: " + failure),
            Closed = () => Close("Rewarded video ad did close."),
            Rewarded = () =>
            {
                // An earned reward uses up the ad, so it stops counting as ready even before the
                // close arrives.
                m_isRewardedVideoAd = false;
                RunOnce(ref m_rewardSucceedCall);
            },
        });

        // Shared by closing and failing to show. It leaves the reward callback alone, so a reward
        // that comes after the close can still be paid.
        void Close(string line)
        {
            Note(line, out m_isRewardedVideoAd, false);
            RunOnce(ref m_rewardCloseCall);
        }
    }

    /// <summary>
    /// Keeps the reward and close callbacks apart, as the two events come separately and the reward
    /// may not come at all.
    /// </summary>
    public override bool ShowRewardedVideo(Action rewardSucceedCall, Action rewardCloseCall)
    {
        if (!m_isRewardedVideoAd)
        {
            return false;
        }

        (m_rewardSucceedCall, m_rewardCloseCall) = (rewardSucceedCall, rewardCloseCall);
        return Show(m_rewardedVideoAd);
    }

    public override void LoadBanner()
    {
        // Removes the old pair first; otherwise their views would be left behind when the fields
        // are overwritten.
        BannerDestory();
        m_isBannerAd = false;
        var listener = new AdListener { Loaded = () => Note("Banner ad loaded.", out m_isBannerAd, true) };
        m_bannerAd_Top = Load(AdFormat.TopBanner, _account.TopBannerId, listener);
        // Hidden straight after the load call, so that a banner appears only when a screen asks
        // for it.
        m_bannerAd_Top.Hide();
        Host.Log.Info($"Width{Host.Display.Width}Height{m_bannerAd_Top.HeightInPixels:0}");
        m_bannerAd_Bottom = Load(AdFormat.BottomBanner, _account.BottomBannerId, new AdListener());
        m_bannerAd_Bottom.Hide();
        // Converts pixels to interface units: 150 pixels at 0.5 units per pixel would give 75.
        AdMob_Height = m_bannerAd_Top.HeightInPixels * ScreenUnits.PerPixel;
        AdMob_Medium_Height = m_bannerAd_Bottom.HeightInPixels * ScreenUnits.PerPixel;
    }

    public override void BannerDestory()
    {
        m_bannerAd_Top?.Destroy();
        m_bannerAd_Bottom?.Destroy();
        m_bannerAd_Top = m_bannerAd_Bottom = null;
    }

    /// <summary>
    /// True means that a banner exists and was told to show, not that its content has loaded.
    /// </summary>
    public override bool Banner_Top_Show() => Show(m_bannerAd_Top);

    public override bool Banner_Bottom_Show() => Show(m_bannerAd_Bottom);

    public override void Banner_Top_Hide() => m_bannerAd_Top?.Hide();

    public override void Banner_Bottom_Hide() => m_bannerAd_Bottom?.Hide();

    /// <summary>
    /// Initialises and mutes the service and builds the shared request. In test mode the request
    /// carries the device id in upper case, otherwise none.
    /// </summary>
    protected override void Awake()
    {
        Service.Initialize(null);
        Service.Mute();
        m_adRequest = new AdRequest(_account.TestMode ? Host.App.DeviceId.ToUpperInvariant() : null);
    }

    /// <summary>
    /// Initialises the service again, this time with a callback that logs whether each mediation
    /// source is ready.
    /// </summary>
    protected override void Start() => Service.Initialize(sources =>
    {
        foreach (var (name, isReady) in sources)
        {
            Util.Debug.Log("Adapter: " + name + (isReady ? " is initialized." : " not ready."));
        }
    });

    protected override void OnDestroy()
    {
        m_interstitialAd?.Destroy();
        BannerDestory();
    }

    private static bool Show(IAd? ad)
    {
        ad?.Show();
        return ad is not null;
    }

    private static void Note(string line, out bool readyFlag, bool isReady)
    {
        Util.Debug.Log(line);
        readyFlag = isReady;
    }

    /// <summary>
    /// Empties the field before calling, so a repeated event finds null. A callback that stores a
    /// new one in the same field does not have it wiped afterwards.
    /// </summary>
    private static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();

    /// <summary>
    /// Amounts arrive in millionths of a currency unit: 2,500 is reported as 0.0025.
    /// </summary>
    private static void ReportRevenue(long millionths, string currency) =>
        Host.Get<IAttributionService>().TrackAdRevenue(RevenueSource, millionths / MillionthsPerUnit, currency);

    private IAd Load(AdFormat format, string unitId, AdListener listener)
    {
        // Adds revenue reporting to a copy of the listener, so callers need not set it and every
        // ad made here reports what it earns.
        var ad = Service.Create(format, unitId, listener with { Paid = ReportRevenue });
        ad.Load(m_adRequest);
        return ad;
    }
}
