namespace TaffyTides.Game;

/// <summary>What each kind of layer is made of: its pictures by level, the parts on it, and its component.</summary>
internal static class PanelLayouts
{
    private const int Levels = 3;

    private static readonly Vector2[] JewelPlaces = [new(-0.38f, 0.12f), new(-0.16f, 0.42f), new(0.16f, 0.42f), new(0.38f, 0.12f)];

    /// <summary>Adds the picture to <paramref name="node"/>, and returns the layer for the caller to attach.</summary>
    public static Panel Build(Node node, PanelType type)
    {
        if (type is PanelType.Default_Empty or PanelType.Creator_Empty)
        {
            PieceMask.AddTo(node);
            return type == PanelType.Default_Empty ? new EmptyPanel() : new CreatorEmptyPanel();
        }

        var picture = node.AddSprite("Picture", null);
        picture.Node.LocalPosition = PictureOffset(type);
        var (panel, sprites) = Describe(type, node, picture.Node);
        panel.List_Sprite = sprites;
        picture.Sprite = sprites[0];
        return panel;
    }

    /// <summary>Every picture is drawn round the middle of its cells, but some layers have their origin on a cell's edge.</summary>
    private static Vector3 PictureOffset(PanelType type) => type switch
    {
        PanelType.Warp_In or PanelType.FoodArrive or PanelType.JellyBearStart => Cell.Offset(0, -0.5f),
        PanelType.Warp_Out => Cell.Offset(0, 0.5f),
        PanelType.IceCream_Block => new Vector3(0, IceCreamPanel.FootDrop, 0),
        >= PanelType.JewelTree_A and <= PanelType.JewelTree_D => Cell.Offset(0.5f, 0.5f),
        _ => Vector3.Zero,
    };

    private static (Panel, Sprite[]) Describe(PanelType type, Node node, Node picture) => type switch
    {
        PanelType.Default_Full => (new DefaultPanel(), BoardArt.Levels("panel_floor", 2)),
        PanelType.Fixed_Block => (new FixedPanel(), One("panel_fixed")),
        PanelType.Jam => (new JamPanel(), One("panel_jam")),
        PanelType.MagicColor => (new MagicColorPanel(), One("panel_magic_color")),
        PanelType.FoodArrive => (new FoodArvPanel(), One("panel_food_exit")),
        PanelType.JellyBearStart => (new BearStartPanel(), One("panel_bear_start")),
        PanelType.Wafer_floor => (new WaferPanel(), BoardArt.Levels("panel_wafer", Levels)),
        PanelType.Bread_Block => (new BreadPanel(), BoardArt.Levels("panel_bread", 5)),
        PanelType.Ice_Cage => (new IceCagePanel(), BoardArt.Levels("panel_ice_cage", Levels)),
        PanelType.Lolly_Cage => (new LollyCagePanel(), BoardArt.Levels("panel_lolly_cage", Levels)),
        PanelType.Bottle_Cage => (new BottleCagePanel(), BoardArt.Levels("panel_bottle", Levels)),
        PanelType.IceCream_Block => (new IceCreamPanel(), BoardArt.Levels("panel_icecream", Levels)),
        PanelType.IceCream_Creator => (Churn(picture), One("panel_icecream_creator")),
        PanelType.S_Tree => (new S_TreePanel(), BoardArt.Levels("panel_s_tree", Levels)),
        PanelType.Cracker => (new CrackerPanel(), BoardArt.Colors("panel_cracker")),
        PanelType.Ring => (new RingPanel(), BoardArt.Colors("panel_ring")),
        PanelType.Stele => (new StelePanel(), BoardArt.Levels("panel_Stele", 5)),
        PanelType.Stele_Hide => (new SteleHidePanel(), BoardArt.Levels("panel_stele_hide", Levels)),
        PanelType.Warp_In => (new WarpInPanel(node.AddSparkles()), BoardArt.Colors("panel_warp_in")),
        PanelType.Warp_Out => (new WarpOutPanel(node.AddSparkles()), BoardArt.Colors("panel_warp_out")),
        PanelType.ConveyerBelt => (Belt(node, picture), BoardArt.Frames("panel_belt", "straight", "corner")),
        >= PanelType.Cake_A and <= PanelType.Cake_D =>
            (new CakePanel(), BoardArt.Levels("panel_cake_" + "abcd"[type - PanelType.Cake_A], Levels)),
        >= PanelType.JewelTree_A and <= PanelType.JewelTree_D => (JewelTree(picture), One("panel_jewel_tree")),
        _ => (Creator(picture), One("panel_creator_" + CreatorGoods(type))),
    };

    private static string CreatorGoods(PanelType type) => type switch
    {
        PanelType.Creator_Food => "food",
        PanelType.Creator_Sprial => "spiral",
        PanelType.Creator_TimeBomb => "timebomb",
        PanelType.Creator_Food_Sprial => "food_spiral",
        PanelType.Creator_Food_TimeBomb => "food_timebomb",
        PanelType.Creator_Sprial_TimeBomb => "spiral_timebomb",
        PanelType.Creator_Key => "key",
        PanelType.Creator_Key_Food => "key_food",
        PanelType.Creator_Key_TimeBomb => "key_timebomb",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This is no kind of layer."),
    };

    private static Sprite[] One(string name) => [BoardArt.Get(name)];

    private static IceCreamCreatorPanel Churn(Node picture)
    {
        picture.Add(new Rotate { speed = -IceCreamCreatorPanel.m_Speed });
        return new IceCreamCreatorPanel();
    }

    private static CreatorPanel Creator(Node picture)
    {
        var frames = BoardArt.Frames("creator_handle", "02", "03", "04", "03", "02", "01");
        var spout = picture.AddOverlay("Spout", frames[^1]).Node;
        return new CreatorPanel(spout.AddAnimation(20, frames), picture.AddSparkles(-0.3f, style => style with { Direction = (200, 340) }));
    }

    private static JewelTreePanel JewelTree(Node picture) =>
        new([.. BoardArt.Levels("jewel", JewelPlaces.Length).Zip(JewelPlaces,
            (jewel, place) => picture.AddSprite("Jewel", jewel, place.X, place.Y, -0.002f).Node)]);

    private static ConveyerBeltPanel Belt(Node node, Node picture)
    {
        var gate = node.AddChild("Gate");
        gate.AddSprite("Glow", BoardArt.Get("belt_gate"), Cell.Size.X / 2);
        var arrows = picture.AddOverlay("Arrows").Node.AddAnimation(13);
        arrows.Loop = true;
        return new ConveyerBeltPanel
        {
            m_Mask = PieceMask.AddTo(node).Get<Mask>(),
            m_Particle = gate,
            m_moveAnimator = arrows,
            StraightArrows = BoardArt.Levels("belt_arrows_straight", 4),
            CornerArrows = BoardArt.Levels("belt_arrows_corner", 4),
        };
    }
}
