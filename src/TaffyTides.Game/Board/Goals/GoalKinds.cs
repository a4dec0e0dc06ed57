/*
 * Maps each goal kind to a fixed row that says which family counts it, which icon shows it, where
 * a butterfly may aim and how its count is read from the layout. The table is built once and
 * serves all stages, because its rows hold delegates and no boards or counts. While a stage is set
 * up, MissionManager.CountInLayout fetches a row through Of and runs its InLayout only if the
 * row's family equals the goal's own; otherwise the stage's count stays. Those delegates read the
 * manager's current stage, so MissionSetting assigns m_stage before it asks for counts.
 */
using static TaffyTides.Game.MissionType;

namespace TaffyTides.Game;

/// <summary>
/// One row for every kind of goal. The switch has no default, so that a kind cannot be added without its row.
/// </summary>
public static class GoalKinds
{
    /// <summary>
    /// Must stay above Count, since static initializers run in textual order and Count reads the
    /// finished table. Two enum names with the same value would make ToDictionary throw on the
    /// duplicate key, and the type would then fail to initialize.
    /// </summary>
    private static readonly Dictionary<MissionKind, GoalKind> Rows = Enum.GetValues<MissionKind>().ToDictionary(kind => kind, Row);

    /// <summary>One more than the greatest kind: the length of a table by kind.</summary>
    public static int Count { get; } = (int)Rows.Keys.Max() + 1;

    /// <exception cref="ArgumentOutOfRangeException">The value names no kind.</exception>
    public static GoalKind Of(MissionKind kind) =>
        Rows.TryGetValue(kind, out var row) ? row : throw new ArgumentOutOfRangeException(nameof(kind), kind, "This is no kind of goal.");

#pragma warning disable CS8524 // Only named values reach it.
    /// <summary>
    /// Aim and InLayout are independent: Bottle aims at Key pieces but takes its count from
    /// Bottle_Cage layers. Hits adds up defence, with negatives taken as 0, while Cracker counts
    /// layers whatever their defence; three layers with defence 2, 1 and 0 give 3 hits, but as
    /// crackers they also give 3, and with defence 3, 1 and 0 they give 4 against 3. Jam's delegate
    /// does more than count: it also stores the result in Jam_RemainCnt.
    /// </summary>
    private static GoalKind Row(MissionKind kind) => kind switch
    {
        MissionKind.None => new(OrderN, "", Nothing, StageCount),
        MissionKind.Red => new(OrderN, "item_01", Colour(ColorType.RED), StageCount),
        MissionKind.Yellow => new(OrderN, "item_02", Colour(ColorType.YELLOW), StageCount),
        MissionKind.Green => new(OrderN, "item_03", Colour(ColorType.GREEN), StageCount),
        MissionKind.Blue => new(OrderN, "item_04", Colour(ColorType.BLUE), StageCount),
        MissionKind.Purple => new(OrderN, "item_05", Colour(ColorType.PURPLE), StageCount),
        MissionKind.Orange => new(OrderN, "item_06", Colour(ColorType.ORANGE), StageCount),
        MissionKind.Donut => new(OrderN, "item_donut", Pieces(ItemType.Donut), StageCount),
        MissionKind.Spiral => new(OrderN, "item_spiral", Pieces(ItemType.Spiral), StageCount),
        MissionKind.Bread => new(OrderN, "panel_bread_01", Layers(PanelType.Bread_Block), Hits(PanelType.Bread_Block)),
        MissionKind.LollyCage => new(OrderN, "panel_lolly_cage_01", Layers(PanelType.Lolly_Cage), Hits(PanelType.Lolly_Cage)),
        MissionKind.IceCage => new(OrderN, "panel_ice_cage_01", Layers(PanelType.Ice_Cage), Hits(PanelType.Ice_Cage)),
        MissionKind.Cracker => new(OrderN, "panel_cracker_rnd", Layers(PanelType.Cracker), static goals => goals.CheckPanelCnt_NotDef(PanelType.Cracker)),
        MissionKind.Bottle => new(OrderN, "panel_bottle_01", Pieces(ItemType.Key), Hits(PanelType.Bottle_Cage)),
        MissionKind.S_Tree => new(OrderN, "panel_s_tree_03", static () => ButterflyTargets.Trees(), Hits(PanelType.S_Tree)),
        MissionKind.Line => new(OrderS, "Mission_L", Nothing, StageCount),
        MissionKind.Line_Line => new(OrderS, "Mission_LL", Nothing, StageCount),
        MissionKind.Cross => new(OrderS, "Mission_C", Nothing, StageCount),
        MissionKind.Cross_Line => new(OrderS, "Mission_LC", Nothing, StageCount),
        MissionKind.Cross_Cross => new(OrderS, "Mission_CC", Nothing, StageCount),
        MissionKind.Bomb => new(OrderS, "Mission_B", Nothing, StageCount),
        MissionKind.Bomb_Line => new(OrderS, "Mission_LB", Nothing, StageCount),
        MissionKind.Bomb_Cross => new(OrderS, "Mission_BC", Nothing, StageCount),
        MissionKind.Bomb_Bomb => new(OrderS, "Mission_BB", Nothing, StageCount),
        MissionKind.Rainbow => new(OrderS, "item_rainbow", Nothing, StageCount),
        MissionKind.Rainbow_Line => new(OrderS, "Mission_LR", Nothing, StageCount),
        MissionKind.Rainbow_Cross => new(OrderS, "Mission_CR", Nothing, StageCount),
        MissionKind.Rainbow_Bomb => new(OrderS, "Mission_BR", Nothing, StageCount),
        MissionKind.Rainbow_Rainbow => new(OrderS, "Mission_RR", Nothing, StageCount),
        MissionKind.TimeBomb => new(OrderS, "Mission_TimeBomb", Pieces(ItemType.TimeBomb), static goals => goals.CheckItemCnt(ItemType.TimeBomb)),
        MissionKind.Wafer => new(Wafer, "panel_wafer_01", static () => ButterflyTargets.Wafers(), Hits(PanelType.Wafer_floor)),
        MissionKind.StrawberryCake => Food("Food_01"),
        MissionKind.ChocolatePiece => Food("Food_02"),
        MissionKind.MintCake => Food("Food_03"),
        MissionKind.Parfait => Food("Food_04"),
        MissionKind.WhiteCake => Food("Food_05"),
        MissionKind.Hamburger => Food("Food_06"),
        MissionKind.Bear => new(Bear, "Mission_Bear", Pieces(ItemType.JellyBear), StageCount),
        MissionKind.IceCream => new(IceCream, "panel_icecream_01", Layers(PanelType.IceCream_Block), static goals => goals.CheckIceCreamCnt()),
        MissionKind.Jam => new(Jam, "panel_jam", static () => ButterflyTargets.Jamless(), static goals => goals.CountJamless()),
        MissionKind.Stele => new(Stele, "panel_Stele", static () => ButterflyTargets.Steles(), StageCount),
    };
#pragma warning restore CS8524

    /// <summary>Where the count that the stage names stands.</summary>
    private const Func<MissionManager, int>? StageCount = null;

    /// <summary>What a butterfly aims at for a goal that no hit serves, and for no goal.</summary>
    private static IEnumerable<Board> Nothing() => [];

    /// <summary>Every food goal aims at the blocks in the way of any food.</summary>
    private static GoalKind Food(string icon) => new(MissionType.Food, icon, static () => ButterflyTargets.FoodPaths(), StageCount);

    /// <summary>
    /// Returns a function and not a result, so the targets are asked for at each call of Aim, not
    /// when the table is built.
    /// </summary>
    private static Func<IEnumerable<Board>> Colour(ColorType colour) => () => ButterflyTargets.Plain(colour);

    /// <summary>
    /// The ItemType parameter selects the overload of With that takes a piece type; the lookup is
    /// put off until Aim is called, as for colours.
    /// </summary>
    private static Func<IEnumerable<Board>> Pieces(ItemType type) => () => ButterflyTargets.With(type);

    /// <summary>
    /// Same body as Pieces, but the PanelType parameter binds With to its overload for layers, so
    /// changing the parameter's type would change what is aimed at.
    /// </summary>
    private static Func<IEnumerable<Board>> Layers(PanelType type) => () => ButterflyTargets.With(type);

    /// <summary>The hits that all the layers of a kind need.</summary>
    private static Func<MissionManager, int> Hits(PanelType type) => goals => goals.CheckPanelCnt(type);
}
