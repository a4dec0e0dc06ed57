/*
 * Lets the player go on after a failed stage or give up. SetUI takes the cause and the number of
 * fails, works out the price and shows the matching offer. Click_Continue then goes on for free,
 * after a video or for coins, and all three ways end in Continue, which closes the window and
 * hands the type to MissionManager. Giving up, the frame's exit and the back button all lead to
 * the game over window.
 */
namespace TaffyTides.Game;

/// <summary>Offers to go on after a fail: free on the early stages, then for a video or for coins.</summary>
public sealed partial class GameContinueWindow : BackBaseWindow
{
    private const int DearestPriceRow = 3;

    private GameContinueType m_continueType;
    private int m_failCnt;
    private int continueGold;

    public required Label m_title { get; init; }

    public required Label m_infoTxt { get; init; }

    /// <summary>The player's coins; its parent is the whole counter.</summary>
    public required Label m_nowgold { get; init; }

    /// <summary>The price; its parent is the whole tag.</summary>
    public required Label m_continueGoldLabel { get; init; }

    public required Node m_freeContinue { get; init; }

    /// <summary>The bottom banner, shown while the window is in front.</summary>
    public required NativeAd NativeAd { get; init; }

    public required Node[] m_continueList { get; init; }

    private static MatchManager Match => MatchManager.Instance;

    private static GameData Player => GameManager.Instance.m_GameData;

    private static bool IsFree => Match.m_StageIndex <= MatchDefine.GameContinueFreeStageMax;

    /// <summary>
    /// Only the first fail on a stage past the free ones can be paid with a video, and only while
    /// one is ready; otherwise it costs coins.
    /// </summary>
    private bool IsForVideo => !IsFree && m_failCnt == 1 && AdManager.Instance.IsAdRewardedReady;

    public override void OnInit()
    {
        if (NativeAd.isEnableInit)
        {
            NativeAd.SetColliderActive(true);
        }

        nowGoldSetting();
    }

    public void SetUI(GameContinueType continueType, int failCnt)
    {
        (m_continueType, m_failCnt) = (continueType, failCnt);
        // Needs m_failCnt from the line above, and must come before the price label, which reads
        // continueGold.
        NeedGold();
        m_title.Text = $"{Texts.Get(StageTexts.Stage)} {Match.GetStageText()}";
        m_continueGoldLabel.Text = IsFree ? Texts.Get(ShopParts.FreeText) : Texts.Grouped(continueGold);
        nowGoldSetting();
        foreach (var (index, panel) in m_continueList.Index())
        {
            // The panels were built in enum order, so the type's number is its panel's index.
            panel.SetActive(index == (int)continueType);
        }

        m_freeContinue.SetActive(IsForVideo);
        // The video icon and the price tag share a place, so one gives way to the other. The purse
        // below shows only when coins are the way to pay.
        m_continueGoldLabel.Node.Parent?.SetActive(!IsForVideo);
        m_nowgold.Node.Parent?.SetActive(!IsFree && !IsForVideo);
        m_infoTxt.Text = Texts.Get(continueType < GameContinueType.Bomb_MovePlus ? StageTexts.OutOfMoves : StageTexts.BombWentOff);
    }

    /// <summary>
    /// Fails 1 and 2 use price rows 1 and 2; any other count, such as 3 or 7, uses row 3.
    /// </summary>
    public void NeedGold() => continueGold = StageFlow.Price(m_failCnt is 1 or 2 ? m_failCnt : DearestPriceRow);

    public void nowGoldSetting() => m_nowgold.Text = Texts.Grouped(Player.MyGold);

    public void Click_Continue()
    {
        SoundManager.Instance.PlayEffect("play_click");
        SoundManager.Instance.PlayEffect("buy");
        if (IsFree)
        {
            Continue();
        }
        else if (IsForVideo)
        {
            AdManager.Instance.ShowRewardedVideo("Continue", Continue);
        }
        else
        {
            continugoldchk();
        }
    }

    public void continugoldchk()
    {
        // Having exactly the price is enough. With less, nothing is taken and the shop opens
        // instead, while this window is not closed here.
        if (Player.MyGold < continueGold)
        {
            if (StageFlow.IsOnStage)
            {
                // Switched off while the shop is in front; the shop's ExitClick switches the
                // banner's collider on again after a failed stage.
                NativeAd.SetColliderActive(false);
            }

            WindowManager.Instance.Open(WindowIds.shop_window);
            return;
        }

        Player.AddGold(-continueGold);
        Continue();
        FirebaseManager.Instance.LogEvent_UseGold(Match.m_StageIndex, continueGold);
    }

    public void Click_EndGame()
    {
        SoundManager.Instance.PlayEffect("button_click");
        SoundManager.Instance.PlayEffect("buy");
        EndGameClick();
    }

    public void EndGameClick()
    {
        Close();
        WindowManager.Instance.Open(WindowIds.game_over_window);
    }

    public override void BackButtonClick() => EndGameClick();

    private void Continue()
    {
        Close();
        MissionManager.Instance.ContinueBonus((int)m_continueType);
    }
}
