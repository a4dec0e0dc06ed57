/*
 * Checks that the cheat blast starts with two sweets on the board but not with fewer, using the
 * remaining levels of a wafer in each cell to tell which cells were hit.
 */
namespace TaffyTides.Game.Tests.Pieces;

public class DeveloperPanelTests
{
    private const int Thick = 3;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_board_wide_blast_needs_two_sweets_and_hits_every_cell(int sweets, bool isBlasted)
    {
        var bench = new Bench().WithSpareMove();
        bench.Game.Settings.Developer.CheatMode = true;
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            bench.Lay(cell % MatchDefine.MaxX, cell / MatchDefine.MaxX, PanelType.Wafer_floor, Thick);
        }

        for (var i = 0; i < sweets; i++)
        {
            // Columns 2 and 5 keep the sweets apart, so they cannot match by themselves.
            bench.Put(2 + 3 * i, 4, ItemType.Normal, ColorType.BLUE);
        }

        bench.Start();
        var cheat = Host.Scenes.Root.FindInChildren<Cheat>()!;

        cheat.Boom();
        Assert.Equal(isBlasted, cheat.isBoom);
        // The flag may fall while cells are still bursting, so the wait covers both before the
        // board is settled and counted.
        bench.Game.RunUntil(() => !cheat.isBoom && !bench.Match.m_ListBoard.Any(cell => cell.IsBusy));
        bench.Settle();

        var hit = bench.Match.m_ListBoard.Count(cell => cell.GetPanel(PanelType.Wafer_floor)?.Defence != Thick);
        Assert.Equal(isBlasted ? MatchDefine.CellCount : 0, hit);
        Assert.Equal(isBlasted ? 0 : sweets, bench.Count<NormalItem>());
    }
}
