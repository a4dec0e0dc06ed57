/*
 * Fronts a list of ad-network adapters and gives the game one way to show each kind of ad. A show
 * request tries the selected network, then the others, and takes the close path itself if none
 * accepts. Closing restores time and music at once, while the callbacks wait in a routine until
 * the application is no longer paused. After a close the networks without a ready ad load again,
 * and the end event is raised. Banners are shown by the first adapter alone but hidden on all of
 * them.
 */
namespace TaffyTides.Game;

/// <summary>Every ad goes through here: it picks the network, stops time and music, and calls back. Callers test for ad-free.</summary>
public sealed class AdManager : Component
{
    private const string FirstNetworkMarker = "/storage/emulated/0/Download/qzt_ads/admob";

    private static readonly HostLocal<Action?> InterstitialEnded = new();
    private static readonly HostLocal<Action?> RewardEnded = new();

    public readonly List<AdBase> AdManagers = [];
    /// <summary>
    /// Used as an index into AdManagers, so the adapters must be added in the order of the Ads
    /// values.
    /// </summary>
    public Ads m_interstitial_Type;
    public Ads m_rewardedVideo_Type;

    /// <summary>
    /// Follows the platform's pause signal; WhenResumed holds callbacks back while it is true.
    /// </summary>
    private bool isPaused;

    public static event Action ShowInterstitialEndCall
    {
        add => InterstitialEnded.Value += value;
        remove => InterstitialEnded.Value -= value;
    }

    public static event Action ShowRewardEndCall
    {
        add => RewardEnded.Value += value;
        remove => RewardEnded.Value -= value;
    }

    public static AdManager Instance => Host.Get<AdManager>();

    /// <summary>From a show request until its close has been handled.</summary>
    public bool IsShowAd { get; private set; }

    public bool IsAdRewardedReady => AdManagers.Exists(static network => network.IsAdRewardedReady);

    public bool IsAdInterstitialReady => AdManagers.Exists(static network => network.IsAdInterstitialReady);

    public float AdMob_Height => First?.AdMob_Height ?? 0;

    public float AdMob_Medium_Height => First?.AdMob_Medium_Height ?? 0;

    /// <summary>
    /// Null while no adapter is registered, which turns banner shows into no-ops and heights into
    /// 0.
    /// </summary>
    private AdBase? First => AdManagers is [var first, ..] ? first : null;

    /// <summary>
    /// Networks that already hold a ready ad are left out, so a good ad is not thrown away for a
    /// new request.
    /// </summary>
    public void LoadInterstitial() =>
        AdManagers.FindAll(network => !network.IsAdInterstitialReady).ForEach(network => network.LoadInterstitial());

    public void LoadRewardedVideo() =>
        AdManagers.FindAll(network => !network.IsAdRewardedReady).ForEach(network => network.LoadRewardedVideo());

    public void LoadBanner() => AdManagers.ForEach(network => network.LoadBanner());

    public void BannerDestory() => AdManagers.ForEach(network => network.BannerDestory());

    public void Banner_Top_Show() => First?.Banner_Top_Show();

    public void Banner_Bottom_Show() => First?.Banner_Bottom_Show();

    public void Banner_Top_Hide() => AdManagers.ForEach(network => network.Banner_Top_Hide());

    public void Banner_Bottom_Hide() => AdManagers.ForEach(network => network.Banner_Bottom_Hide());

    /// <summary>Shows an interstitial unless the cool-down runs; <paramref name="interstitialCall"/> follows in every case.</summary>
    public void ShowInterstitial(Action? interstitialCall, bool isNotCheck = false)
    {
        if (!isNotCheck)
        {
            // During the cool-down the caller goes on at once, with no ad and with time and music
            // untouched.
            if (TimeManager.Instance.IsInterstitialCoolTime())
            {
                interstitialCall?.Invoke();
                return;
            }

            // The cool-down starts with the attempt, before it is known whether a network has an
            // ad. With isNotCheck set it is neither tested nor started.
            TimeManager.Instance.SetInterstitialCoolTime();
        }

        SetTimeAndMusic(0);
        // Close is passed twice: the network calls it when its ad ends, and Show calls it when no
        // network accepts.
        Show(m_interstitial_Type, network => network.ShowInterstitial(Close), Close);

        void Close() => HandleClose(() =>
        {
            // The caller's follow-up runs while IsShowAd is still true; the flag drops before the
            // reload and the event.
            interstitialCall?.Invoke();
            IsShowAd = false;
            LoadInterstitial();
            InterstitialEnded.Value?.Invoke();
        });
    }

    /// <param name="log">The name of the placement.</param>
    /// <param name="rewardSucceedCall">Runs once, if the reward is earned.</param>
    public void ShowRewardedVideo(string log, Action? rewardSucceedCall)
    {
        var isClosed = false;
        ShowRewardedVideoLog(log);
        Show(m_rewardedVideo_Type, network => network.ShowRewardedVideo(Reward, Close), Close);

        void Reward()
        {
            // After the close, nothing would start the game again.
            if (!isClosed)
            {
                SetTimeAndMusic(0);
            }

            StartRoutine(WhenResumed(rewardSucceedCall));
        }

        void Close()
        {
            // Set at once rather than in the routine, so that a reward arriving next already sees
            // the video as closed.
            isClosed = true;
            HandleClose(() =>
            {
                IsShowAd = false;
                LoadRewardedVideo();
                RewardEnded.Value?.Invoke();
            });
        }
    }

    /// <summary>
    /// Logged for each request, even if no video can be shown. Away from a stage the index is given
    /// as 0.
    /// </summary>
    public void ShowRewardedVideoLog(string log)
    {
        var isOnStage = GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch;
        FirebaseManager.Instance.LogEvent_AdLocation(isOnStage ? MatchManager.Instance.m_StageIndex : 0, log);
    }

    /// <summary>
    /// Registers this component as the shared instance. If the marker directory exists, both ad
    /// kinds start with the same network.
    /// </summary>
    protected override void Awake()
    {
        Host.Set(this);
        if (Host.Files.DirectoryExists(FirstNetworkMarker))
        {
            m_interstitial_Type = m_rewardedVideo_Type = Ads.Admob;
        }
    }

    protected override void OnApplicationPause(bool paused) => isPaused = paused;

    private static void SetTimeAndMusic(float level)
    {
        SoundManager.Instance.SetBGMVolum(level);
        Time.Scale = level;
    }

    /// <summary>Asks the selected network, then the others in order; when none shows, the attempt closes at once.</summary>
    private void Show(Ads selected, Func<AdBase, bool> tryShow, Action close)
    {
        // Set before any network is asked, since a network may report back during its own show
        // call.
        IsShowAd = true;
        // With index 1 selected out of three, the order is 1, 0, 2. The search stops at the first
        // network that answers true, and that network then owes the close callback: without it,
        // time stays stopped after an interstitial.
        var preferred = AdManagers[(int)selected];
        if (!tryShow(preferred) && !AdManagers.Exists(network => network != preferred && tryShow(network)))
        {
            close();
        }
    }

    private void HandleClose(Action finish)
    {
        StartRoutine(WhenResumed(finish));
        // Time and music return without waiting for the resume; only the finish steps are held
        // back.
        SetTimeAndMusic(1);
    }

    /// <summary>
    /// Checks once a frame while the application is paused, then makes the call; a null call is
    /// simply dropped.
    /// </summary>
    private IEnumerator<Wait> WhenResumed(Action? call)
    {
        while (isPaused)
        {
            yield return Wait.Frame;
        }

        call?.Invoke();
    }
}
