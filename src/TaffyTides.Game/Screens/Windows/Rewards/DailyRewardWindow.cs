/*
 * Picks a row of the daily table on opening and pays it when the player takes it or goes back.
 * DailyRewardSetting turns the row into coins in DailyRewardcnt or a booster in itemtype, and Take
 * reads those fields. AdClick starts a routine that shows a video, whose callback takes the reward
 * twice over.
 */
namespace TaffyTides.Game;

/// <summary>The day's reward: coins or a booster, doubled for a video.</summary>
public sealed partial class DailyRewardWindow : BackBaseWindow
{
    private const int CoinRow = 0;
    private const int BoosterRow = 1;
    private const int LastCoinsOnlyStage = 30;

    private int DailyRewardcnt;

    /// <summary>The booster, when the reward is one.</summary>
    private int? itemtype;

    private bool _isTaken;

    public override void OnInit()
    {
        _isTaken = false;
        m_adButton.SetActive(AdManager.Instance.IsAdRewardedReady);
        m_nonAdButton.SetActive(!m_adButton.ActiveSelf);
        DailyRewardSetting();
    }

    public override void BackButtonClick() => Take(times: 1);

    public void AdClick()
    {
        // Drops a request still waiting its two frames, so quick repeated presses leave one.
        StopAllRoutines();
        StartRoutine(ShowVideo());
    }

    private void DailyRewardSetting()
    {
        (DailyRewardcnt, itemtype) = (0, null);
        var rows = TableDataManager.Instance.m_DailyReward;
        // An empty table, or a row that fits no case, leaves zero coins and no booster.
        switch (rows.Count > 0 ? Rng.Rules.Pick(rows) : null)
        {
            // This case must come first: up to stage 30 it catches rows of any type and offers
            // their gold, so no booster is given.
            case { } row when StageItemManager.Instance.TotalnowStage <= LastCoinsOnlyStage:
                OfferCoins(row.gold);
                break;
            case { type: CoinRow } row:
                OfferCoins(row.reward);
                break;
            case { type: BoosterRow, reward: >= 0 and < GameData.BoosterCount } row:
                itemtype = row.reward;
                Show(1, ShopParts.BoosterIcon(row.reward), ShopParts.BoosterIcon(row.reward));
                break;
        }
    }

    private void OfferCoins(int coins) => Show(DailyRewardcnt = coins, "gold_02", "gold_05");

    private void Show(int amount, string icon, string largeIcon)
    {
        _large.Show(largeIcon, amount);
        _single.Show(icon, amount);
        // The 2L makes the product a long, so a large amount doesn't wrap.
        _doubled.Show(icon, 2L * amount);
    }

    private void Take(int times)
    {
        if (_isTaken)
        {
            return;
        }

        // Set before paying, so a second press or a late video callback pays nothing.
        _isTaken = true;
        TimeManager.Instance.SetDailyReward();
        var player = GameManager.Instance.m_GameData;
        if (itemtype is { } booster)
        {
            player.AddBoosters(booster, times);
        }
        else
        {
            // Multiplied as long, then clamped: 1,500,000,000 taken twice pays 2,147,483,647.
            player.AddGold(int.CreateSaturating((long)DailyRewardcnt * times));
            Host.Find<WorldMapUI>()?.GoldRefresh();
        }

        Close();
    }

    private IEnumerator<Wait> ShowVideo()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (!_isTaken)
        {
            AdManager.Instance.ShowRewardedVideo(nameof(DailyRewardWindow), () => Take(times: 2));
        }
    }
}
