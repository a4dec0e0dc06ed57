/*
 * Compares what the match, its cells, the live counters, the goals and the object pool say about
 * the same board, and lists each disagreement as text. The walk over the cells in Violations also
 * fills a set of the pieces and panels it meets. The counter and leak checks compare against that
 * set, so they must come after the walk. The bot asks with final unset when a game is stuck, and
 * with final set once the stage has ended. An empty list means no fault was found.
 */
using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>What must hold on a board at rest.</summary>
public static class Audit
{
    /// <summary>In world units: a seventieth of a cell.</summary>
    private const float PlaceTolerance = 0.01f;

    /// <summary>
    /// Each delegate reads its static counter when called, so one table serves every audit.
    /// </summary>
    private static readonly (Type Kind, Func<int> Live)[] LiveCounts =
    [
        (typeof(SpiralItem), static () => SpiralItem.m_Count),
        (typeof(DonutItem), static () => DonutItem.m_Count),
        (typeof(TimeBombItem), static () => TimeBombItem.m_Count),
        (typeof(FoodItem), static () => FoodItem.m_Count),
        (typeof(KeyItem), static () => KeyItem.m_Count),
        (typeof(ChameleonItem), static () => ChameleonItem.m_Count),
        (typeof(MysteryItem), static () => MysteryItem.m_Count),
        (typeof(JellyBearItem), static () => JellyBearItem.m_Count),
        (typeof(IceCreamPanel), static () => IceCreamPanel.m_Count),
        (typeof(IceCreamCreatorPanel), static () => IceCreamCreatorPanel.m_Count),
    ];

    /// <param name="final">Effects and goal icons have had their time too, so none may be left.</param>
    public static List<string> Violations(bool final)
    {
        var match = MatchManager.Instance;
        List<string> found = [];
        // Starts with the panels kept in Board's own lists. Whatever is missing from this set at
        // the end counts as a leak if its pooled copy is still active.
        HashSet<Component> placed =
            [.. Board.ListWarpPanel, .. Board.ListFoodArvPanel, .. Board.ListBearStartPanel, .. Board.ListConveyerBeltPanel];
        if (match.SpecialEffect)
        {
            found.Add("the board is still held for an effect");
        }

        if (AbilityManager.Instance.IsBusy)
        {
            found.Add("an ability is still running");
        }

        if (CakePanel.CakePanelAbility)
        {
            found.Add("a cake is still exploding");
        }

        if (BaseStep.isItemStep)
        {
            found.Add("the last move's steps are still pending");
        }

        foreach (var board in match.m_ListBoard)
        {
            placed.UnionWith(board.m_listPanel);
            if (board.m_defaultPanel is { } floor)
            {
                placed.Add(floor);
            }

            // Must run for each cell, because it also adds the cell's piece to the set.
            if (FaultOf(board, placed) is { } fault)
            {
                found.Add($"cell ({board.X}, {board.Y}): {fault}");
            }
        }

        foreach (var (kind, live) in LiveCounts)
        {
            // The pattern only names the count, and subclasses are included in it. With three keys
            // placed and a counter of 4, the fault reads "KeyItem counts 4, the board has 3".
            if (placed.Count(kind.IsInstanceOfType) is var count && count != live())
            {
                found.Add($"{kind.Name} counts {live()}, the board has {count}");
            }
        }

        AddGoalFaults(found, final);
        AddLeaks(found, placed, final);
        return found;
    }

    /// <summary>
    /// Gives the first fault that matches, or null. The first arm has a side effect: its guard adds
    /// the piece to the set, and fails to only if an earlier cell already did. It has to stay on
    /// top so that no other fault keeps a piece out of the set.
    /// </summary>
    private static string? FaultOf(Board board, HashSet<Component> placed) => board switch
    {
        { m_item: { } item } when !placed.Add(item) => "its piece is in another cell too",
        { IsItemBrusting: true } => $"{nameof(board.IsItemBrusting)} is left on",
        { IsPanelBrusting: true } => $"{nameof(board.IsPanelBrusting)} is left on",
        { IsDropAnim: true } => $"{nameof(board.IsDropAnim)} is left on",
        { PanelBrustingCount: not 0 } => $"{nameof(board.PanelBrustingCount)} is {board.PanelBrustingCount}",
        _ when board.GetPanel<JewelTreePanel>() is { IsProcess: true } => "its jewel tree is still growing",
        { m_item: { } item } when item.m_Board != board => $"its {item.m_ItemType} names another cell",
        { m_item: { } item } when !item.m_SpriteRender.Node.ActiveInHierarchy || item.Node.Scale.X == 0 =>
            $"its {item.m_ItemType} is hidden",
        { m_item: { } item } when Vector2.Distance(item.Node.Position.XY(), board.GetBoardPos().XY()) > PlaceTolerance =>
            $"its {item.m_ItemType} is off the cell",
        _ => null,
    };

    private static void AddGoalFaults(List<string> found, bool final)
    {
        var goals = MissionManager.Instance;
        // A shown count may trail the real one while icons are in flight, so the two are compared
        // only when none are, or at the end.
        if (final || goals.FlyingIcons == 0)
        {
            // Pairs the lists by position, so both must hold the goals in the same order.
            found.AddRange(goals.List_MsInfo_PC.Zip(goals.List_MsInfo_UI)
                .Where(static pair => pair.First.count != pair.Second.count)
                .Select(static pair => $"goal {pair.First.kind} counts {pair.First.count} and shows {pair.Second.count}"));
        }
    }

    private static void AddLeaks(List<string> found, HashSet<Component> placed, bool final)
    {
        foreach (var copies in ObjectPool.Instance.Pools.Values)
        {
            // Find stops at the first match, so a pool reports one leak at most.
            if (copies.Find(copy => copy.ActiveSelf && IsLeak(copy)) is { } leak)
            {
                found.Add($"a {leak.Name} was not returned to the pool");
            }
        }

        // A copy with a piece or panel on it leaks when the board does not hold it, at rest as
        // well as at the end. Other copies, such as effects, may still be running at rest, so they
        // count only in the final audit, and not if they carry IOutlivesStage.
        bool IsLeak(Node copy) => ((Component?)copy.Find<Item>() ?? copy.Find<Panel>()) is { } part
            ? !placed.Contains(part)
            : final && copy.Find<IOutlivesStage>() is null;
    }
}
