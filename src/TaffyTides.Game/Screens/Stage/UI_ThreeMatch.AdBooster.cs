/*
 * Offers a special piece for a watched video. AdClick draws the piece and opens the offer, ShowAd
 * plays the video, and AdReward hides the button and shows the prize, which is put on the board
 * from that window's callback. m_adRewardItem holds the draw throughout.
 */
namespace TaffyTides.Game;

// A special piece on the board for a watched video, once a stage.
public sealed partial class UI_ThreeMatch
{
    /// <summary>
    /// The index is also what Match.AdReward_Item receives, so the order must agree with it. The
    /// first two indexes share an icon.
    /// </summary>
    private static readonly string[] AdRewardIcons =
        ["board/Mission_L", "board/Mission_L", "board/Mission_C", "board/Mission_B", "board/item_rainbow"];

    private int m_adRewardItem;

    public required Node m_adBtn { get; init; }

    public required Grid m_bottomGrid { get; init; }

    public void SetAdBtn() => ShowAdButton(AdManager.Instance.IsAdRewardedReady);

    public void AdClick()
    {
        // The board must be idle and GetNormalItemBoard must find a cell, or there is nowhere to
        // put the piece.
        if (Match is not { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait } || Match.GetNormalItemBoard() is null)
        {
            return;
        }

        if (!AdManager.Instance.IsAdRewardedReady)
        {
            NoticeWindow.Show(StageTexts.NoVideo);
            return;
        }

        DrawAdRewardItem();
        WindowManager.Instance.Open<TwoButtonWindow>(WindowIds.two_button_window)
            ?.SetUI(StageTexts.OfferTitle, StageTexts.OfferLine, 1, "ui_rewarditem", true, 1.1f, ShowAd, null);
    }

    public void ShowAd() => Invoke(() => AdManager.Instance.ShowRewardedVideo("InGame", AdReward), 0);

    public void AdReward()
    {
        ShowAdButton(false);
        WindowManager.Instance.Open<OneButtonWindow>(WindowIds.one_button_window)?.SetUI(StageTexts.Reward, -1, 1, AdRewardIcons[m_adRewardItem], () =>
        {
            Match.AdReward_Item(m_adRewardItem);
            // Drawn again only after the piece is placed, so the icon shown and the piece given
            // are the same.
            DrawAdRewardItem();
        });
    }

    private void DrawAdRewardItem() => m_adRewardItem = Rng.Rules.Range(0, AdRewardIcons.Length);

    private void ShowAdButton(bool isShown)
    {
        m_adBtn.SetActive(isShown);
        m_bottomGrid.Reposition();
    }
}
