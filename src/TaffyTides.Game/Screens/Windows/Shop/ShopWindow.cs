/*
 * Fills the shop from the shop table and shows the player's coins and boosters. A tap on a row
 * goes to ProductGrant, which comes back through GoldSetting and CashItemUpdate to show what was
 * given. The ad-free button opens its own window and leaves ShowAdRemoval as the follow-up of the
 * next grant. ExitClick depends on where the player is: after a failed stage it opens the continue
 * window, and on the map it may call ShopAdClick.
 */
namespace TaffyTides.Game;

/// <summary>The shop: packages, coin packs, a reward for a video and the removal of ads.</summary>
public sealed partial class ShopWindow : BackBaseWindow
{
    private const int CoinRowType = 0;
    private const int PackageRowType = 3;
    private const int MostPopular = 1;
    private const int BestValue = 2;
    private const int AdRemovalRow = 6;
    private const float CountingFontSize = 40;

    /// <summary>
    /// Kept so that a new reward can stop the running count; otherwise two routines would write the
    /// same label.
    /// </summary>
    private Routine? _countUp;

    private static GameData Player => GameManager.Instance.m_GameData;

    /// <summary>
    /// Finds the manager and accepts that there may be none, which gives false; OnDisable relies on
    /// this too.
    /// </summary>
    private static bool IsOnStage => Host.Find<GameManager>()?.GetGameState() == GAMESTATE.ThreeMatch;

    private static bool IsOnMap => GameManager.Instance.GetGameState() == GAMESTATE.WorldMap;

    public override void OnInit()
    {
        FirebaseManager.Instance.LogEvent_AdLocation(0, "Shop_Validate");
        ShopPopSetting();
        m_scrollView.JumpTo(0);
        ShowGold();
        CashItemUpdate();
    }

    /// <summary>Fills the rows from the shop table.</summary>
    public void ShopPopSetting()
    {
        Fill(_packageRows, PackageRowType, (item, row) => item.PackageSetting((ProductKind)row.productkind));
        Fill(_coinRows, CoinRowType, ShowCoins);
        _adRemoval.Init(AdRemovalRow);
        _adRemoval.PaySetting(ProductGrant.Row(AdRemovalRow)?.price ?? "");
        ShowAdRemoval();
    }

    public void CashItemUpdate()
    {
        for (var i = 0; i < List_CashData.Count; i++)
        {
            List_CashData[i].Text = Texts.Number(Player.MyItemCnt[i]);
        }
    }

    /// <summary>Adds and stores coins, and counts them into the label if the shop is showing.</summary>
    public void GoldSetting(int rewardmoney)
    {
        // Read before the coins are added, because the count starts from the old total. The stored
        // total is right at once and only the label lags behind.
        var before = Player.MyGold;
        Player.AddGold(rewardmoney);
        if (IsOnMap)
        {
            WorldMapUI.instance.GoldRefresh();
        }

        SoundManager.Instance.PlayEffect("coin");
        _countUp?.Stop();
        _countUp = StartRoutine(moneyadd(before, rewardmoney, WorldMapUI.CountStep(rewardmoney)));
    }

    public void freecoinclick()
    {
        if (!AdManager.Instance.IsAdRewardedReady)
        {
            NoticeWindow.Show(VideoOffer.NoVideoText);
        }
        else if (!TimeManager.Instance.IsAdRewardCoolTime() && VideoOffer.CurrentReward is { } row)
        {
            // Reached only with a video ready, no cooldown and a current reward; during a cooldown
            // the tap does nothing. The cooldown starts in the callback, not at the tap.
            VideoOffer.Open(row.reward, VideoOffer.IconOf(row), "Shop", () =>
            {
                TimeManager.Instance.SetAdRewardCoolTime();
                VideoOffer.Grant(row, row.reward, GoldSetting);
            });
        }
    }

    public void OnClickAdfreeButton()
    {
        // Closing the offer takes the follow-up back, so that a later grant does not run it. Grant
        // still runs it when it closes the window itself, as it takes the follow-ups first.
        WindowManager.Instance.Open(WindowIds.ad_free_window)?.CloseCall += () => ProductGrant.GrantedCall -= ShowAdRemoval;
        ProductGrant.GrantedCall = ShowAdRemoval;
    }

    public void ExitClick()
    {
        Close();
        Host.Find<WorldMapUI>()?.RefreshScreen();
        // The failed attempt still waits for the player's choice, so the continue window has to
        // come up again.
        if (IsOnStage && MatchManager.Instance.m_MatchState == MatchState.GameFail)
        {
            WindowManager.Instance.Open(WindowIds.game_continue_window);
            NativeAd.Instance?.SetColliderActive(true);
        }
        else if (IsOnMap && !ProductGrant.IsGranted && (TimeManager.Instance.IsShopTime() || !Player.shopChk))
        {
            SecurityPlayerPrefs.SetFlag(PrefKeys.ShopVisited, Player.shopChk = true);
            WorldMapUI.instance.ShopAdClick();
            TimeManager.Instance.SetSaveTimeShopReward();
        }
    }

    public override void BackButtonClick() => ExitClick();

    protected override void OnEnable()
    {
        base.OnEnable();
        AdManager.Instance.Banner_Top_Hide();
        StartRoutine(ShowCoolDown());
        if (IsOnStage)
        {
            MatchManager.Instance.m_TouchState = TouchState.NotTouch;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsOnStage)
        {
            Host.Find<MatchManager>()?.m_TouchState = TouchState.Switching;
            if (!Player.AdsFreeChk)
            {
                Host.Find<AdManager>()?.Banner_Top_Show();
            }
        }
    }

    private static void Fill(List<ShopItem> items, int saleType, Action<ShopItem, ShopList> showContents)
    {
        var rows = TableDataManager.Instance.m_ShopList.FindAll(row => row.saletype == saleType);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Node.SetActive(i < rows.Count);
        }

        // Zip ends with the shorter list: with six items and four rows, the last two items were
        // hidden above and stay unfilled, while surplus table rows are left out.
        foreach (var (item, row) in items.Zip(rows))
        {
            // GrantRow uses this index as a position in the whole table, so each row's index must
            // equal its place there.
            item.Init(row.index);
            item.PaySetting(row.price);
            showContents(item, row);
        }
    }

    private static void ShowCoins(ShopItem item, ShopList row)
    {
        item.GoldSetting(row.gold);
        item.SaleGoldSetting(row.gold, row.salegold);
        if (row.display == BestValue)
        {
            item.displaybestvalue();
        }
        else if (row.display == MostPopular)
        {
            item.displaymostpopular();
        }
    }

    private void ShowAdRemoval()
    {
        // The cover and the row are opposites: once ads are gone, the button is covered and the
        // row leaves the list, which is then laid out again.
        adfreeCover.SetActive(Player.AdsFreeChk);
        _adRemoval.Node.SetActive(!Player.AdsFreeChk);
        ArrangeRows();
    }

    private void ShowGold() => (m_nowGold.Text, m_nowGold.FontSize) = (Texts.Grouped(Player.MyGold), CoinFontSize);

    /// <summary>Counts as the map's coin label does: its last step may pass the total, which the next frame shows.</summary>
    private IEnumerator<Wait> moneyadd(long nowMoney, long addmoney, int movegab)
    {
        m_nowGold.FontSize = CountingFontSize;
        // From 1000 with 100 to add in steps of 30, the label shows 1030, 1060, 1090 and 1120,
        // then ShowGold sets 1100 and the normal font size. The step must be above 0, or the loop
        // would not end.
        while (addmoney > 0)
        {
            (nowMoney, addmoney) = (nowMoney + movegab, addmoney - movegab);
            m_nowGold.Text = Texts.Grouped(nowMoney);
            yield return Wait.Frame;
        }

        ShowGold();
    }

    /// <summary>Greys the video button while it would do nothing.</summary>
    private IEnumerator<Wait> ShowCoolDown()
    {
        while (true)
        {
            var isCooling = TimeManager.Instance.IsAdRewardCoolTime();
            _freeCoins.Back?.SpriteName = isCooling ? "btn_grey" : "btn_pink";
            // Compares with the state just drawn, so the routine wakes when a cooldown starts as
            // well as when it ends.
            yield return Wait.Until(() => TimeManager.Instance.IsAdRewardCoolTime() != isCooling);
        }
    }
}
