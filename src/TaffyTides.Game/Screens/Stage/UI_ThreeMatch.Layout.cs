/*
 * Builds the stage screen's node tree once and hands the parts that later code needs to a new
 * UI_ThreeMatch through its required properties. Build lays out the top bar, the bottom bar, the
 * block and the overlay, while the small builders below make one threshold, one booster or the
 * skip area. The click handlers reach the screen through Instance only when they run, because the
 * component does not exist yet while its buttons are made. Positions count from the middle of the
 * parent, with y upwards.
 */
namespace TaffyTides.Game;

public sealed partial class UI_ThreeMatch
{
    private const int BlockDepth = 1;
    private const int ArmedDepth = 2;
    private const int OverlayDepth = 3;
    private const float TopBarHeight = 190;
    private const float BottomBarHeight = 150;
    private const float MarkSize = 40;
    /// <summary>
    /// The spacing of the score marks is derived from this size too, so a larger star pushes close
    /// marks further apart.
    /// </summary>
    private const float StarSize = 44;

    public static void Build(GameSceneRoots scene)
    {
        var node = scene.Interface.AddChild(nameof(UI_ThreeMatch));
        var display = node.AddChild("Display");
        // The display starts switched off and Show turns it on together with the scenery. The
        // component sits on the node above it, which stays active here.
        display.SetActive(false);
        // Half the screen's height is the y of the upper edge. Each bar reaches 1 past its edge
        // and 2 past each side, so no gap shows at the rim.
        var edge = Kit.ScreenSize.Y / 2;
        // The top bar hangs under the node with the AdsHightController, so its dial, tray, gauge
        // and TopPoint follow that node; the bottom bar does not.
        var belowBanner = display.AddChild("BelowBanner").Add<AdsHightController>().Node;
        var top = belowBanner.Picture("hud_top", 0, edge + 1 - TopBarHeight / 2, Kit.ScreenSize.X + 4, TopBarHeight).Node;
        var bottom = display.Picture("hud_bottom", 0, BottomBarHeight / 2 - edge - 1, Kit.ScreenSize.X + 4, BottomBarHeight).Node;

        var dial = top.Picture("moves_dial", -240, 8).Node;
        dial.Text(TextStyle.OnSea, 17, 0, -28, 86).Localized(StageTexts.Moves);
        // The loops for few moves scale and turn this node, while Pop scales the label inside it.
        // Two nodes keep the two scales from overwriting each other, and the dial and its caption
        // stay still.
        var wobble = dial.AddChild("Wobble", 0, 12);
        var tray = top.Picture("goal_tray", 0, 30, 300, 104).Node;
        var gauge = top.Picture("gauge_back", 0, -50, 290, 32).Node;
        var plate = top.AddChild("Plate", 240, 0);
        plate.Text(TextStyle.OnSea, 20, 0, 66, 140).Localized(StageTexts.Stage);
        plate.Picture("pill_dark", 0, -18, 146, 44);

        var buttons = bottom.AddChild("Buttons", 0, -4);
        // Looks the button up by name at the click, since the row is still empty here. First
        // throws if no child has the name, so the name given to a button and the one its handler
        // passes must match.
        void Click(string name) => Instance.ButtonClick(buttons.Children.First(child => child.Name == name));
        buttons.RoundButton("Pause", Hue.Blue, "icon_pause", default, 88, () => Click("Pause"));
        var block = UIBlock.Build(display, BlockDepth);
        var overlay = display.AddChild("Overlay");
        overlay.Add(new Canvas { Depth = OverlayDepth });

        // The initializers run in the order written, and those that add nodes also set the order
        // of siblings: the boosters join the row after Pause, and the video button after them.
        // TopPoint lies on the lower side of the top bar and BottomPoint on the upper side of the
        // bottom bar, so the space between them is free for the board.
        scene.Game.m_uiRootInfo.Add(node.Add(new UI_ThreeMatch
        {
            m_GameState = GAMESTATE.ThreeMatch,
            m_threeMatchObject = display,
            m_topPoint = top.AddChild("TopPoint", 0, -TopBarHeight / 2),
            m_bottomPoint = bottom.AddChild("BottomPoint", 0, BottomBarHeight / 2),
            Overlay = overlay,
            Scenery = StageScenery.Build(scene.World),
            m_stage = plate.Text(TextStyle.OnSea, 40, 0, 32, 140),
            m_listGoalItem = [.. Enumerable.Range(0, GoalItem.MaxGoals).Select(_ => GoalItem.Build(tray))],
            m_scoreLabel = plate.Text(TextStyle.Coins, 26, 0, -18, 124),
            m_scoreGauge = gauge.Picture("gauge_fill", 0, 0, 280, 22),
            Thresholds = [BuildThreshold(gauge, -70), BuildThreshold(gauge, 30), BuildThreshold(gauge, 132)],
            m_moveLabel = wobble.Text(TextStyle.OnSea, 54, 0, 0, 100),
            m_movesScale = wobble.Add(new Tweener(wobble.SetScale, 1, 1.15f, 1) { Loop = LoopType.Yoyo, Enabled = false }),
            m_movesRotate = wobble.Add(new Tweener(angle => wobble.Rotation = angle, -8, 8, 1) { Loop = LoopType.Yoyo, Enabled = false }),
            m_moveCountAni = overlay.Text(TextStyle.On(Hue.Green), 44, -230, 340, 120).Hidden(),
            PF_TapToSkip = BuildSkipArea(overlay),
            m_boosters = [.. Enumerable.Range(0, GameData.BoosterCount).Select(index => BuildBooster(buttons, index, Click))],
            m_adBtn = buttons.RoundButton("Video", Hue.Pink, "icon_video", default, 88, () => Instance.AdClick()).Hidden().Node,
            m_bottomGrid = buttons.Add(new Grid { CellSize = new Vector2(122, 0) }),
            m_Block = block,
            m_jellyMonText = overlay.Text(TextStyle.OnSea, 30, 0, 410, 580, 110).Localized(StageTexts.DropMonster).Hidden().Node,
        }));
        RewardBox.Build(overlay);

        // A test play from the stage editor can go back to it at any time.
        var editor = display.RoundButton("Editor", Hue.Blue, "icon_wrench", new Vector2(-262, edge - TopBarHeight - 56), 72, GoToEditor);
        editor.Node.Add(new Canvas { Depth = Depths.EditorReturn });
        // Read once, while the scene is built; a TestPlay set later does not bring the button up
        // by itself.
        editor.Node.SetActive(DataManager.TestPlay is not null);
    }

    private static void GoToEditor() => Host.Scenes.Load(GameScenes.Editor);

    /// <summary>
    /// The x passed for the first two marks is only a starting place, as ScoreUIInit moves them to
    /// suit the stage. The third stays at 132 and fixes the span they are placed in: with a fill
    /// 280 wide, 132 - 2 + 140 = 270.
    /// </summary>
    private static (Node Mark, Node Star) BuildThreshold(Node gauge, float x)
    {
        var mark = gauge.Icon("star_empty", x, 2, MarkSize).Node;
        // As a child of the mark, the star moves along when the mark is placed anew.
        return (mark, mark.Icon("star", 0, 0, StarSize).Hidden().Node);
    }

    /// <summary>
    /// Names count from one, so index 0 gives C_Item1 and item_01. The index must equal the
    /// booster's CashItem value, because ButtonClick casts the position in m_boosters to that type.
    /// </summary>
    private static BoosterButton BuildBooster(Node row, int index, Action<string> click)
    {
        const float Size = 104;
        var name = $"C_Item{index + 1}";
        var button = row.PictureButton(name, "booster_slot", default, Size, () => click(name));
        button.Content.Icon($"item_0{index + 1}", 0, 2, 76);
        var count = button.Content.Picture("badge_red", 36, -34, 46, 40).Node.Text(TextStyle.On(Hue.Pink), 22, 0, 0, 38);
        // The cover hangs on the button's node and not on its Content, and its pointer area is as
        // large as the slot.
        var cover = button.Node.Icon("booster_slot", 0, 0, Size);
        cover.Color = Color.Hex(0x9FB0CC);
        cover.Node.Icon("lock", 0, 2, 52);
        cover.Node.Add(new PointerArea { Size = new Vector2(Size) });
        return new BoosterButton(
            button.Node, button.Node.Add<Canvas>(), button.Back!, count, button.Content.Picture("badge_plus", 36, -34).Node, cover.Node);
    }

    /// <summary>
    /// The area reaches beyond the screen so that a tap anywhere skips. It stays hidden until
    /// ShowSkipToStap shows it.
    /// </summary>
    private static Node BuildSkipArea(Node overlay)
    {
        var area = overlay.BareButton("Skip", 0, 0, Kit.BeyondScreen.X, Kit.BeyondScreen.Y, () => Instance.SkipToStap()).Hidden().Node;
        var hint = area.Text(TextStyle.OnSea, 30, 0, -400, 560).Localized(StageTexts.TapToSkip);
        hint.Node.Add(new Tweener(alpha => hint.Alpha = alpha, 1, 0.45f, 0.6f) { Loop = LoopType.Yoyo });
        return area;
    }
}
