namespace TaffyTides.Game.Tests.Turns;

public class GoalTests
{
    private static IEnumerable<int> Counted => MissionManager.Instance.List_MsInfo_PC.Select(goal => goal.count);

    [Fact]
    public void ASweetCountsForTheFirstOpenGoalOfItsKindAndAFifthGoalIsIgnored()
    {
        var bench = new Bench().WithSpareMove().Draw("RR.R");
        bench.Stage.missionInfo = [Goal(MissionKind.Red, 1), Goal(MissionKind.Red, 5), Goal(MissionKind.Yellow), Goal(MissionKind.Green), Goal(MissionKind.Blue)];

        bench.Start().Swap((3, 0), (2, 0));

        Assert.Equal([0, 3, 1, 1], Counted);
    }

    [Fact]
    public void LayerGoalsCountWhatTheBoardHolds()
    {
        var bench = new Bench().WithSpareMove().Put(5, 5, ItemType.None).Put(6, 6, ItemType.None).Put(7, 6, ItemType.None);
        bench.Lay(5, 5, PanelType.Bread_Block, 2).Lay(6, 6, PanelType.Cracker, 3).Lay(7, 6, PanelType.Cracker, 2);
        bench.Stage.missionInfo = [Goal(MissionKind.Bread, 9), Goal(MissionKind.Cracker, 9)];

        bench.Start();

        // A bread counts its levels, a cracker once whatever its levels.
        Assert.Equal([2, 2], Counted);
    }

    /// <summary>
    /// A goal of every family whose count the layout decides takes it from the layout; a goal of a kind that the layout does
    /// not decide keeps the count that the stage names.
    /// </summary>
    [Theory]
    [InlineData(MissionKind.Wafer, PanelType.Wafer_floor, ItemType.Normal, 2)]
    [InlineData(MissionKind.IceCream, PanelType.IceCream_Block, ItemType.None, 2)]
    [InlineData(MissionKind.Bottle, PanelType.Bottle_Cage, ItemType.Normal, 2)]
    [InlineData(MissionKind.S_Tree, PanelType.S_Tree, ItemType.None, 2)]
    [InlineData(MissionKind.TimeBomb, null, ItemType.TimeBomb, 1)]
    [InlineData(MissionKind.Donut, null, ItemType.Donut, 9)]
    public void AGoalTakesItsCountFromTheLayoutWhereItsRowSaysSo(MissionKind kind, PanelType? layer, ItemType piece, int expected)
    {
        var bench = new Bench().WithSpareMove().Put(5, 5, piece);
        if (layer is { } type)
        {
            bench.Lay(5, 5, type, 2);
        }

        bench.Stage.missionInfo = [];
        bench.Goal(GoalKinds.Of(kind).Type, kind, 9).Start();

        Assert.Equal([expected], Counted);
    }

    private static MissionInfo Goal(MissionKind kind, int count = 1) => new() { kind = kind, count = count };
}
