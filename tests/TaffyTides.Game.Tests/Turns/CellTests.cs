/*
 * Checks the lookups and helpers that the turn logic rests on: a cell's neighbours, the turning
 * order of belt directions and the deep copy of a stage. Only the neighbour test boots a game; the
 * other two call their helpers directly.
 */
namespace TaffyTides.Game.Tests.Turns;

public class CellTests
{
    [Fact]
    public void NeighbourQueriesStopAtTheEdge()
    {
        var bench = new Bench().WithSpareMove().Start();
        var match = bench.Match;

        Assert.Equal([null, null, null], new[] { match.GetBoard(-1, 0), match.GetBoard(9, 0), match.GetBoard(0, 9) });
        Assert.Equal([null, null], new[] { bench[4, 0].Top, bench[0, 4].Left });
        // With the flag false the own cell counts: the corner sees 2 x 2 = 4 cells, while the
        // middle with true sees 9 - 1 = 8. A range of 0 runs to the edge, so from row 4 upwards
        // there are 5 cells.
        Assert.Equal(
            [4, 8, 4, 5, 2],
            [
                bench[0, 0].GetBoardAround(1, false).Count,
                bench[4, 4].GetBoardAround(1, true).Count,
                bench[4, 4].GetBoardAround2X2(0, false).Count,
                bench[4, 4].GetBoardDir(SQR_DIR.TOP, 0).Count,
                bench[4, 4].GetBoardDir(SQR_DIR.TOP, 2).Count,
            ]);
        Assert.Equal([bench[4, 4], bench[5, 4], bench[4, 5], bench[5, 5]], bench[4, 4].GetBoardAround2X2(0, false));
    }

    [Theory]
    [InlineData(ConveyerBeltDir.Left, ConveyerBeltDir.Top, ConveyerBeltDir.Bottom)]
    [InlineData(ConveyerBeltDir.Bottom, ConveyerBeltDir.Left, ConveyerBeltDir.Right)]
    public void BeltDirectionsTurnInACircle(ConveyerBeltDir side, ConveyerBeltDir next, ConveyerBeltDir before) =>
        Assert.Equal((next, before), (side.Next(), side.Before()));

    [Fact]
    public void ADeepCopyOfARecordSharesNothingWithIt()
    {
        var stage = new Stage { limit_Move = 7, missionInfo = [new() { kind = MissionKind.Red, count = 3 }] };
        stage.panels[5].listinfo.Add(new PanelData { paneltype = PanelType.Jam, addData = "jam" });

        var copy = Cloner.DeepCopy(stage);
        // The edits go into nested lists, which a shallow copy would share; the original would
        // then read 4 and 1 below.
        copy.panels[5].listinfo[0].defence = 4;
        copy.missionInfo[0].count = 1;

        Assert.Equal((7, PanelType.Jam, "jam"), (copy.limit_Move, copy.panels[5].listinfo[0].paneltype, copy.panels[5].listinfo[0].addData));
        Assert.Equal((0, 3), (stage.panels[5].listinfo[0].defence, stage.missionInfo[0].count));
        // Assert.Throws wants the exact type, so a derived ArgumentNullException would not pass.
        Assert.Equal("Object cannot be null", Assert.Throws<ArgumentException>(() => Cloner.DeepCopy<Stage?>(null)).Message);
    }
}
