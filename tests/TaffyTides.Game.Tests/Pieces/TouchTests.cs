/*
 * Drives the board through raw pointer input, to check which gestures become a swap, a tap or
 * nothing. Cells are turned into screen pixels by PixelOf, and the game is stepped between pointer
 * events so that it sees the path frame by frame. The goal counters then tell whether a move took
 * place.
 */
namespace TaffyTides.Game.Tests.Pieces;

public class TouchTests
{
    // The sweets at (0, 0), (1, 0) and (3, 0) line up when (3, 0) changes places with (2, 0).
    [Theory]
    [InlineData("3,0 2,1 2,0", 7)]
    [InlineData("3,0 2,1 3,0", 10)]
    [InlineData("3,0 2,0 3,0 2,0", 7)]
    [InlineData("3,0 4,1 4,0 3,0", 10)]
    public void ASwipeSwapsOnlyWhenItReachesASideNeighbourOfThePressedPiece(string path, int redsLeft)
    {
        // Ten reds are wanted, so 7 left means the line of three was made and 10 means nothing
        // was. Passing diagonally over (2, 1) does not count, but going on to (2, 0) does. In the
        // last path (4, 0) is a side neighbour, yet the swap lines nothing up.
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).Goal(MissionType.OrderN, MissionKind.Red, 10).Start();
        var cells = path.Split(' ').Select(at => at.Split(',').Select(int.Parse).ToArray()).Select(at => PixelOf(bench, at[0], at[1])).ToList();

        bench.Game.Runtime.Input.PointerDown(cells[0]);
        foreach (var cell in cells.Skip(1))
        {
            bench.Game.Step();
            bench.Game.Runtime.Input.PointerMove(cell);
        }

        bench.Game.Runtime.Input.PointerUp(cells[^1]);
        bench.Game.Step(2);

        Assert.Equal(redsLeft, bench.Settle().Left(MissionKind.Red));
    }

    [Fact]
    public void AFullMonsterIsDroppedOnlyByATapThatDoesNotMove()
    {
        var bench = new Bench().WithSpareMove().Put(0, 0, ItemType.JellyMon).Put(5, 5, ItemType.Normal, ColorType.ORANGE).Start();
        Assert.IsType<JellyMon>(bench[0, 0].m_item).Copy(JellyMon.MaxEatCnt);
        bench.Tap(0, 0);
        Assert.Equal(TouchState.JellyMonDrop, bench.Match.m_TouchState);

        // The drag runs from (4, 4) to (4, 5), both next to the orange at (5, 5). A drop on either
        // would take it, so 99 proves that the monster is still held.
        bench.Game.Runtime.Input.PointerDown(PixelOf(bench, 4, 4));
        bench.Game.Step();
        bench.Game.Runtime.Input.PointerMove(PixelOf(bench, 4, 5));
        bench.Game.Step();
        bench.Game.Runtime.Input.PointerUp(PixelOf(bench, 4, 5));
        bench.Game.Step(2);
        Assert.Equal((99, TouchState.JellyMonDrop), (bench.Settle().Left(MissionKind.Orange), bench.Match.m_TouchState));

        bench.Tap(4, 4);
        Assert.Equal(98, bench.Settle().Left(MissionKind.Orange));
    }

    /// <summary>
    /// Needs a started bench, since it reads the live cell and the match camera.
    /// </summary>
    private static Vector2 PixelOf(Bench bench, int x, int y) => GameManager.Instance.m_matchCamera.WorldToScreen(bench[x, y].GetBoardPos());
}
