namespace TaffyTides.Game;

/// <summary>Chooses the cell that a butterfly flies to: the one that helps the open goals most.</summary>
public static class ButterflyTargets
{
    private static List<Board> Cells => MatchManager.Instance.m_ListBoard;

    /// <summary>A cell of the first choice that has any; a cell that serves two goals is twice as likely.</summary>
    public static Board? GetFlyTargetBoard(bool isJam) =>
        Choices(isJam).Select(choice => choice.Where(cell => !cell.IsReserved).ToList()).FirstOrDefault(cells => cells.Count > 0)
            is { } best ? Rng.Rules.Pick(best) : null;

    /// <summary>The cells that a butterfly may fly to for a goal, as the goal's row says; none for a value that names no goal.</summary>
    public static IEnumerable<Board> GetMissionTargetBoards(MissionKind mskind) => Enum.IsDefined(mskind) ? GoalKinds.Of(mskind).Aim() : [];

    /// <summary>Plain pieces of a colour.</summary>
    public static IEnumerable<Board> Plain(ColorType colour) => With(ItemType.Normal).Where(cell => cell.m_item?.m_Color == colour);

    /// <summary>Pieces of a kind that a hit can burst now.</summary>
    public static IEnumerable<Board> With(ItemType type) => Cells.Where(cell => cell.IsNowItemBrust && cell.m_item?.m_ItemType == type);

    /// <summary>Layers of a kind in cells that are not bursting.</summary>
    public static IEnumerable<Board> With(PanelType type) => Cells.Where(cell => IsFree(cell) && Has(cell, type));

    /// <summary>Coral that no bottle holds.</summary>
    public static IEnumerable<Board> Trees() => With(PanelType.S_Tree).Where(cell => !Has(cell, PanelType.Bottle_Cage));

    /// <summary>Wafer floors where a hit reaches the floor.</summary>
    public static IEnumerable<Board> Wafers() => With(PanelType.Wafer_floor).Where(cell => cell.IsNowPanelBrustDestroy);

    /// <summary>Steles whose cover a hit can reach.</summary>
    public static IEnumerable<Board> Steles() => With(PanelType.Stele).Where(IsCoverWithinReach);

    /// <summary>Cells that could take jam and have none.</summary>
    public static IEnumerable<Board> Jamless() => Cells.Where(WantsJam);

    /// <summary>What stands in the way of every food on its way down.</summary>
    public static IEnumerable<Board> FoodPaths() => Cells.Where(cell => cell.m_item is FoodItem).SelectMany(CellsInTheWay);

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

    private static bool IsFood(MissionKind kind) => Enum.IsDefined(kind) && GoalKinds.Of(kind).Type == MissionType.Food;

    private static bool IsSecondChoice(MissionKind kind) => kind is MissionKind.Wafer or MissionKind.Jam or MissionKind.Stele || IsFood(kind);

    private static bool IsFree(Board cell) => !cell.IsItemBrusting && !cell.IsPanelBrusting;

    private static bool Has(Board cell, PanelType type) => cell.GetPanel(type) is not null;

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
