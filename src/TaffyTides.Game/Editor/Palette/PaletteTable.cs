using static TaffyTides.Game.PanelType;

namespace TaffyTides.Game;

/// <summary>
/// The brush groups of the stage editor's palette: every kind of piece in every colour it comes in, every layer at every
/// level, colour or shape, the drop directions and the focus mark. Each brush shows the game's own sprite.
/// </summary>
internal static class PaletteTable
{
    private const int Levels = 3;

    private static readonly ColorType[] Colours =
        [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.BLUE, ColorType.PURPLE, ColorType.ORANGE, ColorType.Rnd];

    /// <summary>One row of the palette.</summary>
    public sealed record Section(string Title, Group[] Groups);

    /// <summary>A button of the palette and the strip of brushes that it opens.</summary>
    public sealed record Group(string Name, BrushRow[] Brushes);

    /// <summary>A brush: its sprite in the board's atlas and how to make its component.</summary>
    public sealed record BrushRow(string Sprite, Func<Comp> Make);

    public static readonly Section[] Sections =
    [
        new("Pieces", [
            Coloured(ItemType.Normal, "item_{0}"),
            Coloured(ItemType.Line_X, "item_line_x_{0}"),
            Coloured(ItemType.Line_Y, "item_line_y_{0}"),
            Coloured(ItemType.Line_C, "item_cross_{0}"),
            Coloured(ItemType.Bomb, "item_bomb_{0}"),
            Coloured(ItemType.Butterfly, "item_butterfly_{0}_01"),
            Plain(ItemType.Rainbow, "item_rainbow"),
            Plain(ItemType.BonusCross, "item_bonus_cross"),
            Plain(ItemType.BonusBomb, "item_bonus_bomb"),
            Plain(ItemType.Donut, "item_donut"),
            Plain(ItemType.Spiral, "item_spiral"),
            Coloured(ItemType.TimeBomb, "item_timebomb_{0}"),
            Coloured(ItemType.Mystery, "item_mystery_{0}"),
            Coloured(ItemType.Chameleon, "item_chameleon_{0}_open"),
            Coloured(ItemType.Key, "item_key_{0}"),
            Coloured(ItemType.JellyBear, "item_bear_{0}_open"),
            Coloured(ItemType.JellyMon, "item_jellymon_{0}_open"),
            Plain(ItemType.Ghost, "item_ghost_open"),
            new("Food", [.. Enumerable.Range(0, 6).Select(food => Piece(ItemType.Misson_Food1 + food, ColorType.None, $"Food_{food + 1:00}"))]),
        ]),
        new("Floors and blocks", [
            new("Floor", [Layer(Default_Full, -1, "panel_floor_01"), Layer(Default_Empty, -1, "mark_hole"), Layer(Creator_Empty, -1, "mark_spawn")]),
            Leveled(Jam, 1, "panel_jam"),
            Leveled(Wafer_floor, Levels, "panel_wafer"),
            Leveled(Stele_Hide, Levels, "panel_stele_hide"),
            Leveled(Stele, 5, "panel_Stele"),
            Leveled(Fixed_Block, 1, "panel_fixed"),
            Leveled(Bread_Block, 5, "panel_bread"),
            Leveled(IceCream_Creator, 1, "panel_icecream_creator"),
            Leveled(IceCream_Block, Levels, "panel_icecream"),
            Leveled(ConveyerBelt, 1, "panel_belt_straight"),
            Leveled(S_Tree, Levels, "panel_s_tree"),
            Leveled(MagicColor, 1, "panel_magic_color"),
            new("Cracker", [.. Colours.Select(colour => Layer(Cracker, (int)colour, Tinted("panel_cracker_{0}", colour)))]),
            new("Ring", [.. Colours.Select(colour => Layer(Ring, (int)colour, Tinted("panel_ring_{0}", colour)))]),
        ]),
        new("Cakes, cages and marks", [
            .. Enumerable.Range(1, Levels).Select(level => Block($"Cake {level}", Cake_A, level, part => $"panel_cake_{"abcd"[part]}_{level:00}")),
            Block("JewelTree", JewelTree_A, 1, _ => "panel_jewel_tree"),
            Leveled(Bottle_Cage, Levels, "panel_bottle"),
            Leveled(Ice_Cage, Levels, "panel_ice_cage"),
            Leveled(Lolly_Cage, Levels, "panel_lolly_cage"),
            new("Creator", [.. Creators().Select(creator => Layer(creator.Kind, 1, $"panel_creator_{creator.Goods}"))]),
            Leveled(JellyBearStart, 1, "panel_bear_start"),
            Leveled(FoodArrive, 1, "panel_food_exit"),
            Warp(Warp_In, "panel_warp_in_{0}"),
            Warp(Warp_Out, "panel_warp_out_{0}"),
            new("Drop", [.. Enum.GetValues<DROP_DIR>().Select(direction => Drop(direction, DropSprite(direction)))]),
            new("Focus", [new("mark_focus", () => new EtcComp { m_EtcType = EtcType.Focus })]),
        ]),
    ];

    /// <summary>The sprite of a drop arrow: the way the pieces move, which is away from the side they come from.</summary>
    public static string DropSprite(DROP_DIR direction) => direction switch
    {
        DROP_DIR.U => "arrow_down",
        DROP_DIR.D => "arrow_up",
        DROP_DIR.L => "arrow_right",
        DROP_DIR.R => "arrow_left",
        _ => "mark_target",
    };

    private static string Tinted(string pattern, ColorType colour) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, colour == ColorType.Rnd ? "rnd" : FormattableString.Invariant($"{(int)colour:00}"));

    private static BrushRow Piece(ItemType kind, ColorType colour, string sprite) =>
        new(sprite, () => new ItemComp { m_ItemType = kind, m_ColorType = colour });

    private static Group Coloured(ItemType kind, string pattern) =>
        new($"{kind}", [.. Colours.Select(colour => Piece(kind, colour, Tinted(pattern, colour)))]);

    private static Group Plain(ItemType kind, string sprite) => new($"{kind}", [Piece(kind, ColorType.None, sprite)]);

    private static BrushRow Layer(PanelType kind, int defence, string sprite) =>
        new(sprite, () => new PanelComp { m_PanelType = kind, Defence = defence });

    /// <summary>A layer with one sprite a level, or with a single sprite when it has one level.</summary>
    private static Group Leveled(PanelType kind, int levels, string prefix) =>
        new($"{kind}", [.. Enumerable.Range(1, levels).Select(level => Layer(kind, level, levels == 1 ? prefix : $"{prefix}_{level:00}"))]);

    /// <summary>The four parts of a 2 x 2 object. Only the first is shown; a click places the others by lookup.</summary>
    private static Group Block(string name, PanelType first, int defence, Func<int, string> sprite) =>
        new(name, [.. Enumerable.Range(0, 4).Select(part => Layer(first + part, defence, sprite(part)))]);

    /// <summary>A warp takes its colour from its number at defence 0, or from its defence.</summary>
    private static Group Warp(PanelType kind, string pattern) =>
        new($"{kind}", [Layer(kind, 0, Tinted(pattern, ColorType.Rnd)), .. Colours.SkipLast(1).Select(c => Layer(kind, (int)c, Tinted(pattern, c)))]);

    private static BrushRow Drop(DROP_DIR direction, string sprite) => new(sprite, () => new DropComp { m_DropDir = direction });

    private static IEnumerable<(PanelType Kind, string Goods)> Creators() =>
    [
        (Creator_Food, "food"), (Creator_Sprial, "spiral"), (Creator_TimeBomb, "timebomb"), (Creator_Food_Sprial, "food_spiral"),
        (Creator_Food_TimeBomb, "food_timebomb"), (Creator_Sprial_TimeBomb, "spiral_timebomb"), (Creator_Key, "key"),
        (Creator_Key_Food, "key_food"), (Creator_Key_TimeBomb, "key_timebomb"),
    ];
}
