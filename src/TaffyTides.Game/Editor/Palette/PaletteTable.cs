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
            new("Floor", [.. ((PanelType[])[Default_Full, Default_Empty, Creator_Empty]).Select(kind => Layer(kind, -1, Brush(kind)))]),
            Leveled(Jam),
            Leveled(Wafer_floor),
            Leveled(Stele_Hide),
            Leveled(Stele),
            Leveled(Fixed_Block),
            Leveled(Bread_Block),
            Leveled(IceCream_Creator),
            Leveled(IceCream_Block),
            Leveled(ConveyerBelt),
            Leveled(S_Tree),
            Leveled(MagicColor),
            Coloured(Cracker),
            Coloured(Ring),
        ]),
        new("Cakes, cages and marks", [
            .. Enumerable.Range(1, PanelKinds.Of(Cake_A).Levels)
                .Select(level => Block($"Cake {level}", Cake_A, level)),
            Block("JewelTree", JewelTree_A, 1),
            Leveled(Bottle_Cage),
            Leveled(Ice_Cage),
            Leveled(Lolly_Cage),
            new("Creator", [.. Dispensers().Select(kind => Layer(kind, 1, Brush(kind)))]),
            Leveled(JellyBearStart),
            Leveled(FoodArrive),
            Warp(Warp_In),
            Warp(Warp_Out),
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

    private static string Brush(PanelType kind) => PanelKinds.Of(kind).Brush;

    private static string Brush(PanelType kind, int level) => PanelKinds.Of(kind).BrushAt(level);

    /// <summary>A layer with a brush for each level.</summary>
    private static Group Leveled(PanelType kind) =>
        new($"{kind}", [.. Enumerable.Range(1, PanelKinds.Of(kind).Levels).Select(level => Layer(kind, level, Brush(kind, level)))]);

    /// <summary>A layer whose defence is its colour, with a brush in each colour and one in any colour.</summary>
    private static Group Coloured(PanelType kind) =>
        new($"{kind}", [.. Colours.Select(colour => Layer(kind, (int)colour, Tinted(Brush(kind), colour)))]);

    /// <summary>The four parts of a 2 x 2 object. Only the first is shown; a click places the others by lookup.</summary>
    private static Group Block(string name, PanelType first, int defence) =>
        new(name, [.. Enumerable.Range(0, 4).Select(part => Layer(first + part, defence, Brush(first + part, defence)))]);

    /// <summary>A warp takes its colour from its number at defence 0, or from its defence.</summary>
    private static Group Warp(PanelType kind) =>
        new($"{kind}", [
            Layer(kind, 0, Tinted(Brush(kind), ColorType.Rnd)), .. Colours.SkipLast(1).Select(c => Layer(kind, (int)c, Tinted(Brush(kind), c))),
        ]);

    private static BrushRow Drop(DROP_DIR direction, string sprite) => new(sprite, () => new DropComp { m_DropDir = direction });

    /// <summary>The layers that offer something to the cell below, from the first declared: their values count down.</summary>
    private static IEnumerable<PanelType> Dispensers() => Enum.GetValues<PanelType>().Where(kind => PanelKinds.Of(kind).Offers is not null).OrderDescending();
}
