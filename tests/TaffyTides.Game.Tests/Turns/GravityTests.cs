/*
 * Checks how pieces fall, slide and warp when they come from any of the four sides. Most tests
 * draw a small FallingBoard, hammer one piece out of it, which also waits for the board to settle,
 * and read the result back in the drawing's own columns and rows, so that one expectation serves
 * all directions. The last test works on a plain Bench and drives the fall animation of a single
 * cell by hand.
 */
namespace TaffyTides.Game.Tests.Turns;

public class GravityTests
{
    public static TheoryData<DROP_DIR> Directions => [DROP_DIR.U, DROP_DIR.D, DROP_DIR.L, DROP_DIR.R];

    [Theory]
    [MemberData(nameof(Directions))]
    public void PiecesMoveUpTheGapAndANewOneEntersAtTheHead(DROP_DIR from)
    {
        // Column 1 holds R, G, B in rows 1 to 3 under a hole. Once B is gone, G sinks to row 3, R
        // to row 2, and a new sweet fills row 1, the head of the chain.
        var board = new FallingBoard(from, "./.R/.G/.B").Start();

        board.Hammer(1, 3);

        Assert.Equal("RG", board.Column(1, 2, 3));
        Assert.True(board[1, 1] is { m_item: NormalItem, IsDropAnim: false });
        Assert.True(board[1, 0].IsEmptyPanel());
    }

    [Theory]
    [InlineData(DROP_DIR.U, "R#B", 'R', 'B')]
    [InlineData(DROP_DIR.D, "R#B", 'R', 'B')]
    [InlineData(DROP_DIR.L, "R#B", 'R', 'B')]
    [InlineData(DROP_DIR.R, "R#B", 'R', 'B')]
    [InlineData(DROP_DIR.U, "R#.", 'R', 'R')]
    [InlineData(DROP_DIR.D, "R#.", 'R', 'R')]
    [InlineData(DROP_DIR.L, ".#B", 'B', 'B')]
    [InlineData(DROP_DIR.R, ".#B", 'B', 'B')]
    public void ACellUnderABlockTakesASlideFromTheSideThatItPrefers(DROP_DIR from, string above, char fromLeft, char fromRight)
    {
        var board = new FallingBoard(from, $"./.{above}/.YGP").Start();
        // Read before the hammer, because a slide can change the preference. With "R#." both
        // expectations are R, since the right side is a hole and has nothing to give.
        var prefersLeft = board[2, 2].Side_Dir == SQR_DIR.TOPLEFT;

        board.Hammer(2, 2);

        // A side that has nothing to give makes the other the one tried first from now on.
        var slid = prefersLeft ? fromLeft : fromRight;
        Assert.Equal($"Y{slid}P", board.Row(2, 1, 3));
        Assert.Equal(slid == 'R' ? SQR_DIR.TOPLEFT : SQR_DIR.TOPRIGHT, board[2, 2].Side_Dir);
    }

    [Theory]
    [MemberData(nameof(Directions))]
    public void APieceThatSinksIntoAWarpRisesOutOfItsExit(DROP_DIR from)
    {
        // Bursting Y lets B drop to (3, 2). G then leaves through the warp at (1, 2) and comes out
        // at (3, 1), R sinks to (1, 2) and a new sweet enters at (1, 1).
        var board = new FallingBoard(from, "./.R.B/.G.Y").Lay(1, 2, PanelType.Warp_In, 1).Lay(3, 1, PanelType.Warp_Out, 1).Start();

        board.Hammer(3, 2);

        Assert.Equal(("GB", 'R'), (board.Column(3, 1, 2), board.Column(1, 2, 2)[0]));
        Assert.True(board[1, 1].m_item is NormalItem);
        Assert.Equal(1, Board.WarpCount);
    }

    [Theory]
    [MemberData(nameof(Directions))]
    public void PiecesInAClosedWarpLoopStopAfterOneTurn(DROP_DIR from)
    {
        var board = new FallingBoard(from, "./.R/.G/.B", spawns: false).Lay(1, 1, PanelType.Warp_Out, 1).Lay(1, 3, PanelType.Warp_In, 1)
            .Start();

        board.Hammer(1, 2);

        // Where the pieces stop is left open. Without spawns, three sweets less the hammered one
        // must leave two, so the loop neither loses nor doubles a piece.
        Assert.Equal(2, board.Column(1, 1, 3).Count(char.IsLetter));
    }

    [Theory]
    [MemberData(nameof(Directions))]
    public void MarkersOnACellsEdgeAreDrawnOverTheCell(DROP_DIR from)
    {
        var board = new FallingBoard(from, "./.RYGB").Lay(1, 1, PanelType.Warp_In, 1).Lay(2, 1, PanelType.Warp_Out, 1)
            .Lay(3, 1, PanelType.FoodArrive).Lay(4, 1, PanelType.JellyBearStart).Start();

        // Both warp ends are in the one warp list, so three lists give four markers.
        var markers = Board.ListWarpPanel.Concat(Board.ListFoodArvPanel).Concat(Board.ListBearStartPanel).ToList();

        Assert.Equal(4, markers.Count);
        Assert.All(markers, marker =>
            Assert.True(Vector2.Distance(marker.Node.FindChild("Picture")!.Position.XY(), marker.m_Board.GetBoardPos().XY()) < 0.001f));
    }

    /// <summary>
    /// A fall that is overtaken by the next one into its cell, as when a belt lifts the piece on its way in, and that ends
    /// while the cell is held for a motion, leaves the cell idle once the hold is given back.
    /// </summary>
    [Fact]
    public void AnOvertakenFallThatEndsUnderAHoldLeavesTheCellIdle()
    {
        var bench = new Bench().WithSpareMove().Put(4, 4, ItemType.Normal, ColorType.BLUE).Start();
        var cell = bench[4, 4];
        var overtaken = cell.m_item!;
        overtaken.Node.Position = cell.GetBoardPos() + new Vector3(0, 3 * MatchDefine.BoardHeight, 0);
        // The first fall has to start while the piece is still the cell's item; only then is it
        // handed over to the belt's slot and a second fall begun in the same cell.
        cell.ItemDropAnim(create: false, side: false);

        (cell.CoveyerItem, cell.m_item) = (overtaken, null);
        cell.GenItem(ItemType.Normal, ColorType.BLUE);
        cell.ItemDropAnim(create: false, side: false);
        bench.Game.Step(2);
        // Guards the setup: the first piece must still be in the air after the second fall has
        // begun, or nothing was overtaken.
        Assert.True(overtaken.Node.Position.Y > cell.GetBoardPos().Y + MatchDefine.BoardHeight);

        // The first fall ends inside this block, and the two further steps let the cell react to
        // that while it is still held. The hold is given back at the closing brace.
        using (cell.Reserve(Reservation.Motion))
        {
            bench.Game.RunUntil(() => overtaken.Node.Position == cell.GetBoardPos(), seconds: 5);
            bench.Game.Step(2);
        }

        cell.CoveyerItem = null;
        overtaken.Destroy();
        Assert.False(cell.IsDropAnim);
        bench.Settle();
    }
}
