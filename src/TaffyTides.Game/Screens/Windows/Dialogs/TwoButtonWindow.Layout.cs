/*
 * Builds the nodes for both kinds of offer, the single reward and the doubled one, in one window.
 * The SetUI overloads later choose what is visible, so everything here is created once and shares
 * its place.
 */
namespace TaffyTides.Game;

public sealed partial class TwoButtonWindow
{
    public static new void Build(Node node)
    {
        // Both handlers find the window at the click, since the frame and buttons that use them
        // are made before it is added.
        void Decline() => node.Get<TwoButtonWindow>().OnCloseClickButton();
        void Accept() => node.Get<TwoButtonWindow>().OnOKClickButton();

        var (body, title) = WindowFrame.Build(node, 560, Decline);
        var offers = body.AddChild("Offers", 0, 48);
        var single = Reward(offers.AddChild("Single"));
        var doubled = offers.AddChild("Double");
        // The reward sits in a node of its own, so the pulse scales it without the badge and
        // without touching the position that SetUI gives the outer node.
        var pulse = Reward(doubled.AddChild("Pulse"));
        doubled.Icon("badge_burst", 62, 70, 72).Node.Text(TextStyle.On(Hue.Pink), 26, 0, 0, 54).Text = "×2";
        // The three buttons can share one place because SetUI shows at most one of them.
        var buttonPlace = new Vector2(0, -190);
        node.Add(new TwoButtonWindow
        {
            m_titleText = title,
            m_noticeText = body.Text(TextStyle.OnCream, 26, 0, -88, WindowFrame.InnerWidth, 96),
            m_countText = single.Count,
            m_imageSprite = single.Icon,
            m_listObj = [single.Root, doubled],
            m_DoublecountText = pulse.Count,
            m_DoubleimageSprite = pulse.Icon,
            m_tweenScale = [pulse.Root.Add(new Tweener(pulse.Root.SetScale, 1, 1.15f, 0.5f) { Loop = LoopType.Yoyo })],
            m_AdRewardBtn = body.TextButton("Double", Hue.Pink, Texts.WatchVideo, buttonPlace, 360, Accept, "icon_video").Node,
            m_NormalBtn = body.TextButton("OK", Hue.Pink, Texts.WatchVideo, buttonPlace, 360, Accept, "icon_video").Node,
            m_TakeBtn = body.TextButton("Take", Hue.Green, RewardTexts.Take, buttonPlace, 360, Accept).Node,
        });
    }
}
