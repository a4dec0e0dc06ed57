using static TaffyTides.Game.ItemType;

namespace TaffyTides.Game.Tests.Pieces;

/// <summary>Every cell has a thick wafer, which shows afterwards whether the cell was hit.</summary>
public class CombinationTests
{
    private const int Thick = 3;

    private const string RowAndColumn = "....#.... ....#.... ....#.... ....#.... ######### ....#.... ....#.... ....#.... ....#....";
    private const string Star = "#...#...# .#..#..#. ..#.#.#.. ...###... ######### ...###... ..#.#.#.. .#..#..#. #...#...#";
    private const string WideCross = "...###... ...###... ...###... ######### ######### ######### ...###... ...###... ...###...";
    private const string WideDiagonals = "##.....## ###...### .###.###. ..#####.. ...###... ..#####.. .###.###. ###...### ##.....##";
    private const string Square = "......... .#######. .#######. .#######. .#######. .#######. .#######. .#######. .........";
    private const string Everything = "######### ######### ######### ######### ######### ######### ######### ######### #########";

    [Theory]
    [InlineData(Line_X, Line_X, RowAndColumn, MissionKind.Line_Line)]
    [InlineData(Line_Y, Line_C, Star, MissionKind.Cross_Line)]
    [InlineData(Line_C, Line_C, Star, MissionKind.Cross_Cross)]
    [InlineData(Bomb, Line_X, WideCross, MissionKind.Bomb_Line)]
    [InlineData(Line_Y, Bomb, WideCross, MissionKind.Bomb_Line)]
    [InlineData(Line_C, Bomb, WideDiagonals, MissionKind.Bomb_Cross)]
    [InlineData(Bomb, Bomb, Square, MissionKind.Bomb_Bomb)]
    [InlineData(Rainbow, Rainbow, Everything, MissionKind.Rainbow_Rainbow)]
    public void APairHitsItsPatternAroundTheCellAimedAt(ItemType dragged, ItemType target, string pattern, MissionKind goal)
    {
        var bench = Wafered().Put(3, 4, dragged).Put(4, 4, target, ColorType.BLUE).Goal(MissionType.OrderS, goal, 5).Start();

        bench.Swap((3, 4), (4, 4));

        Assert.Equal(pattern, Hits(bench));
        Assert.Equal(4, bench.Left(goal));
    }

    [Theory]
    [InlineData(Line_X, "......... ......... ......... ......... ######### ......... ......... ......... .........")]
    [InlineData(Line_Y, "....#.... ....#.... ....#.... ....#.... ....#.... ....#.... ....#.... ....#.... ....#....")]
    [InlineData(Line_C, "#.......# .#.....#. ..#...#.. ...#.#... ....#.... ...#.#... ..#...#.. .#.....#. #.......#")]
    [InlineData(Bomb, "......... ......... ....#.... ...###... ..#####.. ...###... ....#.... ......... .........")]
    [InlineData(BonusCross, "......... ......... ......... ...#.#... ....#.... ...#.#... ......... ......... .........")]
    [InlineData(BonusBomb, "......... ......... ......... ....#.... ...###... ....#.... ......... ......... .........")]
    public void ASinglePieceHitsItsPattern(ItemType piece, string pattern) =>
        Assert.Equal(pattern, Hits(Wafered().Put(4, 4, piece).WithMatchAt(2, 8).Start().Hammer(4, 4)));

    [Theory]
    [InlineData(Line_X, "##....... ......... ......... ......... ######### ......... ......... ......... .........")]
    [InlineData(Line_Y, "##..#.... ....#.... ....#.... ....#.... ....#.... ....#.... ....#.... ....#.... ....#....")]
    [InlineData(Line_C, "##......# .#.....#. ..#...#.. ...#.#... ....#.... ...#.#... ..#...#.. .#.....#. #.......#")]
    [InlineData(Bomb, "##....... ......... ....#.... ...###... ..#####.. ...###... ....#.... ......... .........")]
    public void AButterflyCarriesItsPartnerToTheGoal(ItemType cargo, string pattern)
    {
        var bench = Wafered().Put(0, 0, Butterfly).Put(1, 0, cargo, ColorType.BLUE).Put(4, 4, Normal, ColorType.ORANGE).Start();

        Assert.Equal(pattern, Hits(bench.Swap((0, 0), (1, 0))));
    }

    [Fact]
    public void TwoButterfliesBecomeThreeWithATargetEach()
    {
        var bench = new Bench().WithSpareMove();
        Array.ForEach([0, 2, 4, 6], x => bench.Put(x, 0, Normal, ColorType.ORANGE));

        Assert.Equal(96, bench.Start().Swap((7, 8), (8, 8)).Left(MissionKind.Orange));
    }

    [Theory]
    [InlineData(Normal, MissionKind.Red, 3)]
    [InlineData(Line_Y, MissionKind.Line, 3)]
    [InlineData(Line_C, MissionKind.Cross, 3)]
    [InlineData(Bomb, MissionKind.Bomb, 3)]
    [InlineData(Butterfly, MissionKind.Red, 2)]
    public void ARainbowSetsOffEverySweetOfItsPartnersColour(ItemType partner, MissionKind goal, int counted)
    {
        var bench = new Bench().Put(3, 4, partner).Put(4, 4, Rainbow).Put(0, 1, Normal).Put(8, 7, Normal)
            .Goal(goal == MissionKind.Red ? MissionType.OrderN : MissionType.OrderS, goal, 10).Start();

        bench.Swap((3, 4), (4, 4));

        Assert.Equal(10 - counted, bench.Left(goal));
        Assert.All(bench.Match.m_ListBoard, cell => Assert.True(cell.m_item is null or FoodItem));
    }

    [Fact]
    public void BeamsStopAtSpiralsAndSpecialTrees()
    {
        var bench = Wafered().Put(4, 0, Line_X).Put(2, 0, Spiral).Lay(6, 0, PanelType.S_Tree, 2).WithSpareMove().Start();

        Assert.StartsWith("...###... ", Hits(bench.Hammer(4, 0)), StringComparison.Ordinal);
        Assert.Equal(0, bench.Count<SpiralItem>());
        Assert.Equal(1, bench[6, 0].GetPanel(PanelType.S_Tree)?.Defence);
    }

    [Fact]
    public void TheCrossBombHitsARowAndAColumnAndChargesNoMove()
    {
        var bench = Wafered().WithSpareMove().Start();

        Assert.Equal(RowAndColumn, Hits(bench.Use(AbilityManager.Instance.CrossBomb(bench[4, 4]))));
        Assert.Equal(20, bench.Match.m_CSD.limit_Move);
    }

    private static Bench Wafered()
    {
        var bench = new Bench();
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            bench.Lay(cell % MatchDefine.MaxX, cell / MatchDefine.MaxX, PanelType.Wafer_floor, Thick);
        }

        return bench;
    }

    private static string Hits(Bench bench) => string.Join(' ', bench.Match.m_ListBoard
        .Select(cell => cell.GetPanel(PanelType.Wafer_floor)?.Defence == Thick ? '.' : '#')
        .Chunk(MatchDefine.MaxX).Select(row => new string(row)));
}
