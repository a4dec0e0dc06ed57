namespace TaffyTides.Game;

/// <summary>The clock corrected by network time, and the cool-downs, day checks and offers that run on it.</summary>
public sealed class TimeManager : Component
{
    private const int FirstRateStage = 24;
    private const int RateStageStep = 50;
    private const int InterstitialsBeforeOffer = 5;

    private static readonly TimeSpan CoolDown = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan Tolerance = TimeSpan.FromDays(1);
    private static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(3);
    private static readonly HostLocal<Action<bool, TimeSpan>?> CoolListeners = new();

    private DateTime? m_netTime;
    private double m_offsetTimeSec;
    private DateTime m_adRewardTime;
    private DateTime m_dailyReward;
    private DateTime m_InterstitialTime;
    private int m_adRemove;
    private int m_rateStage = FirstRateStage;
    private DateTime m_ShopAdTime;
    private DateTime m_nowTime;
    private bool m_noShowAdRemove;
    private Routine? _countdown;

    /// <summary>Every frame of the free-coin cool-down: whether it still runs, and the time left.</summary>
    public static event Action<bool, TimeSpan> AdRewardCoolUpdate
    {
        add => CoolListeners.Value += value;
        remove => CoolListeners.Value -= value;
    }

    public static TimeManager Instance => Host.Get<TimeManager>();

    public DateTime Now => Host.Clock.UtcNow.AddSeconds(m_offsetTimeSec);

    /// <summary>Asks for the network time, which blocks the frame, and loads the stored dates.</summary>
    public void Init()
    {
        m_netTime = GetNetworkTime();
        var deviceTime = Host.Clock.UtcNow;
        Host.Log.Info($"Network time: {m_netTime?.ToString("O") ?? "none"}");
        Host.Log.Info($"Device time: {deviceTime:O}");
        Host.Log.Info($"Now: {Now:O}");
        m_offsetTimeSec = (m_netTime - deviceTime)?.TotalSeconds ?? 0;

        m_adRewardTime = m_nowTime = Now;
        m_dailyReward = StoredDay(PrefKeys.DailyReward);
        m_ShopAdTime = StoredDay(PrefKeys.ShopReward);
        m_adRemove = 0;
        m_rateStage = SecurityPlayerPrefs.GetInt(PrefKeys.RateStage, FirstRateStage);
    }

    public DateTime? GetNetworkTime() => Sntp.ReadTime(Host.TimeServer.Exchange(Sntp.Request(), ReplyTimeout));

    public void SetAdRewardCoolTime()
    {
        m_adRewardTime = Now + CoolDown;
        _countdown?.Stop();
        _countdown = StartRoutine(ReportAdRewardCoolTime());
    }

    public TimeSpan GetAdRewardCoolTime() => m_adRewardTime - Now;

    public bool IsAdRewardCoolTime() => GetAdRewardCoolTime() > TimeSpan.Zero;

    public void SetInterstitialCoolTime() => m_InterstitialTime = Now + CoolDown;

    public TimeSpan GetInterstitialCoolTime() => m_InterstitialTime - Now;

    public bool IsInterstitialCoolTime() => GetInterstitialCoolTime() > TimeSpan.Zero;

    /// <summary>Never without network time, since the device's date is the player's to set.</summary>
    /// <remarks>Only a date later than the stored one is a new day: a time server that is wrong for a while pays nothing twice.</remarks>
    public bool IsDailyReward() => m_netTime.HasValue && Now.Date > m_dailyReward.Date;

    public void SetDailyReward() => SecurityPlayerPrefs.SetDate(PrefKeys.DailyReward, m_dailyReward = Now);

    /// <summary>Whether the shop's free reward is still to be given on the day this run began.</summary>
    /// <remarks>A reward given later in this run counts, also when midnight has passed since.</remarks>
    public bool IsShopTime() =>
        m_netTime.HasValue && m_nowTime.Date > m_ShopAdTime.Date && !(m_nowTime <= m_ShopAdTime && m_ShopAdTime <= Now);

    public void SetSaveTimeShopReward() => SecurityPlayerPrefs.SetDate(PrefKeys.ShopReward, m_ShopAdTime = Now);

    public bool IsHotTime() => Now.Hour is (>= 10 and <= 13) or (>= 20 and <= 23);

    public bool IsRateStage(int stage) => stage >= m_rateStage;

    public void SetRateStage() => SecurityPlayerPrefs.SetInt(PrefKeys.RateStage, m_rateStage += RateStageStep);

    public bool IsAdRemove() => !m_noShowAdRemove && m_adRemove > InterstitialsBeforeOffer;

    /// <summary>Ends the ad-removal offer for this run, or else counts one more interstitial towards it.</summary>
    public void SetAdRemove(bool bReset)
    {
        m_adRemove = bReset ? 0 : m_adRemove + 1;
        m_noShowAdRemove |= bReset;
    }

    public void ShowInterstitial() => m_adRemove++;

    protected override void Awake()
    {
        Host.Find<TimeManager>()?.Node.Destroy();
        Host.Set(this);
        AdManager.ShowInterstitialEndCall += ShowInterstitial;
    }

    protected override void Start() => Host.Scenes.KeepAcrossLoads(Node);

    protected override void OnDestroy() => AdManager.ShowInterstitialEndCall -= ShowInterstitial;

    /// <summary>The stored day of a once-a-day reward, put right when a wrong network time once moved it into the future.</summary>
    /// <remarks>
    /// A stored date more than a day ahead of the network time, when the device's clock agrees with the network, was taken from
    /// a false reading. It becomes now, as if the reward had been given today: it is not paid again today, and it is not
    /// withheld until that date. A network time that disagrees with the device's clock moves nothing back, so a time server
    /// that answers the distant past cannot bring the day round again.
    /// </remarks>
    private DateTime StoredDay(string key)
    {
        var stored = SecurityPlayerPrefs.GetDate(key);
        var isConfirmed = m_netTime.HasValue && (Now - Host.Clock.UtcNow).Duration() <= Tolerance;
        if (isConfirmed && stored - Now > Tolerance)
        {
            Host.Log.Warning($"The stored date of {key}, {stored:O}, is ahead of the network time; it is taken as today.");
            SecurityPlayerPrefs.SetDate(key, stored = Now);
        }

        return stored;
    }

    private IEnumerator<Wait> ReportAdRewardCoolTime()
    {
        while (true)
        {
            var left = GetAdRewardCoolTime();
            CoolListeners.Value?.Invoke(left > TimeSpan.Zero, left);
            if (left <= TimeSpan.Zero)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
