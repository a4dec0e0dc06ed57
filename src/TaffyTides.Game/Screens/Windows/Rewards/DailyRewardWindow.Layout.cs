/*
 * Builds both faces of the daily reward under one large picture. One face has two cards, for the
 * single and the doubled amount, and the other has the mascot and one take button. OnInit switches
 * on the first if a video is ready and the second if not, and Show fills the three reward views.
 * Both plain take buttons run BackButtonClick, so going back also takes the single reward.
 */
namespace TaffyTides.Game;

public sealed partial class DailyRewardWindow
{
    private const int TitleText = 119;
    private const int ComeBackText = 2411;

    private readonly Node m_adButton;
    private readonly Node m_nonAdButton;
    private readonly RewardView _large;
    private readonly RewardView _single;
    private readonly RewardView _doubled;

    private DailyRewardWindow(Node node)
    {
        // Gets null where other windows pass a close handler; the buttons and back all lead to
        // Take.
        var (body, title) = WindowFrame.Build(node, 740, null);
        title.Localized(TitleText);
        body.Rays(0, 160, 300);
        _large = new RewardView(body.AddChild("Reward", 0, 175), 180);

        // Cards 236 wide, centred at -124 and 124, leave a gap of 12.
        const float Column = 124;
        const float Width = 236;
        const float ButtonRow = -280;
        m_adButton = body.AddChild("WithVideo");
        _single = new RewardView(m_adButton.Picture("card", -Column, -120, Width, 190).Node.AddChild("Reward", 0, 20), 100);
        _doubled = new RewardView(m_adButton.Picture("card_gold", Column, -120, Width, 190).Node.AddChild("Reward", 0, 20), 100);
        _doubled.Root.Icon("badge_burst", 82, 46, 72).Node.Text(TextStyle.On(Hue.Pink), 26, 0, 0, 54).Text = "×2";
        m_adButton.TextButton("Take", Hue.Green, RewardTexts.Take, new Vector2(-Column, ButtonRow), Width, BackButtonClick);
        m_adButton.TextButton("Double", Hue.Pink, RewardTexts.TakeDouble, new Vector2(Column, ButtonRow), Width, AdClick, "icon_video");

        m_nonAdButton = body.AddChild("WithoutVideo");
        Mascot.Build(m_nonAdButton, -145, -115, 190, PlayAni.AniPlay.Smile);
        m_nonAdButton.Text(TextStyle.OnCream, 28, 95, -115, 280, 160).Localized(ComeBackText);
        m_nonAdButton.TextButton("Take", Hue.Green, RewardTexts.Take, new Vector2(0, ButtonRow), 340, BackButtonClick);
    }

    public static void Build(Node node) => node.Add(new DailyRewardWindow(node));
}
