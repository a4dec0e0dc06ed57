/*
 * Answers the buttons of the result window. Restart, next and exit put the change of stage in
 * CloseCall and then call Close, so that it runs when the window is hidden. Side windows go
 * through OpenChild, which keeps the banner's collider off until they close. The two extra payouts
 * share UseUpOffer and PayExtra, and PayExtra reuses the gold count of the reveal.
 */
namespace TaffyTides.Game;

public sealed partial class GameResultWindow
{
    private const int VideoCoins = 100;
    private const int ConsolationCoins = 5;

    /// <summary>
    /// Lets only the first press of next play the sound and close; ResetDisplay clears it for the
    /// next showing.
    /// </summary>
    private bool m_nextLevelClick;

    public override void BackButtonClick() => PlayExit();

    public void restartclick()
    {
        CloseCall = StageFlow.Restart;
        Close();
        SoundManager.Instance.PlayEffect("play_click");
    }

    public void nextlevelclick()
    {
        CloseCall = GoToNextStage;
        if (!m_nextLevelClick)
        {
            m_nextLevelClick = true;
            SoundManager.Instance.PlayEffect("play_click");
            StageItem.isNextPlayButtonClick = UI_WorldMap.Instance.isNextLevel = true;
            Close();
        }
    }

    public void PlayExit() => StageFlow.AfterInterstitial(StageFlow.IsInterstitialDue && !Game.isCheatMode, () =>
    {
        StageItem.isNextPlayButtonClick = false;
        CloseCall = StageFlow.Leave;
        Close();
    });

    public void NativeClose()
    {
        // The offer is spent at the press, but the coins are paid only from the video's callback.
        UseUpOffer();
        AdManager.Instance.ShowRewardedVideo("AdditionalCoin", () =>
        {
            PayExtra(VideoCoins);
            m_nowGold.Node.TweenScale(1.5f, 0.2f).Loops(2, LoopType.Yoyo);
        });
    }

    public void OnAdditionalCoinButtonClick()
    {
        UseUpOffer();
        SecurityPlayerPrefs.SetInt(PrefKeys.CollectStar, ++Player.MyCollectStar);
        CollecteIcon.CollectObjAnimation();
        PayExtra(ConsolationCoins);
    }

    public void OnClickADFreeButton() => OpenChild(WindowIds.ad_free_window, () => m_adfreeBtn.SetActive(!Player.AdsFreeChk));

    public void OnClickBankButton()
    {
        var bankcoin = Player.MyBank;
        // Counts up by the bank's content as read before the shop opened: with 300 in the bank and
        // 1300 gold after the grant, the label runs from 1000 to 1300.
        void CountBank() => StartRoutine(Count(Player.MyGold, Player.MyGold - bankcoin, CountTime, m_nowGold));

        OpenChild(WindowIds.bank_shop_window, () =>
        {
            // Without this, each visit to the bank would leave one more handler on GrantedCall.
            ProductGrant.GrantedCall -= CountBank;
            BankIcon.BankEnable();
        });
        ProductGrant.GrantedCall += CountBank;
    }

    public void OnClickColloctObj()
    {
        if (Player.MyCollectStar >= Game.CollectStarMax())
        {
            OpenChild(WindowIds.collect_star_popup, CollecteIcon.CollectObjAnimation);
        }
    }

    public void AddRewardGold() => OpenChild(WindowIds.two_button_window, () => SoundManager.Instance.PlayEffect("coin"));

    private void OpenChild(WindowIds id, Action onClosed)
    {
        NativeAd.SetColliderActive(false);
        // RunOnce clears CloseCall when the child is hidden, so the handler has to be added again
        // on each opening. If Open gives null, nothing is attached.
        WindowManager.Instance.Open(id)?.CloseCall += () =>
        {
            onClosed();
            NativeAd.SetColliderActive(true);
        };
    }

    private void GoToNextStage()
    {
        StageFlow.Leave();
        Util.Debug.Log($"*StageItemManager.Instance.nowplaystage{Map.nowplaystage}");
        Util.Debug.Log($"$StageItemManager.Instance.TotalnowStage{Map.TotalnowStage}");
        if (Map.isLastStage)
        {
            PlayExit();
        }
        else if (Map.TotalnowStage == Map.nowplaystage + 1)
        {
            // Reached only when TotalnowStage is one past the stage just played: with nowplaystage
            // 11 and TotalnowStage 12, GameStart gets 13. Otherwise nothing more happens after
            // Leave.
            Game.SetGameState(GAMESTATE.ThreeMatch);
            Game.GameStart(Map.TotalnowStage + 1);
        }
    }

    private void UseUpOffer()
    {
        m_adCoverObj.SetActive(true);
        m_adObj.Get<Tweener>().Enabled = false;
        SoundManager.Instance.PlayEffect("coin");
    }

    private void PayExtra(int coins)
    {
        (nowgold, addgold) = (coins, 0);
        // With addgold at 0, the routine counts from the gold it finds at its first step to the
        // gold held after its waits. m_totalRewardGold stays as it was, so the reward label keeps
        // the sum of the stars.
        RewardGoldSetting();
        Player.AddGold(coins);
    }
}
