namespace TaffyTides.Game;

/// <summary>The offer of the free-coin table's reward for watching a video.</summary>
public static class VideoOffer
{
    public const string CoinIcon = "gold_02";
    public const int NoVideoText = 199;

    private const int BoosterWonText = 18;
    private const int TitleText = 288;
    private const int OfferText = 289;
    private const int CoinType = 0;
    private const int BoosterType = 1;
    private const float IconScale = 1.3f;

    /// <summary>The player's row of the table; the first when a cloud copy names one that does not exist.</summary>
    public static FreeReward? CurrentReward =>
        TableDataManager.Instance.m_FreeRewardlist.ElementAtOrDefault(GameManager.Instance.m_GameData.FreeRewardnowindex)
        ?? TableDataManager.Instance.m_FreeRewardlist.FirstOrDefault();

    public static string IconOf(FreeReward row) => row.type == CoinType ? CoinIcon : IsBooster(row) ? $"item_{row.kind:00}" : "";

    /// <summary>Whether touch is on and a video is ready. Tells the player when there is no video.</summary>
    public static bool CanBeMade()
    {
        if (!GameManager.Instance.IsTouch)
        {
            return false;
        }

        if (!AdManager.Instance.IsAdRewardedReady)
        {
            NoticeWindow.Show(NoVideoText);
            return false;
        }

        return true;
    }

    public static void Open(int amount, string icon, string placement, Action onReward)
    {
        void Accept() => GameManager.Instance.StartRoutine(ShowVideo(placement, onReward));

        WindowManager.Instance.Open<TwoButtonWindow>(WindowIds.two_button_window)
            ?.SetUI(TitleText, OfferText, amount, icon, true, IconScale, Accept, null);
    }

    /// <summary>Hands out the coins, or one booster, as the row's type says.</summary>
    public static void Grant(FreeReward row, int coins, Action<int> addCoins)
    {
        if (row.type == CoinType)
        {
            addCoins(coins);
        }
        else if (IsBooster(row))
        {
            GameManager.Instance.m_GameData.AddBoosters(row.kind - 1, 1);
            Host.Find<UI_ThreeMatch>()?.CashItemUpdate(row.kind - 1);
            WindowManager.Instance.Open<OneButtonWindow>(WindowIds.one_button_window)
                ?.SetUI(BoosterWonText, -1, row.reward, IconOf(row), null);
        }
    }

    private static bool IsBooster(FreeReward row) => row is { type: BoosterType, kind: >= 1 and <= GameData.BoosterCount };

    private static IEnumerator<Wait> ShowVideo(string placement, Action onReward)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        AdManager.Instance.ShowRewardedVideo(placement, onReward);
    }
}
