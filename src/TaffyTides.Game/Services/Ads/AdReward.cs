/*
 * Runs the free-reward button from its greyed cool-down look to the granted reward. A click opens
 * an offer, accepting it requests a video, and only an earned reward starts the cool-down and pays
 * out. Coins are counted up on the label by a named routine, which may hold the game's touch input
 * closed until it ends. TimeManager's event keeps the countdown current, and a separate routine
 * waits for a video to become ready.
 */
namespace TaffyTides.Game;

/// <summary>A button that offers the free reward for a video, and shows its cool-down.</summary>
public sealed class AdReward(Image freecoin, Label freecointime, Label m_NowCoin, Node freecoinCover) : Component
{
    private const int RewardTitle = 18;
    private const int NoVideoText = 199;
    private const int OfferTitle = 288;
    private const int OfferText = 289;
    private const int Coins = 0;
    private const int Booster = 1;
    private const float OfferScale = 1.3f;
    private const float CountSeconds = 0.5f;

    private static readonly Color Unavailable = Color.Hex(0x808080);
    private static readonly HostLocal<int> LastGrant = new();

    /// <summary>The bottom-banner holder of the same screen.</summary>
    public NativeAd? NativeAd;

    /// <summary>The name of the placement.</summary>
    public string log = "";

    /// <summary>The coin value of the stepping counter that <see cref="moneyadd"/> drives.</summary>
    public int nowMoney;

    /// <summary>The step of that counter, each frame.</summary>
    public int movegab;

    /// <summary>
    /// The cooling state last seen by CoolUpdate, kept so that the look is redrawn only when the
    /// state changes.
    /// </summary>
    private bool m_CoinSetting;
    /// <summary>
    /// True while this component is the one that closed the game's touch input and so has to open
    /// it again.
    /// </summary>
    private bool _holdsTouchGate;

    /// <summary>The coins of the last grant: the count-up starts this far below the player's coins.</summary>
    public static ref int addmoney => ref LastGrant.Value;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Looks the manager up without requiring it, so a missing one counts as no video.
    /// </summary>
    private static bool IsVideoReady => Host.Find<AdManager>() is { IsAdRewardedReady: true };

    private static FreeReward? Row => VideoOffer.CurrentReward;

    /// <summary>
    /// Booster kinds count from one here, so kind 3 gives item_03. Coins have their own picture,
    /// and a kind out of range gives an empty name.
    /// </summary>
    private static string PictureOf(FreeReward row) => row switch
    {
        { type: Coins } => "gold_02",
        { type: Booster, kind: >= 1 and <= GameData.BoosterCount and var kind } => $"item_0{kind}",
        _ => "",
    };

    public void FreeCoinSetting()
    {
        var isCooling = TimeManager.Instance.IsAdRewardCoolTime();
        ShowLook(isCooling);
        if (!isCooling)
        {
            AddMyGold();
        }
    }

    /// <summary>
    /// Called through TimeManager's event. A change of state redraws the whole button; otherwise
    /// only the timer text moves, and only while cooling.
    /// </summary>
    public void CoolUpdate(bool bCool, TimeSpan coolTime)
    {
        if (bCool != m_CoinSetting)
        {
            FreeCoinSetting();
            m_CoinSetting = bCool;
        }

        if (bCool)
        {
            freecointimedisplay(coolTime);
        }
    }

    public void freecointimedisplay(TimeSpan time) => freecointime.Text = Texts.Timer(time);

    /// <summary>
    /// Ignored while touch is closed. A missing video brings a notice, but a running cool-down or a
    /// missing reward row does nothing.
    /// </summary>
    public void freecoinclick()
    {
        if (!Game.IsTouch)
        {
            return;
        }

        if (!IsVideoReady)
        {
            NoticeWindow.Show(NoVideoText);
        }
        else if (!TimeManager.Instance.IsAdRewardCoolTime() && Row is { } row)
        {
            // The row is captured here, so the player gets the reward that was offered even if the
            // current one changes during the video.
            WindowManager.Instance.Open<TwoButtonWindow>(WindowIds.two_button_window)
                ?.SetUI(OfferTitle, OfferText, row.reward, PictureOf(row), true, OfferScale, () => StartRoutine(RequestVideo(row)), null);
            ShowStageBanner(false);
        }
    }

    public void GoldSetting(int rewardmoney)
    {
        // Read before the coins are added, so the stepping counter starts from the old balance.
        nowMoney = Game.m_GameData.MyGold;
        Game.m_GameData.AddGold(rewardmoney);
        // Has to be set before AddMyGold, because CountUp works out its start and speed from it.
        addmoney = rewardmoney;
        // On the main screen the coins are added and recorded, but this component starts no
        // count-up.
        if (Game.GetGameState() == GAMESTATE.Main)
        {
            return;
        }

        // Touch is closed only if the component is active. Otherwise AddMyGold would start no
        // count-up and nothing would open touch again.
        if (Game.GetGameState() != GAMESTATE.ThreeMatch && IsActiveAndEnabled)
        {
            (Game.IsTouch, _holdsTouchGate) = (false, true);
        }

        AddMyGold();
    }

    public void AddMyGold()
    {
        // Stops a count already under way, so that two routines do not write different numbers to
        // the same label.
        StopRoutine(nameof(CountUp));
        if (IsActiveAndEnabled)
        {
            StartRoutine(CountUp(Game.m_GameData.MyGold), nameof(CountUp));
        }
    }

    /// <summary>Steps the counter up for as long as a grant is on record.</summary>
    public IEnumerator<Wait> moneyadd()
    {
        while (addmoney > 0)
        {
            nowMoney += movegab;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Switches to the cooling look straight away instead of waiting for the next cool-down event.
    /// </summary>
    public void VideoRewardResultSetting() => ShowLook(isCooling: true);

    protected override void OnEnable()
    {
        FreeCoinSetting();
        // Catches a video that becomes ready later, as nothing else here would brighten the button
        // at that moment.
        StartRoutine(AwaitVideo());
    }

    /// <summary>
    /// Paired with OnDestroy: the event is static, so without the removal it would keep this
    /// component alive and go on calling it.
    /// </summary>
    protected override void Start() => TimeManager.AdRewardCoolUpdate += CoolUpdate;

    // A count-up that is cut short must not leave the game deaf to the pointer.
    protected override void OnDisable()
    {
        if (_holdsTouchGate)
        {
            OpenTouchGate();
        }
    }

    protected override void OnDestroy() => TimeManager.AdRewardCoolUpdate -= CoolUpdate;

    private void OpenTouchGate()
    {
        _holdsTouchGate = false;
        // Found without requiring it, because the game manager may already be gone when the screen
        // is torn down.
        Host.Find<GameManager>()?.IsTouch = true;
    }

    private void ShowLook(bool isCooling)
    {
        // Without a video the button is grey even when it is not cooling, but the cover and the
        // timer then stay hidden.
        freecoin.Color = !isCooling && IsVideoReady ? Color.White : Unavailable;
        freecointime.Node.SetActive(isCooling);
        freecoinCover.SetActive(isCooling);
    }

    private void ShowStageBanner(bool isShown)
    {
        if (Game.GetGameState() == GAMESTATE.ThreeMatch)
        {
            NativeAd?.SetColliderActive(isShown);
        }
    }

    private IEnumerator<Wait> AwaitVideo()
    {
        yield return Wait.Until(() => IsVideoReady);
        FreeCoinSetting();
    }

    private IEnumerator<Wait> RequestVideo(FreeReward row)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        // This callback runs only for an earned reward, so a video closed early neither starts the
        // cool-down nor pays out.
        AdManager.Instance.ShowRewardedVideo(log, () =>
        {
            TimeManager.Instance.SetAdRewardCoolTime();
            VideoRewardResultSetting();
            Grant(row);
            ShowStageBanner(true);
        });
    }

    private void Grant(FreeReward row)
    {
        if (row.type == Coins)
        {
            GoldSetting(row.reward);
        }
        else if (row is { type: Booster, kind: >= 1 and <= GameData.BoosterCount })
        {
            // Rows count boosters from one and the item array from zero, so kind 1 goes to slot 0.
            // The raised count is what gets stored.
            var slot = row.kind - 1;
            SecurityPlayerPrefs.SetInt(PrefKeys.Booster(slot), ++Game.m_GameData.MyItemCnt[slot]);
            Host.Find<UI_ThreeMatch>()?.CashItemUpdate(slot);
            WindowManager.Instance.Open<OneButtonWindow>(WindowIds.one_button_window)?.SetUI(RewardTitle, -1, row.reward, PictureOf(row), null);
        }
    }

    private IEnumerator<Wait> CountUp(int target)
    {
        // Half a second whatever the amount: a grant of 200 that brings the balance to 1000 starts
        // at 800 and climbs 400 a second. With no grant on record the loop is skipped and the
        // label shows the balance at once.
        var perSecond = addmoney / CountSeconds;
        for (double shown = target - addmoney; shown < target; shown += perSecond * Time.Delta)
        {
            m_NowCoin.Text = Texts.Number((long)shown);
            yield return Wait.Frame;
        }

        // Writes the exact balance, since the frame steps rarely land on it and the loop ends
        // without showing it.
        m_NowCoin.Text = Texts.Number(target);
        OpenTouchGate();
    }
}
