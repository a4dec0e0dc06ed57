/*
 * Builds the side menu: a round button that stays on the screen, and a tray of options that starts
 * hidden. Build makes the anchored node and the constructor fills it, keeping the parts that
 * change later, such as the switches and the badge. AddOption makes each entry and records it in
 * m_OptionObjs; AddSwitch adds an off mark to one, which ShowSwitch then shows or hides along with
 * the button's colour.
 */
namespace TaffyTides.Game;

public sealed partial class MenuManager
{
    private const float ButtonSize = 84;
    private const string OffMark = "icon_off";

    /// <summary>
    /// Holds the options in the order in which the constructor adds them, with the three switches
    /// last.
    /// </summary>
    public readonly List<Node> m_OptionObjs = [];

    private readonly Node _tray;
    private readonly Node _outside;
    private readonly Node _share;
    private readonly Node gamecenter_btn;
    private readonly KitButton _music;
    private readonly KitButton _effects;
    private readonly KitButton _notifications;

    private MenuManager(Node node)
    {
        _tray = node.AddChild("Tray");
        // The tray is both transparent and inactive, so showing it takes raising the alpha as well
        // as activating it.
        _tray.Alpha = 0;
        _tray.SetActive(false);
        _tray.Picture("white", 0, 0, Kit.BeyondScreen.X, Kit.BeyondScreen.Y).Color = Kit.DimColor.WithAlpha(0.5f);
        _outside = _tray.AddChild("Outside");
        // Larger than the screen, so that a click beside the options closes the menu wherever it
        // lands.
        _outside.Add(new Button { Size = Kit.BeyondScreen, Click = CloseMenu });

        var service = AddOption("GameService", Hue.Gold, "icon_trophy", 2310, moveToGameCenter);
        // Despite its name, the field holds the badge on the button and not the button, so
        // switching it off leaves the option usable.
        gamecenter_btn = service.Content.Icon("badge_hot", 30, 30, 44).Node;
        AddOption("Shop", Hue.Pink, "icon_shop", 2311, moveToShop);
        _share = AddOption("Share", Hue.Blue, "icon_share", 2312, ShareClick).Node;
        AddOption("Options", Hue.Blue, "icon_gear", 2313, OpenOptionPopup);
        AddOption("Quit", Hue.Blue, "icon_exit", 2314, OnClickQuipButton);
        AddOption("MoreGames", Hue.Purple, "icon_gamepad", 2315, moregameclick);
        _music = AddSwitch("Music", "icon_music", 2316, BGSoundSetting);
        _effects = AddSwitch("Effects", "icon_sound", 2317, EffectSoundSetting);
        _notifications = AddSwitch("Notifications", "icon_bell", 2318, NotificationSetting);

        // Hangs on the menu's node and not on the tray, so it can be pressed while the tray is
        // inactive.
        node.RoundButton("Menu", Hue.Blue, "icon_menu", Vector2.Zero, ButtonSize, () =>
        {
            Sounds.PlayEffect("button_click");
            moveToOption();
        });
    }

    public static void Build(Node screen)
    {
        var node = screen.AddChild("SideMenu");
        node.Add(new Canvas { Depth = Depths.SideMenu });
        node.Add(new Anchor { Side = new Vector2(0.5f, 0), Offset = new Vector2(-275, WorldMapUI.ButtonRow) });
        node.Add(new MenuManager(node));
    }

    private static void ShowSwitch(KitButton button, bool isOn)
    {
        button.Back?.SpriteName = isOn ? "round_green" : "round_grey";
        // The mark is looked up by name, and a button without one changes only its colour.
        button.Content.FindChild(OffMark)?.SetActive(!isOn);
    }

    private KitButton AddOption(string name, Hue hue, string icon, int textIndex, Action onClick)
    {
        const float CaptionWidth = 250;
        var button = _tray.RoundButton(name, hue, icon, Vector2.Zero, ButtonSize, onClick);
        // The plate's centre is at (84 + 250) / 2 + 8 = 175, so it runs from 50 to 300 and starts
        // 8 past the button's edge at 42.
        var plate = button.Node.Picture("pill_cream", (ButtonSize + CaptionWidth) / 2 + 8, 0, CaptionWidth, 54);
        plate.Node.Text(TextStyle.OnCream, 27, 0, 1, CaptionWidth - 36).Localized(textIndex).SortingOrder = 0;
        // Widens the click area to the right by 258, the gap and the plate together, so that the
        // caption can be pressed too.
        button.Area = button.Area with { MaxX = button.Area.MaxX + CaptionWidth + 8 };
        m_OptionObjs.Add(button.Node);
        return button;
    }

    private KitButton AddSwitch(string name, string icon, int textIndex, Action onClick)
    {
        var button = AddOption(name, Hue.Green, icon, textIndex, onClick);
        button.Content.Icon(OffMark, 0, 3, 58);
        return button;
    }
}
