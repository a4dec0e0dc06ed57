/*
 * Plays the stars one by one over amounts that OnInit has already booked. OnEnable schedules
 * ResultStarNext, and each call of it activates one stamp, whose clip then raises the events that
 * lead to starEffect. m_nowCnt, the number of stamps shown, links the steps: when it reaches
 * m_starCnt, the buttons are brought in and the gold label is counted up. The routines read the
 * player's gold but do not change it.
 */
namespace TaffyTides.Game;

public sealed partial class GameResultWindow
{
    private const float CountTime = 0.5f;

    private int m_nowCnt;
    /// <summary>
    /// Adds up the rewards shown so far and is replaced by the coins of an extra payout; above 0
    /// when the window is hidden, it causes the log entry in OnDisable.
    /// </summary>
    private int nowgold;
    private int addgold;

    public void ResultStarNext()
    {
        if (m_nowCnt >= m_starCnt)
        {
            return;
        }

        // Here m_nowCnt is still the index of the star to show. It is raised at the end, so at the
        // impact it is the number of stars shown, and starEffect subtracts 1 to find the burst.
        addgold = m_rewardStarList[m_nowCnt];
        m_resultStamps[m_nowCnt].SetActive(true);
        if (isFirstPlay)
        {
            StartRoutine(BankCollet(BankCoin[m_nowCnt]));
        }

        m_nowCnt++;
    }

    public void starEffect()
    {
        m_effectStar.ElementAtOrDefault(m_nowCnt - 1)?.Play();
        SoundManager.Instance.PlayEffect($"star{m_nowCnt}");
        Node.SetScale(1.05f);
        Invoke(Vib_End, 0.1f);
        if (m_nowCnt == m_starCnt)
        {
            playbuttondisplay();
            Game.GPGS_AchivenmentCompare(AchievementType.Score, m_nowScore);
        }

        // The dip deepens by 4% with each star: the first goes to 0.96, the third to 0.88. The
        // second loop brings the scale back.
        m_Root.TweenScale(1 - 0.04f * m_nowCnt, 0.03f).Loops(2, LoopType.Yoyo);
    }

    public void RewardGoldSetting() => StartRoutine(rewardgoldani());

    public void scoregoldani() => m_scaleAni.ScaleAnichk();

    public void playbuttondisplay() => StartRoutine(ButtonDiaplay());

    protected override void OnEnable()
    {
        base.OnEnable();
        // The delay outlasts the 0.3 s opening clip, and OnInit, which Open calls right after
        // showing the window, has set m_starCnt by then.
        Invoke(ResultStarNext, 0.8f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (nowgold > 0)
        {
            FirebaseManager.Instance.LogEvent_AdLocation(Match.m_StageIndex, "AdditionalCoin_Validate");
        }
    }

    private static IEnumerator<Wait> Count(int target, double current, float duration, Label text)
    {
        // From 1000 to 1300 in 0.5 s the rate is 600 a second. The last step may overshoot, hence
        // the Min. If the start is not below the target, the loop is skipped and the target is
        // written at once.
        var rate = (target - current) / duration;
        while (current < target)
        {
            current += rate * Time.Delta;
            text.Text = Texts.Number((long)Math.Min(current, target));
            yield return Wait.Frame;
        }

        text.Text = Texts.Number(target);
    }

    private void ResetDisplay()
    {
        (m_nextLevelClick, addgold, m_totalRewardGold, m_nowCnt, nowgold) = (false, 0, 0, 0, 0);
        Array.ForEach([m_restart, m_nextLevel, m_bestScoreObj, m_adObj, m_adCoverObj, .. BankCoin, .. m_resultStamps], node => node.SetActive(false));
        // Undoes the 1.05 of starEffect in case the window was hidden before its delayed reset.
        Vib_End();
        m_adObj.Get<Tweener>().Enabled = true;
        m_adfreeBtn.SetActive(!Player.AdsFreeChk);
        BankIcon.BankEnable();
        m_titleTxt.Text = "Level " + Texts.Number(Map.nowplaystage + 1);
        (m_nowGold.Text, m_rewardGold.Text) = (Texts.Number(Player.MyGold), "+0");
    }

    private void Vib_End() => Node.SetScale(1);

    private IEnumerator<Wait> rewardgoldani()
    {
        nowgold += addgold;
        // The gold was paid in OnInit, so this star's reward is taken off to get a start: 1050
        // gold with a reward of 50 starts at 1000. Only the last star goes on to the count.
        var start = Player.MyGold - addgold;
        yield return Wait.Seconds(0.2f);
        m_rewardGold.Text = "+" + Texts.Number(m_totalRewardGold);
        if (m_nowCnt == m_starCnt)
        {
            yield return Wait.Seconds(0.2f);
            yield return Wait.For(Count(Player.MyGold, start, CountTime, m_nowGold));
        }
    }

    private IEnumerator<Wait> BankCollet(Node coin)
    {
        // The previous flight left the coin away from its socket, so it goes back to the centre
        // first.
        coin.LocalPosition = default;
        var end = BankIcon.Node.Position + new Vector3(0.1f, 0.1f, 0);
        // The control point lies halfway between coin and bank in height: 2 and -4 give -1.
        var control = new Vector3(0.5f, (coin.Position.Y + end.Y) / 2, 0);
        coin.Rotation = 0;
        coin.TweenScale(1.5f, 0.2f).Loops(2, LoopType.Yoyo);
        yield return Wait.Seconds(0.2f);

        coin.SetActive(true);
        yield return Wait.For(Flights.Spinning(coin, control, end, speed: 0.015f, acceleration: 0.01f));

        var bank = BankIcon.Node;
        yield return Wait.For(bank.Sequence().Append(bank.TweenScale(1.2f, 0.1f)).Append(bank.TweenScale(1, 0.05f)));
        BankIcon.BankEnable();
        SoundManager.Instance.PlayEffect("coin");
        coin.SetActive(false);
    }

    private IEnumerator<Wait> ButtonDiaplay()
    {
        var asksForAd = !Player.AdsFreeChk && Map.nowplaystage >= StageFlow.AdFreeStages && !Game.isCheatMode;
        yield return Wait.Seconds(asksForAd ? 1 : 0.3f);
        StageFlow.AfterInterstitial(asksForAd, ButtonShow);
    }

    private void ButtonShow()
    {
        m_restart.SetActive(true);
        m_nextLevel.SetActive(true);
        Invoke(BestScoreShow, 0.2f);
        // Offered only if a rewarded video is ready and this clear has earned gold, so a repeat
        // without new stars gets no offer.
        m_adObj.SetActive(AdManager.Instance.IsAdRewardedReady && m_totalRewardGold > 0);
    }

    /// <summary>
    /// m_bestScore is the record from before this clear; equalling it does not count.
    /// </summary>
    private void BestScoreShow() => m_bestScoreObj.SetActive(isFirstPlay || m_nowScore > m_bestScore);
}
