/*
 * Offers one kind of booster, either as a pack for coins or singly for a rewarded video. SetItem
 * chooses the kind and price and has to run before either offer is taken, since both rely on those
 * two fields. The purchase and the video reward meet in Grant, which adds the boosters, refreshes
 * the stage's display and closes the window. While the window is enabled on a stage, the board
 * ignores touches.
 */
namespace TaffyTides.Game;

/// <summary>Sells four of a booster for coins, or one for a video.</summary>
public sealed class ItemBuyWindow(Image picture, Label description, Label m_itemPriceLabel, Grid offers, Node m_AdGroup) : BackBaseWindow
{
    private const int FirstPriceRow = 4;
    private const int PackSize = 4;

    private int m_itemPrice;
    private int m_itemkind;

    private static GameData Player => GameManager.Instance.m_GameData;

    public static void Build(Node node)
    {
        // Resolved at each press, since the buttons are built before the window they call exists.
        ItemBuyWindow Window() => node.Get<ItemBuyWindow>();

        var (body, title) = WindowFrame.Build(node, 620, () => Window().Close());
        title.Localized(StageTexts.BuyBooster);
        body.Rays(0, 135, 230);
        var picture = body.Icon("item_01", 0, 135, 150);
        picture.Node.Add(new Tweener(picture.Node.SetScale, 1, 1.08f, 0.7f) { Loop = LoopType.Yoyo });
        var offers = body.AddChild("Offers", 0, -215);
        var coins = offers.TextButton("Buy", Hue.Green, -1, default, 230, () => Window().itembuy(), "coin");
        coins.Node.Text(TextStyle.OnCream, 36, 0, 76, 200).Text = "×" + Texts.Number(PackSize);
        var video = offers.TextButton("Video", Hue.Pink, Texts.WatchVideo, default, 230, () => Window().AdView(), "icon_video").Node;
        video.Text(TextStyle.OnCream, 36, 0, 76, 200).Text = "×1";
        var description = body.Text(TextStyle.OnCream, 28, 0, -45, WindowFrame.InnerWidth, 90);
        node.Add(new ItemBuyWindow(picture, description, coins.Caption!, offers.Add(new Grid { CellSize = new Vector2(246, 0) }), video));
    }

    /// <summary>
    /// The video offer is switched on or off first, so that the grid then lays out the offers with
    /// that choice already made.
    /// </summary>
    public override void OnInit()
    {
        m_AdGroup.SetActive(AdManager.Instance.IsAdRewardedReady);
        offers.Reposition();
    }

    /// <summary>
    /// The kind counts from zero while sprite names count from one: kind 2 takes its price from row
    /// 6 and its picture from item_03.
    /// </summary>
    public void SetItem(int itemkind)
    {
        (m_itemkind, m_itemPrice) = (itemkind, StageFlow.Price(FirstPriceRow + itemkind));
        picture.SpriteName = $"item_0{itemkind + 1}";
        description.Text = Texts.Get(StageTexts.FirstBoosterLine + itemkind);
        m_itemPriceLabel.Text = Texts.Grouped(m_itemPrice);
    }

    /// <summary>
    /// Having exactly the price is enough. With less, nothing is spent and the shop opens in place
    /// of this window.
    /// </summary>
    public void itembuy()
    {
        if (Player.MyGold < m_itemPrice)
        {
            Close();
            WindowManager.Instance.Open(WindowIds.shop_window);
            return;
        }

        SoundManager.Instance.PlayEffect("buy");
        // The payment and the pack are written in one batch, so that the stored coins and boosters
        // change together.
        SecurityPlayerPrefs.Batch(() =>
        {
            Player.AddGold(-m_itemPrice);
            Grant(PackSize);
        });
        FirebaseManager.Instance.LogEvent_UseGold(MatchManager.Instance.m_StageIndex, m_itemPrice);
    }

    public void AdView()
    {
        if (AdManager.Instance.IsAdRewardedReady)
        {
            // The booster is granted only from the reward callback, so the window stays open until
            // the reward is earned.
            AdManager.Instance.ShowRewardedVideo("ItemBuyWindow", () => Grant(1));
        }
    }

    public override void BackButtonClick() => Close();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetBoardTouch(TouchState.NotTouch);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetBoardTouch(TouchState.Switching);
    }

    /// <summary>
    /// Does nothing away from a stage, where the window can be open without a board to block.
    /// </summary>
    private static void SetBoardTouch(TouchState state)
    {
        if (StageFlow.IsOnStage)
        {
            MatchManager.Instance.m_TouchState = state;
        }
    }

    private void Grant(int count)
    {
        Player.AddBoosters(m_itemkind, count);
        UI_ThreeMatch.Instance.CashItemUpdate(m_itemkind);
        Close();
    }
}
