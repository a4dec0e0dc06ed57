/*
 * Checks a turn from the swap to the next wait: which shape makes which piece, what a swap costs,
 * how boosters and swaps wait for each other, when a hint comes, and when a board without moves is
 * shuffled or lost. Bench.Swap plays a whole turn and settles, so tests that need a moment within
 * a turn call Switching or Tap instead. Drawings without a spare move leave the board only the
 * moves of its own sweets.
 */
namespace TaffyTides.Game.Tests.Turns;

public class MatchTests
{
    /// <summary>
    /// The swap completes, in this order: three in a row, four across, four down, a 2 x 2 square,
    /// two lines of three that meet in a corner, two that meet in a T, and five across with a tail.
    /// </summary>
    [Theory]
    [InlineData("RR./..R", 2, 1, 2, 0, ItemType.None, 3)]
    [InlineData("RR.R/..R.", 2, 1, 2, 0, ItemType.Line_Y, 4)]
    [InlineData("R./R./.R/R.", 1, 2, 0, 2, ItemType.Line_X, 4)]
    [InlineData("RR./R.R", 2, 1, 1, 1, ItemType.Butterfly, 4)]
    [InlineData("RR.R/..R./..R.", 3, 0, 2, 0, ItemType.Bomb, 5)]
    [InlineData(".R./R.R/.R./.R.", 1, 0, 1, 1, ItemType.Line_C, 5)]
    [InlineData("..R../RR.RR/..R../..R..", 2, 0, 2, 1, ItemType.Rainbow, 7)]
    public void AShapeMakesItsPiece(string drawing, int x, int y, int toX, int toY, ItemType made, int burst)
    {
        var bench = new Bench().WithSpareMove().Draw(drawing).Goal(MissionType.OrderN, MissionKind.Red, 10).Start();

        bench.Swap((x, y), (toX, toY));

        // Row 8 is left out because the two spare butterflies lie there. Everything else that is
        // neither empty nor food can only be the piece just made.
        var special = bench.Match.m_ListBoard.Find(cell => cell is { Y: < 8, m_item: not (null or FoodItem) });
        Assert.Equal(made, special?.m_item?.m_ItemType ?? ItemType.None);
        // The sweet that turns into the special piece counts for the goal as well: four in a row
        // leave 10 - 4 = 6.
        Assert.Equal((10 - burst, 19), (bench.Left(MissionKind.Red), bench.Match.m_CSD.limit_Move));
    }

    [Fact]
    public void ASwapThatMakesNothingGoesBackAndIsFree()
    {
        var bench = new Bench().WithSpareMove().Draw("RG").Start();

        bench.Swap((0, 0), (1, 0));

        Assert.Equal((ColorType.RED, 20), (bench[0, 0].m_item?.m_Color, bench.Match.m_CSD.limit_Move));
    }

    [Fact]
    public void ABoosterThatLandsDuringASwapWaitsForIt()
    {
        var bench = new Bench().WithSpareMove().Draw("RG").Start();
        bench.Match.Switching(bench[0, 0].m_item!, bench[1, 0].m_item!);

        bench.Hammer(0, 0).Game.Run(1);

        // The hammer must strike (0, 0) after red has come back to it. Green left alone in (1, 0)
        // shows that the swap was undone first.
        Assert.Equal((null, ColorType.GREEN), (bench.Settle()[0, 0].m_item, bench[1, 0].m_item?.m_Color));
    }

    [Fact]
    public void ATurnDoesNotEndWhileABoosterWindsUp()
    {
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).Put(4, 4, ItemType.Normal, ColorType.BLUE).Start();
        GameManager.Instance.m_GameData.MyItemCnt[1] = 1;
        UI_ThreeMatch.Instance.CashItemSelect(UI_ThreeMatch.CashItem.Bomb);
        // Tap does not settle, so the booster is still winding up when the swap comes. At the end
        // the three reds and the blue must all be gone.
        bench.Tap(4, 4);

        bench.Swap((3, 0), (2, 0));

        Assert.Equal((StepType.Wait, 0), (bench.Match.m_StepType, bench.Count<NormalItem>()));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(40, true)]
    public void AHintComesAfterThreeSecondsUnlessAPieceIsInFocus(int? focus, bool hints)
    {
        var bench = new Bench().Draw("RR.R");
        // Cell 40 is (4, 4), since 4 + 4 * 9 = 40. It is left without a piece, so a focus on it
        // must not hold the hint back, while a focus on the red sweet in cell 0 does.
        bench.Stage.items[40] = ItemType.None;
        bench.Lay(4, 4, PanelType.Fixed_Block);
        bench.Stage.focus.AddRange(focus is { } cell ? [cell] : []);
        bench.Start().Game.Run(2.8f);
        Assert.False(bench.Match.m_HintOffer);

        bench.Game.Run(0.3f);

        Assert.Equal(hints ? [1, 0, 3] : [], bench.Match.List_HintItem.Select(item => item.m_Board.Index));
    }

    [Fact]
    public void AnIdleBoardAllocatesNothing()
    {
        var bench = new Bench().Draw("RR.R").Start();
        // Gets past the hint that comes after three seconds, so that its allocations are not
        // measured.
        bench.Game.Run(7);
        var before = GC.GetAllocatedBytesForCurrentThread();

        bench.Game.Run(4);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ABoardWithoutAMoveIsShuffledAndLostWhenThatCannotHelp()
    {
        var bench = new Bench().Draw("RR.R/..../GB.Y").Start();

        bench.Swap((3, 0), (2, 0));
        Assert.Equal(MatchState.Shuffling, bench.Match.m_MatchState);
        bench.Game.Run(1.2f);
        Assert.False(bench.Match.ShufflingCheck());

        // The shuffle picks the colours, so the move is looked up. A cell index splits into column
        // and row by nine: 21 is (3, 2). Playing it uses up the last three sweets, and no shuffle
        // can help after that.
        var move = Headless.Planner.LegalMoves(bench.Match)[0];
        bench.Settle().Swap((move.From % 9, move.From / 9), (move.To % 9, move.To / 9)).Game.Run(1.2f);
        Assert.Equal(FailType.ShufflingOver, MissionManager.Instance.m_FailType);
        Assert.True(WindowManager.Instance.IsActive(WindowIds.game_over_window));
    }

    [Fact]
    public void AShuffleWithOnlyOneColourLeftEndsInFailure()
    {
        var bench = new Bench().Draw("RR.R").Start();
        // Fills the gap and drops the fourth sweet, so cells 0 to 2 hold a red line that no turn
        // has had the chance to burst.
        bench[2, 0].GenItem(ItemType.Normal, ColorType.RED);
        bench[3, 0].ItemDestroy();
        bench.Match.m_AppearColor.RemoveAll(color => color != ColorType.RED);

        // Now each sweet lines up whatever it is given, and there is still no move.
        bench.Match.Start_Shuffling();

        Assert.Equal(FailType.ShufflingOver, MissionManager.Instance.m_FailType);
    }
}
