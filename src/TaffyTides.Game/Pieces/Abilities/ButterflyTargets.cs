namespace TaffyTides.Game;

/// <summary>Chooses the cell that a butterfly flies to: the one that helps the open goals most.</summary>
public static class ButterflyTargets
{
    private static List<Board> Cells => MatchManager.Instance.m_ListBoard;

    /// <summary>A cell of the first choice that has any; a cell that serves two goals is twice as likely.</summary>
    public static Board? GetFlyTargetBoard(bool isJam) =>
        Choices(isJam).Select(choice => choice.Where(cell => !cell.IsReserved).ToList()).FirstOrDefault(cells => cells.Count > 0)
            is { } best ? Rng.Rules.Pick(best) : null;

    public static IEnumerable<Board> GetMissionTargetBoards(MissionKind mskind) => mskind switch
    {
        >= MissionKind.Red and <= MissionKind.Orange => With(ItemType.Normal).Where(cell => cell.m_item?.m_Color == (ColorType)mskind),
        MissionKind.Donut => With(ItemType.Donut),
        MissionKind.Spiral => With(ItemType.Spiral),
        MissionKind.Bottle => With(ItemType.Key),
        MissionKind.TimeBomb => With(ItemType.TimeBomb),
        MissionKind.Bear => With(ItemType.JellyBear),
        MissionKind.Bread => With(PanelType.Bread_Block),
        MissionKind.LollyCage => With(PanelType.Lolly_Cage),
        MissionKind.IceCage => With(PanelType.Ice_Cage),
        MissionKind.Cracker => With(PanelType.Cracker),
        MissionKind.IceCream => With(PanelType.IceCream_Block),
        MissionKind.S_Tree => With(PanelType.S_Tree).Where(cell => !Has(cell, PanelType.Bottle_Cage)),
        MissionKind.Wafer => With(PanelType.Wafer_floor).Where(cell => cell.IsNowPanelBrustDestroy),
        MissionKind.Stele => With(PanelType.Stele).Where(IsCoverWithinReach),
        MissionKind.Jam => Cells.Where(WantsJam),
        _ when IsFood(mskind) => Cells.Where(cell => cell.m_item is FoodItem).SelectMany(CellsInTheWay),
        _ => [],
    };

    /// <summary>The quarters of a cake that can still take a hit.</summary>
    public static IEnumerable<Board> GetRemainCakeBoard(CakePanel CakePanel_A) =>
        CakePanel_A.m_Board.GetBoardAround2X2(0, false).Where(cell => cell.GetPanel<CakePanel>() is { IsFinished: false });

    private static IEnumerable<IEnumerable<Board>> Choices(bool isJam)
    {
        var goals = MissionManager.Instance.List_MsInfo_PC;
        var open = goals.Where(goal => goal.count > 0).Select(goal => goal.kind).ToList();
        if (!goals.Exists(goal => goal.kind == MissionKind.Bottle))
        {
            yield return GetMissionTargetBoards(MissionKind.Bottle);
        }

        yield return open.Where(kind => !IsSecondChoice(kind)).SelectMany(GetMissionTargetBoards);
        yield return GetMissionTargetBoards(
            open.Exists(IsFood) ? MissionKind.StrawberryCake
            : open.Contains(MissionKind.Stele) ? MissionKind.Stele
            : open.Contains(MissionKind.Wafer) ? MissionKind.Wafer
            : isJam ? MissionKind.Jam
            : MissionKind.None);
        yield return Cells.SelectMany(BreakableLayers);
        yield return Cells.Where(cell => cell.IsNowItemBrust);
    }

    private static bool IsFood(MissionKind kind) => kind is >= MissionKind.StrawberryCake and <= MissionKind.Hamburger;

    private static bool IsSecondChoice(MissionKind kind) => kind is MissionKind.Wafer or MissionKind.Jam or MissionKind.Stele || IsFood(kind);

    private static bool IsFree(Board cell) => !cell.IsItemBrusting && !cell.IsPanelBrusting;

    private static bool Has(Board cell, PanelType type) => cell.GetPanel(type) is not null;

    private static IEnumerable<Board> With(ItemType type) => Cells.Where(cell => cell.IsNowItemBrust && cell.m_item?.m_ItemType == type);

    private static IEnumerable<Board> With(PanelType type) => Cells.Where(cell => IsFree(cell) && Has(cell, type));

    private static bool IsCoverWithinReach(Board cell) =>
        Has(cell, PanelType.Stele_Hide) && cell.IsNowPanelBrustDestroy && !Has(cell, PanelType.Bottle_Cage) && !Has(cell, PanelType.Ring);

    private static bool WantsJam(Board cell) =>
        IsFree(cell) && !cell.IsJamBoard && !cell.IsPanelNeverMission && cell.m_listPanel is [] or [{ PanelBrust: true, Defence: >= 1 }, ..];

    private static IEnumerable<Board> CellsInTheWay(Board food) =>
        food.DropReference().Where(next => next.IsNowBoardBrust)
            .SelectMany(next => next.GetPanel<CakePanel>() is { } quarter ? GetRemainCakeBoard(quarter.CakePanel_A) : [next]);

    private static IEnumerable<Board> BreakableLayers(Board cell) =>
        cell.GetPanel(PanelType.Cake_A) is CakePanel cake ? GetRemainCakeBoard(cake)
        : !cell.IsCakeBoard && !cell.IsItemBrusting && cell.IsNowPanelBrustDestroy ? [cell]
        : [];
}
