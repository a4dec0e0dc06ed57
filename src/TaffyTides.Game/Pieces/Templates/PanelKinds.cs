/*
 * Holds the fixed table that says how each kind of layer behaves, what it scores, which brush it
 * has and how it is built. Row is run once for each PanelType value when the class is first used,
 * and Of then only reads the result. Single, Levelled, Cake and Dispenser shorten the common rows.
 * The layouts in a row are functions that have not run yet, so filling the table fetches no art;
 * that happens when PanelLayouts.Build calls one on a node.
 */
using static TaffyTides.Game.ItemKinds;
using static TaffyTides.Game.PanelLayouts;
using static TaffyTides.Game.PanelTraits;

namespace TaffyTides.Game;

/// <summary>
/// One row for every kind of layer. The switch has no default, so that a kind cannot be added without its row.
/// </summary>
public static class PanelKinds
{
    /// <summary>
    /// Holds only traits about the item in the cell. PanelKind.Has is true for a single shared
    /// flag, so asking a Cage for Open gives true through ItemExist; ask for one trait at a time to
    /// tell them apart.
    /// </summary>
    private const PanelTraits Open = ItemExist | PanelTraits.ItemDrop | ItemSwitch | ItemMatch | ItemBrust;
    private const PanelTraits Breakable = PanelBrust | PanelDestroy | TogetherMission;
    /// <summary>
    /// Leaves out PanelBrust and PanelDestroy, which sets these layers apart from Open | Breakable,
    /// the mix used for the wafer and the stele's cover.
    /// </summary>
    private const PanelTraits Marker = Open | TogetherMission;
    /// <summary>
    /// Has no ItemExist or other item trait, unlike Cage, and is the mix that adds ArountBrust to
    /// the breakable ones.
    /// </summary>
    private const PanelTraits Block = Breakable | ArountBrust;
    /// <summary>
    /// Keeps the item in its cell and matchable, but without ItemDrop, ItemSwitch and ItemBrust.
    /// </summary>
    private const PanelTraits Cage = ItemExist | ItemMatch | Breakable;

    /// <summary>Holes, the fixed block, the churn and the dispensers let nothing in and take no hits.</summary>
    private const PanelTraits Solid = None;

    /// <summary>
    /// Sets both the number of sprites fetched and PanelKind.Levels for the kinds that use it, so
    /// raising it calls for a further sprite from every one of them.
    /// </summary>
    private const int Few = 3;

    /// <summary>
    /// ToDictionary throws on a repeated key, so two PanelType names must not share one number; the
    /// failure would surface at the first use of this class.
    /// </summary>
    private static readonly Dictionary<PanelType, PanelKind> Rows = Enum.GetValues<PanelType>().ToDictionary(type => type, Row);

    /// <exception cref="ArgumentOutOfRangeException">The value names no kind.</exception>
    public static PanelKind Of(PanelType type) =>
        Rows.TryGetValue(type, out var kind) ? kind : throw new ArgumentOutOfRangeException(nameof(type), type, "This is no kind of layer.");

#pragma warning disable CS8524 // Only named values reach it.
    /// <summary>
    /// Rows call the constructor directly when the brush is not simply the picture's name, or when
    /// the picture has colours or extra parts. Default_Full, for example, has two pictures but
    /// keeps Levels at 1, so BrushAt returns "panel_floor_01" unchanged instead of adding a number.
    /// The colour rows also keep Levels at 1, which leaves the {0} in their brush for the caller to
    /// fill. A Cell.Offset moves only the picture, not the layer's node.
    /// </summary>
    private static PanelKind Row(PanelType type) => type switch
    {
        PanelType.Default_Empty => new(Solid, 0, "mark_hole", Hole(static () => new EmptyPanel())),
        PanelType.Creator_Empty => new(Solid, 0, "mark_spawn", Hole(static () => new CreatorEmptyPanel())),
        PanelType.Default_Full => new(Marker, 0, "panel_floor_01", Pictured(static (_, _) => (new DefaultPanel(), BoardArt.Levels("panel_floor", 2)))),
        PanelType.Fixed_Block => Single(Solid, 0, "panel_fixed", static () => new FixedPanel()),
        PanelType.Jam => Single(Marker, 0, "panel_jam", static () => new JamPanel(), MissionKind.Jam),
        PanelType.MagicColor => Single(Open, 0, "panel_magic_color", static () => new MagicColorPanel()),
        PanelType.FoodArrive => Single(Marker, 0, "panel_food_exit", static () => new FoodArvPanel(), offset: Cell.Offset(0, -0.5f)),
        PanelType.JellyBearStart => Single(Marker, 0, "panel_bear_start", static () => new BearStartPanel(), offset: Cell.Offset(0, -0.5f)),
        PanelType.Wafer_floor => Levelled(Open | Breakable, 100, "panel_wafer", Few, static () => new WaferPanel(), MissionKind.Wafer),
        PanelType.Bread_Block => Levelled(Block, 100, "panel_bread", 5, static () => new BreadPanel(), MissionKind.Bread),
        PanelType.Ice_Cage => Levelled(Cage, 100, "panel_ice_cage", Few, static () => new IceCagePanel(), MissionKind.IceCage),
        PanelType.Lolly_Cage => Levelled(Cage, 100, "panel_lolly_cage", Few, static () => new LollyCagePanel(), MissionKind.LollyCage),
        PanelType.Bottle_Cage => Levelled(ItemExist | PanelDestroy | TogetherMission, 100, "panel_bottle", Few,
            static () => new BottleCagePanel(), MissionKind.Bottle),
        PanelType.IceCream_Block => Levelled(Block, 100, "panel_icecream", Few, static () => new IceCreamPanel(), MissionKind.IceCream,
            new Vector3(0, IceCreamPanel.FootDrop, 0)),
        PanelType.IceCream_Creator => new(Solid, 0, "panel_icecream_creator", Pictured(static (_, picture) => (Churn(picture), Sprites("panel_icecream_creator")))),
        PanelType.S_Tree => Levelled(Block, 100, "panel_s_tree", Few, static () => new S_TreePanel(), MissionKind.S_Tree),
        PanelType.Cracker => new(Block, 100, "panel_cracker_{0}",
            Pictured(static (_, _) => (new CrackerPanel(), BoardArt.Colors("panel_cracker"))), MissionKind.Cracker),
        PanelType.Ring => new(PanelDestroy | TogetherMission, 200, "panel_ring_{0}", Pictured(static (_, _) => (new RingPanel(), BoardArt.Colors("panel_ring")))),
        PanelType.Stele => Levelled(Marker, 1000, "panel_Stele", 5, static () => new StelePanel(), MissionKind.Stele),
        PanelType.Stele_Hide => Levelled(Open | Breakable, 100, "panel_stele_hide", Few, static () => new SteleHidePanel(), MissionKind.Stele),
        PanelType.Warp_In => new(Marker, 0, "panel_warp_in_{0}",
            Pictured(static (node, _) => (new WarpInPanel(node.AddSparkles()), BoardArt.Colors("panel_warp_in")), Cell.Offset(0, -0.5f))),
        PanelType.Warp_Out => new(Marker, 0, "panel_warp_out_{0}",
            Pictured(static (node, _) => (new WarpOutPanel(node.AddSparkles()), BoardArt.Colors("panel_warp_out")), Cell.Offset(0, 0.5f))),
        PanelType.ConveyerBelt => new(Marker, 0, "panel_belt_straight",
            Pictured(static (node, picture) => (Belt(node, picture), BoardArt.Frames("panel_belt", "straight", "corner")))),
        PanelType.Cake_A => Cake('a'),
        PanelType.Cake_B => Cake('b'),
        PanelType.Cake_C => Cake('c'),
        PanelType.Cake_D => Cake('d'),
        PanelType.JewelTree_A or PanelType.JewelTree_B or PanelType.JewelTree_C or PanelType.JewelTree_D => new(PanelBrust | ArountBrust, 50, "panel_jewel_tree",
            Pictured(static (_, picture) => (JewelTree(picture), Sprites("panel_jewel_tree")), Cell.Offset(0.5f, 0.5f))),
        PanelType.Creator_Food => Dispenser("food", AnyFood),
        PanelType.Creator_Sprial => Dispenser("spiral", ItemType.Spiral),
        PanelType.Creator_TimeBomb => Dispenser("timebomb", ItemType.TimeBomb),
        PanelType.Creator_Food_Sprial => Dispenser("food_spiral", AnyFood, ItemType.Spiral),
        PanelType.Creator_Food_TimeBomb => Dispenser("food_timebomb", AnyFood, ItemType.TimeBomb),
        PanelType.Creator_Sprial_TimeBomb => Dispenser("spiral_timebomb", ItemType.Spiral, ItemType.TimeBomb),
        PanelType.Creator_Key => Dispenser("key", ItemType.Key),
        PanelType.Creator_Key_Food => Dispenser("key_food", ItemType.Key, AnyFood),
        PanelType.Creator_Key_TimeBomb => Dispenser("key_timebomb", ItemType.Key, ItemType.TimeBomb),
    };
#pragma warning restore CS8524

    /// <summary>
    /// The letter changes nothing but the sprite names: Cake('b') at level 2 has the brush
    /// "panel_cake_b_02". The four parts share traits, score and levels, and serve no goal of their
    /// own.
    /// </summary>
    private static PanelKind Cake(char part) => Levelled(Block, 100, $"panel_cake_{part}", Few, static () => new CakePanel());

    /// <summary>A layer with one picture a level.</summary>
    private static PanelKind Levelled(
        PanelTraits traits, int score, string prefix, int levels, Func<Panel> make, MissionKind goal = MissionKind.None, Vector3 offset = default) =>
        new(traits, score, prefix, Leveled(prefix, levels, make, offset), goal, levels);

    /// <summary>A layer with one picture, which is also its brush.</summary>
    private static PanelKind Single(
        PanelTraits traits, int score, string sprite, Func<Panel> make, MissionKind goal = MissionKind.None, Vector3 offset = default) =>
        new(traits, score, sprite, One(sprite, make, offset), goal);

    /// <summary>
    /// The goods only complete the sprite's name, while the offers, kept in the order given, say
    /// what is dispensed. Dispenser("key_food", ItemType.Key, AnyFood) uses
    /// "panel_creator_key_food" and offers the key before the food, so change both together.
    /// </summary>
    private static PanelKind Dispenser(string goods, params ItemType[] offers)
    {
        var sprite = $"panel_creator_{goods}";
        return new(Solid, 0, sprite, Pictured((_, picture) => (Creator(picture), Sprites(sprite))), Offers: offers);
    }
}
