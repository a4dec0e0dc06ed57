/*
 * Checks how the layers on a cell take hits, count for goals and change the pieces on them. Each
 * test lays its layers and pieces on a Bench, starts it, and then acts through a swap, a hammer or
 * a tool, after which it reads the goal counter or the cell. Tests that need two hits to overlap
 * start the first one directly and do not wait for it to end. WithBlock builds the four-cell
 * layers.
 */
namespace TaffyTides.Game.Tests.Pieces;

public class LayerTests
{
    [Theory]
    [InlineData(PanelType.Wafer_floor, 0, MissionType.Wafer, MissionKind.Wafer)]
    [InlineData(PanelType.Ice_Cage, 0, MissionType.OrderN, MissionKind.IceCage)]
    [InlineData(PanelType.Lolly_Cage, 0, MissionType.OrderN, MissionKind.LollyCage)]
    [InlineData(PanelType.Bread_Block, 1, MissionType.OrderN, MissionKind.Bread)]
    [InlineData(PanelType.S_Tree, 1, MissionType.OrderN, MissionKind.S_Tree)]
    [InlineData(PanelType.IceCream_Block, 1, MissionType.IceCream, MissionKind.IceCream)]
    public void ALevelLayerCountsEachHitAndLeavesWithTheLast(PanelType type, int row, MissionType goalType, MissionKind goal)
    {
        // The swap below completes a match on (0,0) to (2,0). Layers in row 0 lie under the match
        // and blocks in row 1 lie beside it, so each is hit once in its own way; the hammer then
        // takes the second level.
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).Lay(0, row, type, 2).Goal(goalType, goal).Start();

        Assert.Equal(1, bench.Swap((3, 0), (2, 0)).Left(goal));
        Assert.Equal(0, bench.Hammer(0, row).Left(goal));
        Assert.Null(bench[0, row].GetPanel(type));
    }

    /// <summary>A weight row with a single entry always gives that piece; a row of zeros gives a sweet.</summary>
    [Theory]
    [InlineData(-1, ItemType.Normal)]
    [InlineData(4, ItemType.Bomb)]
    [InlineData(13, ItemType.Ghost)]
    [InlineData(14, ItemType.Key)]
    public void ASpecialTreeLeavesThePieceThatItsWeightsDraw(int only, ItemType expected)
    {
        var bench = new Bench().WithSpareMove().Lay(4, 4, PanelType.S_Tree).Start();
        var weights = ItemManager.Instance.m_S_TreeData;
        // The row in use is picked by the stage's setting, so it is read from the started match.
        // With -1 it stays all zeros, which is the case that must fall back to a sweet.
        Array.Clear(weights.List_Prob[(int)bench.Match.m_CSD.S_Tree_SettingType]);
        if (only >= 0)
        {
            weights.List_Prob[(int)bench.Match.m_CSD.S_Tree_SettingType][only] = 1;
        }

        // The totals have to be worked out again after the weights change and before the tree
        // breaks, or the draw would go by the old sums.
        weights.InitTotal();

        var gift = bench.Hammer(4, 4)[4, 4].m_item;

        Assert.Equal(expected, gift?.m_ItemType);
        // The Ghost is the one piece of these cases without a colour; Bomb, Key and the sweet must
        // each have been given one.
        Assert.Equal(expected == ItemType.Ghost, gift?.m_Color == ColorType.None);
        Assert.Empty(bench[4, 4].m_listPanel);
    }

    [Fact]
    public void TwoHitsAtOnceMeltAThinIceCreamOnce()
    {
        // The ice cream at (8,0) is not touched and keeps the goal from ending at zero: one melted
        // block leaves 1, whereas counting the double hit twice would leave 0.
        var bench = new Bench().WithSpareMove().Lay(0, 0, PanelType.IceCream_Block).Lay(8, 0, PanelType.IceCream_Block)
            .Goal(MissionType.IceCream, MissionKind.IceCream).Start();

        AbilityManager.Instance.StartRoutine(AbilityManager.Instance.Hammer(bench[0, 0]));
        // Five frames put the first hammer under way without finishing it, so the second one
        // overlaps it.
        bench.Game.Step(5);

        Assert.Equal(1, bench.Hammer(0, 0).Left(MissionKind.IceCream));
    }

    /// <summary>The second of two hits that land in one frame meets the first one's shield and is dropped.</summary>
    [Theory]
    [InlineData(PanelType.Ice_Cage, ItemType.Normal)]
    [InlineData(PanelType.Bread_Block, ItemType.None)]
    public void TwoDirectHitsInOneFrameTakeOneLevelOffACageOrBlock(PanelType type, ItemType piece)
    {
        var bench = new Bench().WithSpareMove().Put(4, 4, piece).Lay(4, 4, type, 3).Start();

        // The first hammer is started without a step after it, so the one below runs alongside it
        // in the same frames.
        AbilityManager.Instance.StartRoutine(AbilityManager.Instance.Hammer(bench[4, 4]));
        bench.Hammer(4, 4);

        // One level went, 3 - 1 = 2. The later hammer must then bring it to 1, which shows that
        // the shield does come down again.
        Assert.Equal(2, bench[4, 4].GetPanel(type)?.Defence);
        Assert.Equal(1, bench.Hammer(4, 4)[4, 4].GetPanel(type)?.Defence);
    }

    /// <summary>
    /// A hit on its way keeps the cell busy and other hits off, but not a later one on its way too: each lands once the
    /// other's shield is down.
    /// </summary>
    [Fact]
    public void TwoDelayedHitsThatLandApartEachTakeALevel()
    {
        var bench = new Bench().WithSpareMove().Lay(4, 4, PanelType.Bread_Block, 3).Start();

        bench[4, 4].Brust(false, 0.1f, false, false);
        bench[4, 4].Brust(false, 0.6f, false, false);
        bench.Game.Run(0.45f);
        // At 0.45 seconds the first hit has landed and its shield is down, hence the count of 0,
        // but the cell stays busy for the hit due at 0.6. Both then count: 3 - 2 = 1.
        Assert.True(bench[4, 4] is { IsBusy: true, PanelBrustingCount: 0 });
        bench.Game.Run(1);

        Assert.Equal(1, bench.Settle()[4, 4].GetPanel(PanelType.Bread_Block)?.Defence);
    }

    [Fact]
    public void ACrackerBreaksOnlyBesideItsOwnColour()
    {
        // For a cracker the level argument carries the colour. Both crackers lie right under the
        // matched cells, so nearness cannot explain why the red one breaks and the blue one stays.
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).Goal(MissionType.OrderN, MissionKind.Cracker)
            .Lay(0, 1, PanelType.Cracker, (int)ColorType.RED).Lay(1, 1, PanelType.Cracker, (int)ColorType.BLUE).Start();

        Assert.Equal(1, bench.Swap((3, 0), (2, 0)).Left(MissionKind.Cracker));
        Assert.NotNull(bench[1, 1].GetPanel<CrackerPanel>());
    }

    [Fact]
    public void JamSpreadsOverAMatch()
    {
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).Lay(0, 0, PanelType.Jam, -1).Goal(MissionType.Jam, MissionKind.Jam).Start();

        // The goal covers the 81 cells of the board, and 78 left means that the three matched
        // cells have jam, the one that had it from the start included.
        Assert.Equal(78, bench.Swap((3, 0), (2, 0)).Left(MissionKind.Jam));
    }

    [Fact]
    public void ARingTurnsASweetOfItsColourIntoALinePiece()
    {
        // The Donut stands between the red sweet and the red ring below it. Once it has been
        // hammered, the ring's cell must hold a line piece in the same red, and the ring itself
        // must be used up.
        var bench = new Bench().WithSpareMove().Put(0, 0, ItemType.Normal).Put(0, 1, ItemType.Donut)
            .Lay(0, 2, PanelType.Ring, (int)ColorType.RED).Start();

        bench.Hammer(0, 1);

        Assert.True(bench[0, 2] is { m_item: LineItem { m_Color: ColorType.RED }, m_listPanel: [] });
    }

    [Fact]
    public void KeysOpenEveryBottleAndTheSpareOnesBecomeSweets()
    {
        // The cages need 1 + 2 = 3 openings. Three keys share the default colour and the fourth is
        // blue, so that a tool which takes one colour leaves the blue key over.
        var bench = new Bench().WithSpareMove().Lay(0, 8, PanelType.Bottle_Cage).Lay(2, 8, PanelType.Bottle_Cage, 2)
            .Put(0, 0, ItemType.Key).Put(2, 0, ItemType.Key).Put(4, 0, ItemType.Key).Put(6, 0, ItemType.Key, ColorType.BLUE)
            .Goal(MissionType.OrderN, MissionKind.Bottle).Start();

        // A hammer on a cage does nothing, so 3 are left. One key opens a level of both cages at
        // once, which brings the count to 1.
        Assert.Equal(3, bench.Hammer(0, 8).Left(MissionKind.Bottle));
        Assert.Equal(1, bench.Hammer(0, 0).Left(MissionKind.Bottle));

        // Two keys fly to a cage that needs only one.
        Assert.Equal(0, bench.Use(AbilityManager.Instance.ColorThunder(bench[2, 0])).Left(MissionKind.Bottle));
        Assert.True(bench[6, 0].m_item is NormalItem { m_Color: ColorType.BLUE });
    }

    [Fact]
    public void ASteleIsFoundWithItsLastCover()
    {
        var bench = new Bench().WithSpareMove();
        // For a stele the level argument carries its shape. Each of its two cells gets a cover of
        // its own, so the first hammer leaves the goal at 1 and the second completes it.
        Array.ForEach([0, 1], x => bench.Lay(x, 0, PanelType.Stele, (int)SteleType.Stele_2X1).Lay(x, 0, PanelType.Stele_Hide));

        Assert.Equal(1, bench.Start().Hammer(0, 0).Left(MissionKind.Stele));
        Assert.Equal(0, bench.Hammer(1, 0).Left(MissionKind.Stele));
        Assert.Empty(bench[0, 0].m_listPanel.Concat(bench[1, 0].m_listPanel));
    }

    [Fact]
    public void ACakeClearsTheBoardAfterTwoHitsOnEachQuarter()
    {
        var bench = WithBlock(PanelType.Cake_A, 3).Put(8, 0, ItemType.Normal, ColorType.ORANGE).Start();

        // These are eight hits, as many as four quarters need at two each, but (0,7) gets three
        // and (1,8) just one. The orange sweet must survive them all, so a surplus hit on one
        // quarter does not stand in for another.
        foreach (var (x, y) in new[] { (0, 7), (0, 7), (0, 7), (1, 7), (1, 7), (0, 8), (0, 8), (1, 8) })
        {
            Assert.Equal(99, bench.Hammer(x, y).Left(MissionKind.Orange));
        }

        // The second hit on the last quarter sets the cake off, and the sweet in the far corner
        // goes with the rest of the board.
        Assert.Equal(98, bench.Hammer(1, 8).Left(MissionKind.Orange));
        Assert.DoesNotContain(bench.Match.m_ListBoard, cell => cell.IsCakeBoard || cell.m_listPanel.Count > 0);
    }

    [Fact]
    public void AJewelTreeGivesAsManyPiecesAsItFindsSweets()
    {
        var bench = WithBlock(PanelType.JewelTree_A, 1).Put(4, 0, ItemType.Normal).Put(6, 0, ItemType.Normal).Start();

        // Each quarter has one level, so three hits give nothing yet. The fourth turns out one
        // line piece for each of the two sweets laid, 2 in all.
        Assert.Equal(0, bench.Hammer(0, 7).Hammer(1, 7).Hammer(0, 8).Count<LineXItem>());
        Assert.Equal(2, bench.Hammer(1, 8).Count<LineXItem>());
    }

    [Fact]
    public void ABeltMovesItsPiecesOnAndBringsTheLastRoundWithItsState()
    {
        var bench = new Bench().WithSpareMove().WithMatchAt(5, 0).Put(0, 8, ItemType.Donut).Put(1, 8, ItemType.Spiral).Put(2, 8, ItemType.TimeBomb);
        foreach (var part in Enum.GetValues<ConveyerBeltType>())
        {
            // Each part's enum value doubles as its column, which puts the belt under the three
            // pieces in row 8.
            var info = new ConveyerBeltInfo { Type = part, Dir_In = ConveyerBeltDir.Left, Dir_Out = ConveyerBeltDir.Right };
            bench.Lay((int)part, 8, PanelType.ConveyerBelt, data: RecordJson.Write(info));
        }

        bench.Start().Swap((8, 0), (7, 0));

        // All pieces move one cell to the right and the last one comes in at the start. The value
        // 14 checks that the time bomb arrives with its count and not as a fresh one.
        Assert.True((bench[0, 8].m_item, bench[1, 8].m_item, bench[2, 8].m_item) is (TimeBombItem { m_Value: 14 }, DonutItem, SpiralItem));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoopedBeltCarriesEachPieceRoundItsCorners(bool hasEnds)
    {
        // Two matches are prepared, one for each turn of the belt, and both lie away from the four
        // belt cells.
        var bench = new Bench().WithSpareMove().WithMatchAt(5, 0).WithMatchAt(2, 3).Put(0, 7, ItemType.Donut).Put(1, 7, ItemType.Spiral).Put(1, 8, ItemType.TimeBomb);

        // Clockwise round the bottom left square: the last cell hands its piece up to the first.
        var loop = new[]
        {
            (X: 0, Y: 7, In: ConveyerBeltDir.Bottom, Out: ConveyerBeltDir.Right, Type: ConveyerBeltType.Start),
            (X: 1, Y: 7, In: ConveyerBeltDir.Left, Out: ConveyerBeltDir.Bottom, Type: ConveyerBeltType.Mid),
            (X: 1, Y: 8, In: ConveyerBeltDir.Top, Out: ConveyerBeltDir.Left, Type: ConveyerBeltType.Mid),
            (X: 0, Y: 8, In: ConveyerBeltDir.Right, Out: ConveyerBeltDir.Top, Type: ConveyerBeltType.End),
        };
        foreach (var cell in loop)
        {
            // Without ends all four cells are Mid, and the pieces must still go round in the same
            // way.
            var info = new ConveyerBeltInfo { Type = hasEnds ? cell.Type : ConveyerBeltType.Mid, Dir_In = cell.In, Dir_Out = cell.Out };
            bench.Lay(cell.X, cell.Y, PanelType.ConveyerBelt, data: RecordJson.Write(info));
        }

        bench.Start().Swap((8, 0), (7, 0));
        Assert.True((bench[0, 7].m_item, bench[1, 7].m_item, bench[1, 8].m_item, bench[0, 8].m_item)
            is (FoodItem, DonutItem, SpiralItem, TimeBombItem));

        bench.Swap((5, 3), (4, 3));
        Assert.True((bench[0, 7].m_item, bench[1, 7].m_item, bench[1, 8].m_item, bench[0, 8].m_item)
            is (TimeBombItem, FoodItem, DonutItem, SpiralItem));
        // Each piece must also stand exactly on its cell after two turns, since a piece could be
        // booked to the right cell and still be drawn elsewhere.
        Assert.Equal(4, Board.ListConveyerBeltPanel.Count(belt => belt.m_Board.m_item?.Node.Position.XY() == belt.m_Board.GetBoardPos().XY()));
    }

    /// <summary>
    /// The quarters run top left, top right, bottom left, bottom right, and the enum values of a
    /// block's four parts must follow each other in that order for first + 1 to first + 3 to fit.
    /// </summary>
    private static Bench WithBlock(PanelType first, int defence) => new Bench().WithSpareMove()
        .Lay(0, 7, first, defence).Lay(1, 7, first + 1, defence).Lay(0, 8, first + 2, defence).Lay(1, 8, first + 3, defence);
}
