/*
 * Draws a booster for the chest, stores the draw, and pays it when a take button is pressed.
 * OnInit restores the stored booster and the doubled flag, so reopening the window before taking
 * shows the same prize. ClickBox offers the video, and OnClickVideo doubles the prize once its
 * callback runs. Both take buttons go through OnClickOKButton to EmptyChest, which pays and clears
 * the stored draw.
 */
namespace TaffyTides.Game;

/// <summary>The star chest: a booster, or two for a video. What it holds is stored until it is taken.</summary>
public sealed partial class CollectStarPopup : NormalWindow
{
    private const int NotDrawn = -1;

    private bool rewardItemAD;
    private bool isClickOkButton;
    private int index;

    public override void OnInit()
    {
        isClickOkButton = false;
        rewardItemAD = SecurityPlayerPrefs.GetBool(PrefKeys.RewardItemDoubled);
        index = SecurityPlayerPrefs.GetInt(PrefKeys.RewardItem, NotDrawn);
        // The -1 of an empty chest and any other index out of range lead to a new draw, stored at
        // once.
        if (index is < 0 or >= GameData.BoosterCount)
        {
            SecurityPlayerPrefs.SetInt(PrefKeys.RewardItem, index = Rng.Rules.Range(0, GameData.BoosterCount));
        }

        ImageSprite.SpriteName = ImageSprite2.SpriteName = ShopParts.BoosterIcon(index);
        ADButton.SetActive(!AdManager.Instance.IsAdRewardedReady);
        Button.SetActive(false);
        OKButton.SetActive(true);
        OKButton2.SetActive(false);
        _hint.SetActive(!ADButton.ActiveSelf);
        ShowLid(isOpen: true);
        ShowBoosters(isDoubled: false);
        // This comes last because ShowDoubled overrides the buttons and pictures set above.
        if (rewardItemAD)
        {
            ShowDoubled();
        }
    }

    public void ClickBox()
    {
        if (rewardItemAD)
        {
            return;
        }

        var isVideoReady = AdManager.Instance.IsAdRewardedReady;
        _hint.SetActive(false);
        Button.SetActive(isVideoReady);
        ADButton.SetActive(!isVideoReady);
        if (!isVideoReady)
        {
            // With OKButton off, the clip's event turns OKButton2 on as the lid opens.
            OKButton.SetActive(false);
        }

        Animator.Play(isVideoReady ? OfferClip : NoVideoClip);
    }

    public void OnClickVideo() => AdManager.Instance.ShowRewardedVideo("CollectStar", () =>
    {
        // The flag is stored before the display changes, so the doubling outlasts a window that
        // goes away before the prize is taken.
        SecurityPlayerPrefs.SetBool(PrefKeys.RewardItemDoubled, rewardItemAD = true);
        ShowDoubled();
    });

    public void OnClickOKButton()
    {
        // Lets one press pay per opening, whichever take button it comes from.
        if (isClickOkButton)
        {
            return;
        }

        isClickOkButton = true;
        SecurityPlayerPrefs.Batch(EmptyChest);
        Close();
    }

    private void EmptyChest()
    {
        var game = GameManager.Instance;
        var player = game.m_GameData;
        // Takes off one chest's worth and keeps the surplus: if CollectStarMax gives 20, 25 stars
        // leave 5. It is read before the index goes up.
        player.MyCollectStar = Math.Max(0, player.MyCollectStar - game.CollectStarMax());
        SecurityPlayerPrefs.SetInt(PrefKeys.CollectStar, player.MyCollectStar);
        SecurityPlayerPrefs.SetInt(PrefKeys.CollectStarIndex, ++player.MyCollectStarIndex);
        SecurityPlayerPrefs.SetInt(PrefKeys.RewardItem, NotDrawn);
        SecurityPlayerPrefs.SetBool(PrefKeys.RewardItemDoubled, false);
        player.AddBoosters(index, rewardItemAD ? 2 : 1);
    }

    private void ShowDoubled()
    {
        ADButton.SetActive(true);
        Button.SetActive(false);
        OKButton.SetActive(false);
        _hint.SetActive(false);
        ShowBoosters(isDoubled: true);
        Animator.Play(DoubledClip);
    }
}
