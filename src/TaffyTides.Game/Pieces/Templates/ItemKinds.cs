/*
 * Holds the fixed facts about each kind of piece: its traits, scores, goal, editor brush, how its
 * picture is built and whether the refill may bring it. The table is filled once, by running Row
 * for each named value of ItemType, and Of and Pieces read from it afterwards. Picture and Spawn
 * are stored as delegates, so sprites are fetched and spawn rules asked when a caller invokes
 * them, not when the table is built. Of throws for a value without a name, while None and
 * CondItem_Last have rows but no picture, which keeps them out of Pieces.
 */
using static TaffyTides.Game.ItemTraits;

namespace TaffyTides.Game;

/// <summary>
/// One row for every kind of piece. The switch has no default, so that a kind cannot be added without its row.
/// </summary>
public static class ItemKinds
{
    /// <summary>Stands in a list of what the refill offers for whichever food the goals need.</summary>
    public const ItemType AnyFood = ItemType.Misson_Food1;

    /// <summary>
    /// The base set for pieces that can be swapped, fall and burst but do not match by colour.
    /// Donut and Spiral add ArountBrust to it.
    /// </summary>
    private const ItemTraits Colourless = Switch | Drop | Brust;
    /// <summary>
    /// Match goes together with colour: in the rows below, HasColor is true exactly where Match is
    /// set. JellyMon spells its traits out because it matches but lacks Brust.
    /// </summary>
    private const ItemTraits Coloured = Colourless | Match;

    /// <summary>
    /// Filled when the class is first used, so an exception from Row would surface there as a type
    /// initialisation error and make the whole class unusable. ToDictionary also throws on a
    /// repeated key, which means two names in ItemType must not share one value.
    /// </summary>
    private static readonly Dictionary<ItemType, ItemKind> Rows = Enum.GetValues<ItemType>().ToDictionary(type => type, Row);

    /// <summary>The kinds that have a template, in the order of their values.</summary>
    public static IEnumerable<ItemType> Pieces => Rows.Where(row => row.Value.IsPiece).Select(row => row.Key);

    /// <exception cref="ArgumentOutOfRangeException">The value names no kind.</exception>
    public static ItemKind Of(ItemType type) =>
        Rows.TryGetValue(type, out var kind) ? kind : throw new ArgumentOutOfRangeException(nameof(type), type, "This is no kind of piece.");

#pragma warning disable CS8524 // Only named values reach it.
    /// <summary>
    /// Rows that name Brush and leave out the goal, such as Butterfly or Ghost, keep
    /// MissionKind.None. In the Spawn delegates, isTop becomes the rule's keepToLines for Spiral,
    /// TimeBomb and Key; Donut, Mystery and Chameleon ignore it, since their rules keep to the
    /// spawn lines in every case. A brush with {0} belongs to a coloured kind and one without it to
    /// a colourless kind. Food number 2 gets the brush Food_02 and the same six sprites as the
    /// other foods.
    /// </summary>
    private static ItemKind Row(ItemType type) => type switch
    {
        ItemType.None or ItemType.CondItem_Last => new(ItemTraits.None, 0, 0, HasColor: false),
        ItemType.Normal => new(Coloured, 0, 60, HasColor: true, Brush: "item_{0}",
            Picture: static _ => (new NormalItem(), BoardArt.Colors("item"))),
        ItemType.Butterfly => new(Coloured, 120, 200, HasColor: true, Brush: "item_butterfly_{0}_01",
            Picture: static picture => (ItemLayouts.Butterfly(picture), BoardArt.Colors("item_butterfly", "_01"))),
        ItemType.Line_X => new(Coloured, 120, 200, HasColor: true, MissionKind.Line, "item_line_x_{0}",
            static _ => (new LineXItem(), BoardArt.Colors("item_line_x"))),
        ItemType.Line_Y => new(Coloured, 120, 200, HasColor: true, MissionKind.Line, "item_line_y_{0}",
            static _ => (new LineYItem(), BoardArt.Colors("item_line_y"))),
        ItemType.Line_C => new(Coloured, 200, 300, HasColor: true, MissionKind.Cross, "item_cross_{0}",
            static _ => (new LineCItem(), BoardArt.Colors("item_cross"))),
        ItemType.Bomb => new(Coloured, 200, 300, HasColor: true, MissionKind.Bomb, "item_bomb_{0}",
            static picture => (ItemLayouts.Bomb(picture.Node), BoardArt.Colors("item_bomb"))),
        ItemType.Rainbow => new(Colourless, 300, 500, HasColor: false, MissionKind.Rainbow, "item_rainbow",
            static picture => (ItemLayouts.Rainbow(picture.Node), [BoardArt.Get("item_rainbow")])),
        ItemType.Donut => new(Colourless | ArountBrust, 0, 100, HasColor: false, MissionKind.Donut, "item_donut",
            static _ => (new DonutItem(), [BoardArt.Get("item_donut")]),
            static (cell, isTop) => ItemManager.Instance.IsCreateDonut(cell)),
        ItemType.Spiral => new(Colourless | ArountBrust, 0, 100, HasColor: false, MissionKind.Spiral, "item_spiral",
            static _ => (new SpiralItem(), [BoardArt.Get("item_spiral")]),
            static (cell, isTop) => ItemManager.Instance.IsCreateSpiral(cell, isTop)),
        ItemType.JellyBear => new(Coloured, 0, 200, HasColor: true, MissionKind.Bear, "item_bear_{0}_open", ItemLayouts.Bear),
        ItemType.TimeBomb => new(Coloured, 0, 200, HasColor: true, MissionKind.TimeBomb, "item_timebomb_{0}",
            static picture => (ItemLayouts.TimeBomb(picture.Node), BoardArt.Colors("item_timebomb")),
            static (cell, isTop) => ItemManager.Instance.IsCreateTimeBomb(cell, isTop)),
        ItemType.Mystery => new(Coloured, 0, 200, HasColor: true, Brush: "item_mystery_{0}",
            Picture: static _ => (new MysteryItem(), BoardArt.Colors("item_mystery")),
            Spawn: static (cell, isTop) => ItemManager.Instance.IsCreateMystery(cell)),
        ItemType.Chameleon => new(Coloured, 0, 200, HasColor: true, Brush: "item_chameleon_{0}_open",
            Picture: ItemLayouts.Chameleon, Spawn: static (cell, isTop) => ItemManager.Instance.IsCreateChameleon(cell)),
        ItemType.JellyMon => new(Switch | Drop | Match | HaveNextItem, 0, 300, HasColor: true, Brush: "item_jellymon_{0}_open",
            Picture: ItemLayouts.Monster),
        ItemType.Ghost => new(Colourless, 0, 300, HasColor: false, Brush: "item_ghost_open", Picture: ItemLayouts.Ghost),
        ItemType.Key => new(Coloured, 0, 200, HasColor: true, MissionKind.Bottle, "item_key_{0}",
            static _ => (new KeyItem(), BoardArt.Colors("item_key")),
            static (cell, isTop) => ItemManager.Instance.IsCreateKey(cell, isTop)),
        ItemType.BonusCross => new(Colourless, 0, 300, HasColor: false, Brush: "item_bonus_cross",
            Picture: static _ => (new BonusCrossItem(), [BoardArt.Get("item_bonus_cross")])),
        ItemType.BonusBomb => new(Colourless, 0, 300, HasColor: false, Brush: "item_bonus_bomb",
            Picture: static _ => (new BonusBombItem(), [BoardArt.Get("item_bonus_bomb")])),

        // Foods come as the food goals want them, not by a rule of their own.
        ItemType.Misson_Food1 => Food(MissionKind.StrawberryCake, 1),
        ItemType.Misson_Food2 => Food(MissionKind.ChocolatePiece, 2),
        ItemType.Misson_Food3 => Food(MissionKind.MintCake, 3),
        ItemType.Misson_Food4 => Food(MissionKind.Parfait, 4),
        ItemType.Misson_Food5 => Food(MissionKind.WhiteCake, 5),
        ItemType.Misson_Food6 => Food(MissionKind.Hamburger, 6),
    };
#pragma warning restore CS8524

    /// <summary>Every food has the sprites of all six, and shows its own.</summary>
    private static ItemKind Food(MissionKind goal, int number) =>
        new(Switch | Drop, 0, 1000, HasColor: false, goal, FormattableString.Invariant($"Food_{number:00}"),
            static _ => (new FoodItem(), BoardArt.Levels("Food", 6)));
}
