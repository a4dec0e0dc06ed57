using static TaffyTides.Game.PanelType;

namespace TaffyTides.Game;

/// <summary>
/// The brush groups of the stage editor's palette: every kind of piece in every colour it comes in, every layer at every
/// level, colour or shape, the drop directions and the focus mark. Each brush shows the game's own sprite.
/// </summary>
internal static class PaletteTable
{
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
            .. ((ItemType[])[
                ItemType.Normal, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Butterfly, ItemType.Rainbow,
                ItemType.BonusCross, ItemType.BonusBomb, ItemType.Donut, ItemType.Spiral, ItemType.TimeBomb, ItemType.Mystery,
                ItemType.Chameleon, ItemType.Key, ItemType.JellyBear, ItemType.JellyMon, ItemType.Ghost,
            ]).Select(Pieces),
            new("Food", [.. Enumerable.Range(0, 6).Select(food => Piece(ItemType.Misson_Food1 + food, ColorType.None))]),
        ]),
        new("Floors and blocks", [
            new("Floor", [Layer(Default_Full, -1, "panel_floor_01"), Layer(Default_Empty, -1, "mark_hole"), Layer(Creator_Empty, -1, "mark_spawn")]),
            Leveled(Jam, "panel_jam"),
            Leveled(Wafer_floor, "panel_wafer"),
            Leveled(Stele_Hide, "panel_stele_hide"),
            Leveled(Stele, "panel_Stele"),
            Leveled(Fixed_Block, "panel_fixed"),
            Leveled(Bread_Block, "panel_bread"),
            Leveled(IceCream_Creator, "panel_icecream_creator"),
            Leveled(IceCream_Block, "panel_icecream"),
            Leveled(ConveyerBelt, "panel_belt_straight"),
            Leveled(S_Tree, "panel_s_tree"),
            Leveled(MagicColor, "panel_magic_color"),
            new("Cracker", [.. Colours.Select(colour => Layer(Cracker, (int)colour, Tinted("panel_cracker_{0}", colour)))]),
            new("Ring", [.. Colours.Select(colour => Layer(Ring, (int)colour, Tinted("panel_ring_{0}", colour)))]),
        ]),
        new("Cakes, cages and marks", [
            .. Enumerable.Range(1, PanelKinds.Of(Cake_A).Levels)
                .Select(level => Block($"Cake {level}", Cake_A, level, part => $"panel_cake_{"abcd"[part]}_{level:00}")),
            Block("JewelTree", JewelTree_A, 1, _ => "panel_jewel_tree"),
            Leveled(Bottle_Cage, "panel_bottle"),
            Leveled(Ice_Cage, "panel_ice_cage"),
            Leveled(Lolly_Cage, "panel_lolly_cage"),
            new("Creator", [.. Creators().Select(creator => Layer(creator.Kind, 1, $"panel_creator_{creator.Goods}"))]),
            Leveled(JellyBearStart, "panel_bear_start"),
            Leveled(FoodArrive, "panel_food_exit"),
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

    private static BrushRow Piece(ItemType kind, ColorType colour) =>
        new(Tinted(ItemKinds.Of(kind).Brush ?? throw new ArgumentException($"{kind} has no brush.", nameof(kind)), colour),
            () => new ItemComp { m_ItemType = kind, m_ColorType = colour });

    /// <summary>A kind with colours has a brush in each colour and one in any colour.</summary>
    private static Group Pieces(ItemType kind) =>
        new($"{kind}", ItemKinds.Of(kind).HasColor ? [.. Colours.Select(colour => Piece(kind, colour))] : [Piece(kind, ColorType.None)]);

    private static BrushRow Layer(PanelType kind, int defence, string sprite) =>
        new(sprite, () => new PanelComp { m_PanelType = kind, Defence = defence });

    /// <summary>A layer with one sprite a level, or with a single sprite when it has one level.</summary>
    private static Group Leveled(PanelType kind, string prefix)
    {
        var levels = PanelKinds.Of(kind).Levels;
        return new($"{kind}", [.. Enumerable.Range(1, levels).Select(level => Layer(kind, level, levels == 1 ? prefix : $"{prefix}_{level:00}"))]);
    }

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
