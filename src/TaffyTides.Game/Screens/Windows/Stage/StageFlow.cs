namespace TaffyTides.Game;

/// <summary>The ways out of a stage that its windows share.</summary>
internal static class StageFlow
{
    /// <summary>Interstitials begin once this many stages are cleared.</summary>
    public const int AdFreeStages = 10;

    public static bool IsOnStage => GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch;

    public static bool IsInterstitialDue =>
        !GameManager.Instance.m_GameData.AdsFreeChk && StageItemManager.Instance.TotalnowStage >= AdFreeStages;

    public static void Restart() => MatchManager.Instance.StartGame(MatchManager.Instance.m_StageIndex);

    public static void Leave()
    {
        if (IsOnStage)
        {
            MatchManager.Instance.EndGame();
        }
    }

    /// <summary>Runs <paramref name="next"/> after an interstitial when one is due, and at once otherwise.</summary>
    public static void AfterInterstitial(bool isDue, Action? next)
    {
        if (isDue)
        {
            AdManager.Instance.ShowInterstitial(next, false);
        }
        else
        {
            next?.Invoke();
        }
    }

    /// <summary>The price in a row of the buy-price table; nothing when a damaged table lacks the row.</summary>
    public static int Price(int row) => TableDataManager.Instance.m_buyprice.ElementAtOrDefault(row)?.buyprice ?? 0;
}
