using static TaffyTides.Game.MissionType;

namespace TaffyTides.Game;

/// <summary>
/// One row for every kind of goal. The switch has no default, so that a kind cannot be added without its row.
/// </summary>
public static class GoalKinds
{
    private static readonly Dictionary<MissionKind, GoalKind> Rows = Enum.GetValues<MissionKind>().ToDictionary(kind => kind, Row);

    /// <summary>One more than the greatest kind: the length of a table by kind.</summary>
    public static int Count { get; } = (int)Rows.Keys.Max() + 1;

    /// <exception cref="ArgumentOutOfRangeException">The value names no kind.</exception>
    public static GoalKind Of(MissionKind kind) =>
        Rows.TryGetValue(kind, out var row) ? row : throw new ArgumentOutOfRangeException(nameof(kind), kind, "This is no kind of goal.");

#pragma warning disable CS8524 // Only named values reach it.
    private static GoalKind Row(MissionKind kind) => kind switch
    {
        MissionKind.None => new(OrderN, ""),
        MissionKind.Red => new(OrderN, "item_01"),
        MissionKind.Yellow => new(OrderN, "item_02"),
        MissionKind.Green => new(OrderN, "item_03"),
        MissionKind.Blue => new(OrderN, "item_04"),
        MissionKind.Purple => new(OrderN, "item_05"),
        MissionKind.Orange => new(OrderN, "item_06"),
        MissionKind.Donut => new(OrderN, "item_donut"),
        MissionKind.Spiral => new(OrderN, "item_spiral"),
        MissionKind.Bread => new(OrderN, "panel_bread_01"),
        MissionKind.LollyCage => new(OrderN, "panel_lolly_cage_01"),
        MissionKind.IceCage => new(OrderN, "panel_ice_cage_01"),
        MissionKind.Cracker => new(OrderN, "panel_cracker_rnd"),
        MissionKind.Bottle => new(OrderN, "panel_bottle_01"),
        MissionKind.S_Tree => new(OrderN, "panel_s_tree_03"),
        MissionKind.Line => new(OrderS, "Mission_L"),
        MissionKind.Line_Line => new(OrderS, "Mission_LL"),
        MissionKind.Cross => new(OrderS, "Mission_C"),
        MissionKind.Cross_Line => new(OrderS, "Mission_LC"),
        MissionKind.Cross_Cross => new(OrderS, "Mission_CC"),
        MissionKind.Bomb => new(OrderS, "Mission_B"),
        MissionKind.Bomb_Line => new(OrderS, "Mission_LB"),
        MissionKind.Bomb_Cross => new(OrderS, "Mission_BC"),
        MissionKind.Bomb_Bomb => new(OrderS, "Mission_BB"),
        MissionKind.Rainbow => new(OrderS, "item_rainbow"),
        MissionKind.Rainbow_Line => new(OrderS, "Mission_LR"),
        MissionKind.Rainbow_Cross => new(OrderS, "Mission_CR"),
        MissionKind.Rainbow_Bomb => new(OrderS, "Mission_BR"),
        MissionKind.Rainbow_Rainbow => new(OrderS, "Mission_RR"),
        MissionKind.TimeBomb => new(OrderS, "Mission_TimeBomb"),
        MissionKind.Wafer => new(Wafer, "panel_wafer_01"),
        MissionKind.StrawberryCake => new(Food, "Food_01"),
        MissionKind.ChocolatePiece => new(Food, "Food_02"),
        MissionKind.MintCake => new(Food, "Food_03"),
        MissionKind.Parfait => new(Food, "Food_04"),
        MissionKind.WhiteCake => new(Food, "Food_05"),
        MissionKind.Hamburger => new(Food, "Food_06"),
        MissionKind.Bear => new(Bear, "Mission_Bear"),
        MissionKind.IceCream => new(IceCream, "panel_icecream_01"),
        MissionKind.Jam => new(Jam, "panel_jam"),
        MissionKind.Stele => new(Stele, "panel_Stele"),
    };
#pragma warning restore CS8524
}
