namespace TaffyTides.Game;

/// <summary>One stage button of the map, showing whichever record its row gives it.</summary>
public sealed partial class StageItem : Component
{
    private const float StarInterval = 0.3f;
    private const float GiftDelay = 0.5f;

    private static readonly HostLocal<bool> AnimatesStars = new();

    /// <summary>The player is on the way to the next stage, so new stars appear without ceremony.</summary>
    public static bool isNextPlayButtonClick
    {
        get => !AnimatesStars.Value;
        set => AnimatesStars.Value = !value;
    }

    public StageData? StageData { get; private set; }

    public void Init(StageData? record)
    {
        StageData = record;
        Node.SetActive(record is not null);
        if (record is not null)
        {
            Show(record);
        }
    }

    public void StarDisplay(int starCount)
    {
        if (StageData is not { } record)
        {
            return;
        }

        var old = record.StarCount;
        record.StarCount = starCount;
        if (isNextPlayButtonClick)
        {
            NowPlay(record);
        }
        else
        {
            // On the game manager, which is never hidden: the gold box, the walk and the touch gate all wait for its end.
            GameManager.Instance.StartRoutine(IStarDisplay(record, old));
        }
    }

    public void OnStageStartButtonClick()
    {
        if (GameManager.Instance.IsTouch && StageData is { } record)
        {
            StageItemManager.Play(record.StageNum);
        }
    }

    /// <summary>Shows the coins of a gold box, which the clear has paid already.</summary>
    private static void PresentGift(int gold)
    {
        if (GameManager.Instance.GetGameState() == GAMESTATE.WorldMap
            && WindowManager.Instance.Open<SpecialGiftWindow>(WindowIds.special_gift_window) is { } gift)
        {
            gift.Gold = gold;
            gift.GiftGodeSetting();
        }
        else
        {
            WorldMapUI.instance.GoldRefresh();
        }
    }

    private void NowPlay(StageData record)
    {
        isNextPlayButtonClick = UI_WorldMap.Instance.isNextLevel = false;
        StageItemManager.Instance.NextStageMove();
        StageItemManager.Instance.OpenPaidGoldBox(record);
        Show(record);
    }

    private IEnumerator<Wait> IStarDisplay(StageData record, int old)
    {
        GameManager.Instance.IsTouch = false;
        for (var star = old; star < m_Stars.Count; star++)
        {
            // The player may have scrolled, and this button gone to another stage.
            if (star < record.StarCount && StageData == record)
            {
                PopStar(m_Stars[star]);
            }

            SoundManager.Instance.PlayEffect("star_c");
            yield return Wait.Seconds(StarInterval);
        }

        if (StageItemManager.Instance.OpenPaidGoldBox(record))
        {
            yield return Wait.Seconds(GiftDelay);
            Init(StageData);
            PresentGift(record.Gold);
        }

        StageItemManager.Instance.NextStageMove();
        GameManager.Instance.IsTouch = true;
    }
}
