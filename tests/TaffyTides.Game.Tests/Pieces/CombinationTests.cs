/*
 * Checks what special pieces do alone, in swapped pairs and with a rainbow, butterfly or ghost.
 * The pattern tests start from Wafered, which lays a wafer of full thickness in each cell, put
 * their pieces on it, start the bench, and trigger the effect by a swap, a hammer or a tool. Hits
 * then turns the wafers' remaining levels into a text picture that is compared with the expected
 * one. The other tests read goal counters, scores or the pieces left on the board. Pieces and
 * layers are laid before Start.
 */
using static TaffyTides.Game.ItemType;

namespace TaffyTides.Game.Tests.Pieces;

/// <summary>Every cell has a thick wafer, which shows afterwards whether the cell was hit.</summary>
public class CombinationTests
{
    private const int Thick = 3;

    /// <summary>
    /// A pattern has nine rows from top to bottom, parted by spaces, with nine marks each; '#' is a
    /// hit cell. It must match the form that Hits builds, character for character.
    /// </summary>
    private const string RowAndColumn = "....#.... ....#.... ....#.... ....#.... ######### ....#.... ....#.... ....#.... ....#....";
    private const string Star = "#...#...# .#..#..#. ..#.#.#.. ...###... ######### ...###... ..#.#.#.. .#..#..#. #...#...#";
    private const string WideCross = "...###... ...###... ...###... ######### ######### ######### ...###... ...###... ...###...";
    private const string WideDiagonals = "##.....## ###...### .###.###. ..#####.. ...###... ..#####.. .###.###. ###...### ##.....##";
    /// <summary>
    /// The blast reaches three cells each way from (4,4), which gives columns and rows 1 to 7 and
    /// leaves the rim whole.
    /// </summary>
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
        // The target stands on the centre cell and the dragged piece to its left, so a pattern
        // centred on (3,4) instead would show up as shifted by one column.
        var bench = Wafered().Put(3, 4, dragged).Put(4, 4, target, ColorType.BLUE).Goal(MissionType.OrderS, goal, 5).Start();

        bench.Swap((3, 4), (4, 4));

        Assert.Equal(pattern, Hits(bench));
        // The pair counts once for the goal of its combination, 5 - 1 = 4, even where both pieces
        // are of the same kind.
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

    [Fact]
    public void EachBonusPieceOfAStageScoresOneShareMoreThanTheLast()
    {
        var bench = new Bench().WithSpareMove().Put(0, 4, BonusBomb).Put(4, 4, BonusCross).Put(8, 4, BonusBomb).Start();
        // The share is read from the piece before the first hammer, because the piece is gone
        // afterwards.
        var share = bench[4, 4].m_item!.DestoryScore;
        List<int> scores = [];
        // The middle cross goes first and the two bombs follow, so the rising factor 1, 2, 3 is
        // shown to run on across both kinds and not to depend on the place on the board.
        foreach (var x in (int[])[4, 0, 8])
        {
            var before = bench.Match.GameScore;
            scores.Add(bench.Hammer(x, 4).Match.GameScore - before);
        }

        Assert.Equal([share, 2 * share, 3 * share], scores);
    }

    [Theory]
    [InlineData(Line_X, true, "##....... ......... ......... ......... ######### ......... ......... ......... .........")]
    [InlineData(Line_Y, true, "##..#.... ....#.... ....#.... ....#.... ....#.... ....#.... ....#.... ....#.... ....#....")]
    [InlineData(Line_C, true, "##......# .#.....#. ..#...#.. ...#.#... ....#.... ...#.#... ..#...#.. .#.....#. #.......#")]
    [InlineData(Bomb, true, "##....... ......... ....#.... ...###... ..#####.. ...###... ....#.... ......... .........")]
    [InlineData(Line_X, false, "##....... ......... ......... ......... ######### ......... ......... ......... .........")]
    [InlineData(Line_C, false, "##......# .#.....#. ..#...#.. ...#.#... ....#.... ...#.#... ..#...#.. .#.....#. #.......#")]
    [InlineData(Bomb, false, "##....... ......... ....#.... ...###... ..#####.. ...###... ....#.... ......... .........")]
    public void AButterflyCarriesItsPartnerToTheGoal(ItemType cargo, bool isButterflyDragged, string pattern)
    {
        // The swap below runs from column 0 to column 1 whatever the case, so the butterfly's
        // starting column decides whether it is dragged or is the target.
        var (butterfly, partner) = isButterflyDragged ? (0, 1) : (1, 0);
        // The orange sweet at (4,4) is what the bench's goal asks for. It draws the butterfly
        // there, so the partner's pattern is centred on it, while the two swapped cells add the
        // "##" at the start of the first row.
        var bench = Wafered().Put(butterfly, 0, Butterfly).Put(partner, 0, cargo, ColorType.BLUE).Put(4, 4, Normal, ColorType.ORANGE).Start();

        Assert.Equal(pattern, Hits(bench.Swap((0, 0), (1, 0))));
    }

    [Fact]
    public void TwoButterfliesBecomeThreeWithATargetEach()
    {
        var bench = new Bench().WithSpareMove();
        Array.ForEach([0, 2, 4, 6], x => bench.Put(x, 0, Normal, ColorType.ORANGE));

        // The bench's orange goal starts at 99, so 96 means three sweets taken. Four are laid, so
        // a fourth butterfly would have had a target too and would leave 95. The swapped pair in
        // the corner comes from WithSpareMove.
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
        // A plain partner is counted by its colour and a special one by its kind, hence the two
        // mission types. With Line_Y the count of 3 is the partner plus the two far sweets, which
        // became line pieces; with Butterfly the two sweets alone count as red.
        var bench = new Bench().Put(3, 4, partner).Put(4, 4, Rainbow).Put(0, 1, Normal).Put(8, 7, Normal)
            .Goal(goal == MissionKind.Red ? MissionType.OrderN : MissionType.OrderS, goal, 10).Start();

        bench.Swap((3, 4), (4, 4));

        Assert.Equal(10 - counted, bench.Left(goal));
        // Nothing but food or an empty cell may remain, so a rainbow, partner or converted sweet
        // that failed to go off is caught here.
        Assert.All(bench.Match.m_ListBoard, cell => Assert.True(cell.m_item is null or FoodItem));
    }

    /// <summary>Only the far sweets of the partner's colour go, and the rainbow with them; a spiral is no partner at all.</summary>
    [Theory]
    [InlineData(ItemType.Key, true)]
    [InlineData(JellyBear, true)]
    [InlineData(TimeBomb, true)]
    [InlineData(Mystery, true)]
    [InlineData(Chameleon, true)]
    [InlineData(ItemType.JellyMon, true)]
    [InlineData(Spiral, false)]
    public void ARainbowTakesTheColourOfAnOrdinaryPartner(ItemType partner, bool combines)
    {
        var bench = new Bench().WithSpareMove().Put(3, 4, partner, ColorType.BLUE).Put(4, 4, Rainbow)
            .Put(0, 1, Normal, ColorType.BLUE).Put(8, 6, Normal, ColorType.BLUE).Put(0, 6, Normal, ColorType.YELLOW).Start();

        bench.Swap((3, 4), (4, 4));

        // The count covers plain sweets, so the blue partner itself does not enter it: both far
        // sweets go when the pair combines, and both stay beside a Spiral.
        Assert.Equal(combines ? 0 : 2, bench.Match.m_ListBoard.Count(cell => cell.m_item is NormalItem { m_Color: ColorType.BLUE }));
        Assert.Equal(combines ? 0 : 1, bench.Count<RainbowItem>());
        // The yellow sweet must survive in each case, which tells a blast of one colour from one
        // that clears the whole board.
        Assert.True(bench[0, 6].m_item is NormalItem { m_Color: ColorType.YELLOW });
    }

    /// <summary>
    /// The partner bursts with its own effect, and the two sweets on the board become bombs, which counts them for their goal.
    /// </summary>
    [Theory]
    [InlineData(Normal)]
    [InlineData(Line_X)]
    [InlineData(Rainbow)]
    [InlineData(Mystery)]
    [InlineData(Ghost)]
    public void AGhostSwappedWithAnyPieceBurstsItAndBombsTheSweets(ItemType partner)
    {
        var bench = new Bench().WithSpareMove().Put(4, 2, Ghost).Put(3, 2, partner, ColorType.BLUE)
            .Put(0, 6, Normal, ColorType.ORANGE).Put(8, 6, Normal, ColorType.ORANGE).Goal(MissionType.OrderS, MissionKind.Bomb, 5).Start();

        bench.Swap((3, 2), (4, 2));

        // Both sweets count twice over, as bombs (5 - 2 = 3) and as orange (99 - 2 = 97). Two
        // swapped ghosts give the same numbers, so the second ghost adds no further round.
        Assert.Equal((3, 97), (bench.Left(MissionKind.Bomb), bench.Left(MissionKind.Orange)));
        Assert.Equal(0, bench.Count<NormalItem>() + bench.Count<GhostItem>());
        Assert.DoesNotContain(bench.Match.m_ListBoard, cell => cell.m_item?.m_ItemType == partner);
    }

    [Fact]
    public void AGhostHitWhileACombinationHoldsTheBoardLetsItGoAfterBoth()
    {
        // The bomb and line pair hits columns 3 to 5 and rows 3 to 5, which takes in the ghost at
        // (4,0). The sweets at (0,8) and (8,0) lie outside it, so their loss must come from the
        // ghost.
        var bench = new Bench().WithSpareMove().Put(3, 4, Bomb).Put(4, 4, Line_X, ColorType.BLUE).Put(4, 0, Ghost)
            .Put(0, 8, Normal).Put(8, 0, Normal).Goal(MissionType.OrderS, MissionKind.Bomb, 5).Start();

        bench.Swap((3, 4), (4, 4));

        // SpecialEffect is the hold on the board that both effects share; if either one left it
        // set, the match would stay blocked after both have ended.
        Assert.False(bench.Match.SpecialEffect);
        Assert.Equal(0, bench.Count<GhostItem>() + bench.Count<NormalItem>());
        // Three bombs count, 5 - 3 = 2: the one in the swapped pair and the two sweets that the
        // ghost turned.
        Assert.Equal(2, bench.Left(MissionKind.Bomb));
    }

    [Fact]
    public void BeamsStopAtSpiralsAndSpecialTrees()
    {
        var bench = Wafered().Put(4, 0, Line_X).Put(2, 0, Spiral).Lay(6, 0, PanelType.S_Tree, 2).WithSpareMove().Start();

        // The beam from column 4 marks columns 3 to 5. The wafers at columns 2 and 6 stay whole
        // although the Spiral there is destroyed and the tree loses one of its two levels, so the
        // obstacle takes the hit in place of its cell. The closing space in the prefix pins the
        // full width of the row.
        Assert.StartsWith("...###... ", Hits(bench.Hammer(4, 0)), StringComparison.Ordinal);
        Assert.Equal(0, bench.Count<SpiralItem>());
        Assert.Equal(1, bench[6, 0].GetPanel(PanelType.S_Tree)?.Defence);
    }

    [Fact]
    public void TheCrossBombHitsARowAndAColumnAndChargesNoMove()
    {
        var bench = Wafered().WithSpareMove().Start();

        Assert.Equal(RowAndColumn, Hits(bench.Use(AbilityManager.Instance.CrossBomb(bench[4, 4]))));
        // The move limit still reads 20 after the tool has done its work, whereas its pattern is
        // the same as that of a swapped line pair.
        Assert.Equal(20, bench.Match.m_CSD.limit_Move);
    }

    /// <summary>
    /// The bench is returned before Start, so that a test can still add pieces, layers and goals.
    /// </summary>
    private static Bench Wafered()
    {
        var bench = new Bench();
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            bench.Lay(cell % MatchDefine.MaxX, cell / MatchDefine.MaxX, PanelType.Wafer_floor, Thick);
        }

        return bench;
    }

    /// <summary>
    /// A wafer that is gone gives null, which differs from Thick, so a cell hit three times or more
    /// is still '#'. The picture relies on m_ListBoard running row by row, the same order in which
    /// Wafered numbers its cells.
    /// </summary>
    private static string Hits(Bench bench) => string.Join(' ', bench.Match.m_ListBoard
        .Select(cell => cell.GetPanel(PanelType.Wafer_floor)?.Defence == Thick ? '.' : '#')
        .Chunk(MatchDefine.MaxX).Select(row => new string(row)));
}
