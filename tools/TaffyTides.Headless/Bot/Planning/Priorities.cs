using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>What things are worth on the stage as it stands, measured in moves saved.</summary>
internal sealed class Priorities
{
    public static readonly int Kinds = GoalKinds.Count;

    /// <summary>The goals that ask for a combination, with the goals of its two pieces.</summary>
    public static readonly (MissionKind Goal, MissionKind First, MissionKind Second)[] Combinations =
    [
        (MissionKind.Line_Line, MissionKind.Line, MissionKind.Line),
        (MissionKind.Cross_Line, MissionKind.Cross, MissionKind.Line),
        (MissionKind.Cross_Cross, MissionKind.Cross, MissionKind.Cross),
        (MissionKind.Bomb_Line, MissionKind.Bomb, MissionKind.Line),
        (MissionKind.Bomb_Cross, MissionKind.Bomb, MissionKind.Cross),
        (MissionKind.Bomb_Bomb, MissionKind.Bomb, MissionKind.Bomb),
        (MissionKind.Rainbow_Line, MissionKind.Rainbow, MissionKind.Line),
        (MissionKind.Rainbow_Cross, MissionKind.Rainbow, MissionKind.Cross),
        (MissionKind.Rainbow_Bomb, MissionKind.Rainbow, MissionKind.Bomb),
        (MissionKind.Rainbow_Rainbow, MissionKind.Rainbow, MissionKind.Rainbow),
    ];

    public Priorities(IEnumerable<MissionInfo> goals, Terrain terrain, int movesLeft)
    {
        MovesLeft = movesLeft;
        foreach (var goal in goals)
        {
            Needed[(int)goal.kind] += goal.count;
        }

        // Steles are won cover by cover, and a key lowers every bottle at once.
        if (Needed[(int)MissionKind.Stele] > 0)
        {
            Needed[(int)MissionKind.Stele] = terrain.Levels.Sum(static cell => cell.Count(static level => level.Goal == MissionKind.Stele));
        }

        if (Needed[(int)MissionKind.Bottle] > 0 && Board.ListBottlePanel.Count > 0)
        {
            Needed[(int)MissionKind.Bottle] = Board.ListBottlePanel.Max(static bottle => bottle.Defence);
        }

        // The goal that will take longest matters most.
        var efforts = Needed.Select(static (count, kind) => count > 0 ? Effort((MissionKind)kind, count) : 0).ToArray();
        var longest = efforts.Select((effort, kind) => effort * Needed[kind]).Max();
        Worth = [.. efforts.Select((effort, kind) => effort > 0 ? effort * (0.4f + 0.6f * effort * Needed[kind] / longest) : 0)];
        FoodWorth = Worth[(int)MissionKind.StrawberryCake..((int)MissionKind.Hamburger + 1)].Max();
        AimedHit = Math.Clamp(Worth.Where(static (_, kind) => kind is < (int)MissionKind.Line or >= (int)MissionKind.TimeBomb).Max(), 0.1f, 2);
    }

    public int MovesLeft { get; }

    public int[] Needed { get; } = new int[Kinds];

    /// <summary>By goal kind, the worth of one unit that is still needed.</summary>
    public float[] Worth { get; }

    public float FoodWorth { get; }

    /// <summary>The worth of a butterfly's hit, which goes where the goals want it.</summary>
    public float AimedHit { get; }

    /// <summary>
    /// The moves that one unit usually takes. The last few layers of a kind are those that are hard to reach. Every kind has
    /// its own arm, so that a new kind does not build until the planner is told what it costs.
    /// </summary>
#pragma warning disable CS8524 // Only named values reach it.
    private static float Effort(MissionKind kind, int count) => kind switch
    {
        MissionKind.None or MissionKind.Red or MissionKind.Yellow or MissionKind.Green or MissionKind.Blue or MissionKind.Purple
            or MissionKind.Orange => 0.3f,
        MissionKind.Donut or MissionKind.Spiral or MissionKind.Cracker => 0.9f,
        MissionKind.Bear or MissionKind.TimeBomb or MissionKind.Bottle => 2.5f,
        MissionKind.Line => 3,
        MissionKind.Cross or MissionKind.Bomb => 6,
        MissionKind.Rainbow => 9,
        MissionKind.Line_Line or MissionKind.Cross_Line or MissionKind.Cross_Cross or MissionKind.Bomb_Line or MissionKind.Bomb_Cross
            or MissionKind.Bomb_Bomb or MissionKind.Rainbow_Line or MissionKind.Rainbow_Cross or MissionKind.Rainbow_Bomb
            or MissionKind.Rainbow_Rainbow => 14,
        MissionKind.StrawberryCake or MissionKind.ChocolatePiece or MissionKind.MintCake or MissionKind.Parfait or MissionKind.WhiteCake
            or MissionKind.Hamburger => 5,
        MissionKind.Bread or MissionKind.LollyCage or MissionKind.IceCage or MissionKind.S_Tree or MissionKind.Wafer
            or MissionKind.IceCream or MissionKind.Jam or MissionKind.Stele => 0.4f + 2f / (count + 1),
    };
#pragma warning restore CS8524
}
