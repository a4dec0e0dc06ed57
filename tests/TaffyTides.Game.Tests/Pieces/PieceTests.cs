/*
 * Plays small hand-laid boards to check how special pieces count, burst, spawn and change. A test
 * lays its pieces and stage settings on a Bench, calls Start, makes moves by swap, hammer or tap,
 * and then reads goals and cells. Settings go in before Start, while piece state such as a
 * monster's eat count is set after it, because the piece objects are fetched from the running
 * board. WithMatchAt(x, y) prepares a line that closes when the piece at x + 3 moves to x + 2.
 */
namespace TaffyTides.Game.Tests.Pieces;

public class PieceTests
{
    /// <summary>
    /// Pieces in row 0 take the place of a matching sweet and are taken as part of the line. Those
    /// in row 1 only lie beside the line at (0, 0), and are taken by the match next to them.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Donut, 1, MissionType.OrderN, MissionKind.Donut)]
    [InlineData(ItemType.Spiral, 1, MissionType.OrderN, MissionKind.Spiral)]
    [InlineData(ItemType.TimeBomb, 0, MissionType.OrderS, MissionKind.TimeBomb)]
    [InlineData(ItemType.JellyBear, 0, MissionType.Bear, MissionKind.Bear)]
    public void AGoalPieceCountsWhenAMatchTakesIt(ItemType type, int row, MissionType goalType, MissionKind goal)
    {
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).Put(0, row, type).Goal(goalType, goal).Start();

        Assert.Equal(1, bench.Left(goal));
        Assert.Equal(0, bench.Swap((3, 0), (2, 0)).Left(goal));
    }

    /// <summary>
    /// Hammering the donut at (0, 8) empties the exit cell, the food above falls into it and is
    /// collected, so the goal goes from 2 to 1.
    /// </summary>
    [Fact]
    public void AFoodCountsAtItsExit()
    {
        var bench = new Bench().WithSpareMove().Put(0, 8, ItemType.Donut).Put(0, 7, ItemType.Misson_Food3, ColorType.None)
            .Put(0, 6, ItemType.Normal).Lay(0, 8, PanelType.FoodArrive).Goal(MissionType.Food, MissionKind.MintCake, 2);
        bench.Stage.isFoodMission = true;

        Assert.Equal(1, bench.Start().Hammer(0, 8).Left(MissionKind.MintCake));
    }

    /// <summary>
    /// The two sweets put at (0, 4) and (8, 4) account for the drop from 5 to 3. The ghost itself
    /// must be gone from the board afterwards.
    /// </summary>
    [Fact]
    public void AGhostDraggedOntoByAFoodSendsItBackAndBombsTheSweets()
    {
        var bench = new Bench().Put(4, 0, ItemType.Ghost).Put(0, 4, ItemType.Normal).Put(8, 4, ItemType.Normal)
            .Goal(MissionType.OrderS, MissionKind.Bomb, 5).Start();

        Assert.Equal(3, bench.Swap((3, 0), (4, 0)).Left(MissionKind.Bomb));
        Assert.Equal(0, bench.Count<GhostItem>());
    }

    [Fact]
    public void AFullMonsterBlowsUpTheCellThatIsTapped()
    {
        // The oranges measure the blast around (4, 4): (5, 5) touches that cell, (5, 7) is three
        // rows away.
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).Put(0, 0, ItemType.JellyMon)
            .Put(5, 5, ItemType.Normal, ColorType.ORANGE).Put(5, 7, ItemType.Normal, ColorType.ORANGE).Start();
        var monster = Assert.IsType<JellyMon>(bench[0, 0].m_item);
        // Two short of full, so the one match beside the monster fills it without further moves.
        monster.Copy(JellyMon.MaxEatCnt - 2);
        bench.Swap((3, 0), (2, 0));

        // The first tap picks the full monster and the second names its target, so their order
        // matters.
        bench.Tap(0, 0);
        bench.Tap(4, 4);

        // An untouched orange count stands at 99, so 98 means that one orange went and the farther
        // one stayed. The monster is emptied and normal swapping is back.
        Assert.Equal(98, bench.Settle().Left(MissionKind.Orange));
        Assert.Equal((0, TouchState.Switching), (monster.m_EatCnt, bench.Match.m_TouchState));
    }

    [Fact]
    public void AMonsterThatOvereatsBlowsUpWhereItStands()
    {
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).Put(0, 0, ItemType.JellyMon).Put(0, 1, ItemType.Normal, ColorType.ORANGE).Start();
        // One short of bursting, so the next match pushes it over the limit with no tap. The
        // orange at (0, 1) lies next to it and shows that the blast happened on the spot.
        Assert.IsType<JellyMon>(bench[0, 0].m_item).Copy(JellyMon.BurstEatCnt - 1);

        Assert.Equal(98, bench.Swap((3, 0), (2, 0)).Left(MissionKind.Orange));
        // JellyMon_Fly is static and would outlive this board, so it must be false again once the
        // monster is gone.
        Assert.Equal((0, false), (bench.Count<JellyMon>(), JellyMon.JellyMon_Fly));
    }

    /// <summary>
    /// Row by row: a maximum of 0 spawns none; with no minimum, the per-move count of 1 decides; a
    /// minimum of 2 overrides that 1; a maximum of 2 caps a minimum of 9; and an interval of 2
    /// holds back the first refill even though the minimum is 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0)]
    [InlineData(0, 9, 0, 1, 1)]
    [InlineData(2, 9, 0, 1, 2)]
    [InlineData(9, 2, 1, 9, 2)]
    [InlineData(9, 9, 2, 9, 0)]
    public void TheFirstRefillKeepsToTheSpawnLimits(int min, int max, int interval, int perMove, int spawned)
    {
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0);
        var stage = bench.Stage;
        (stage.Spiral_MinExist, stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt) = (min, max, interval, perMove);
        // Both line arrays are opened in full, so that only the four limits decide how many
        // spirals come.
        Array.Fill(stage.defaultSpawnLine, true);
        Array.Fill(stage.SpiralSpawnLine, true);

        Assert.Equal(spawned, bench.Start().Swap((3, 0), (2, 0)).Count<SpiralItem>());
    }

    [Fact]
    public void AMysteryOnABeltNeverLaysALayer()
    {
        // Iced sweets outweigh a striped one a hundred to one, and ice cream, bread and lolly are as likely again.
        var row = new int[(int)MysteryItemType.Last];
        (row[(int)MysteryItemType.Line], row[(int)MysteryItemType.Normal_Ice], row[(int)MysteryItemType.Bread1]) = (1, 100, 100);
        (row[(int)MysteryItemType.IceCream], row[(int)MysteryItemType.Normal_Lolly]) = (100, 100);
        // The mystery at (4, 4) stands off the belt and serves as the control: it opens from the
        // same row and may lay a layer.
        var bench = new Bench().WithSpareMove().Put(4, 4, ItemType.Mystery, ColorType.BLUE);
        // The enum value doubles as the column, which puts the belt parts side by side in row 8
        // from column 0.
        foreach (var part in Enum.GetValues<ConveyerBeltType>())
        {
            // A mystery of its own colour on each cell of the belt, so that they do not match.
            var info = new ConveyerBeltInfo { Type = part, Dir_In = ConveyerBeltDir.Left, Dir_Out = ConveyerBeltDir.Right };
            bench.Put((int)part, 8, ItemType.Mystery, ColorType.RED + (int)part).Lay((int)part, 8, PanelType.ConveyerBelt, data: RecordJson.Write(info));
        }

        // The row is repeated for each setting, so the outcome does not hang on which one the
        // stage selects.
        var table = string.Join(", ", Enumerable.Repeat($"[{string.Join(", ", row)}]", Enum.GetValues<MysterySettingType>().Length));
        bench.Game.Resources.SetText(DataManager.MysteryResource, $"{{ \"List_Prob\": [{table}] }}");
        bench.Stage.Mystery_SettingType = MysterySettingType.Mystery_Hard;
        bench.Start().Hammer(0, 8).Hammer(1, 8).Hammer(2, 8).Hammer(4, 4);

        var belt = Enumerable.Range(0, 3).Select(x => bench[x, 8]).ToList();
        // The weights add up to 401 with the striped sweet holding 1, so three striped sweets in a
        // row can hardly be luck: on a belt the other kinds must have been ruled out. The belt
        // does not appear in m_listPanel, hence the empty list.
        Assert.All(belt, cell => Assert.True(cell is { m_item: LineItem, m_listPanel: [] }, $"{cell.m_item} on {cell.m_listPanel.Count} layers"));
        Assert.NotEmpty(bench[4, 4].m_listPanel); // off the belt, the same row lays one
    }

    /// <summary>
    /// The bomb starts at 2 and the first swap, in row 0, brings it to 1. A second swap in row 6
    /// lets it run out and fails the stage; one in row 4 uses the bomb in its own blue match and
    /// saves it.
    /// </summary>
    [Theory]
    [InlineData(6, FailType.TimeBombOver)]
    [InlineData(4, FailType.None)]
    public void ATimeBombFailsTheStageWhenItsMovesRunOutUnlessItIsBurstInTime(int secondMatchRow, FailType failure)
    {
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).WithMatchAt(0, 4, ColorType.BLUE).WithMatchAt(0, 6, ColorType.GREEN)
            .Put(0, 4, ItemType.TimeBomb, ColorType.BLUE);
        // Set before Start, because the bomb takes its count from the stage.
        bench.Stage.TimeBomb_FirstCount = 2;

        var bomb = Assert.IsType<TimeBombItem>(bench.Start()[0, 4].m_item);
        bench.Swap((3, 0), (2, 0));
        // The board must be waiting again, otherwise the next swap would not be a move of its own.
        Assert.Equal((1, StepType.Wait), (bomb.m_TimeBombCnt, bench.Match.m_StepType));

        bench.Swap((3, secondMatchRow), (2, secondMatchRow));

        Assert.Equal(failure, MissionManager.Instance.m_FailType);
        Assert.Equal(failure == FailType.None ? 0 : 1, bench.Count<TimeBombItem>());
    }

    /// <summary>
    /// The chameleon stands at (5, 5), away from both matches, so only the passing of a move can
    /// change it.
    /// </summary>
    [Fact]
    public void AChameleonChangesColourAfterEveryMove()
    {
        var bench = new Bench().WithSpareMove().WithMatchAt(0, 0).WithMatchAt(0, 2).Put(5, 5, ItemType.Chameleon, ColorType.BLUE).Start();
        var chameleon = Assert.IsType<ChameleonItem>(bench[5, 5].m_item);

        var first = bench.Swap((3, 0), (2, 0))[5, 5].m_item?.m_Color;
        var second = bench.Swap((3, 2), (2, 2))[5, 5].m_item?.m_Color;

        // It must be the same object: a fresh piece of another colour in that cell would also
        // satisfy the colour checks.
        Assert.Same(chameleon, bench[5, 5].m_item);
        Assert.NotEqual(ColorType.BLUE, first);
        Assert.NotEqual(first, second);
    }

    /// <summary>
    /// With readable tables neither the mystery nor the food under the tree panel leaves a plain
    /// sweet. With unreadable ones the game must log the trouble and go on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMysteryOpensIntoWhatItsTableGives(bool isTableReadable)
    {
        var bench = new Bench().WithSpareMove().Put(4, 4, ItemType.Mystery, ColorType.BLUE).Put(4, 2, ItemType.Misson_Food2)
            .Lay(4, 2, PanelType.S_Tree);
        (bench.Stage.Mystery_SettingType, bench.Stage.S_Tree_SettingType) = (MysterySettingType.Mystery_Special, S_TreeSettingType.Easy);
        if (!isTableReadable)
        {
            // Two ways of failing are covered: the mystery table is JSON that breaks off, and the
            // tree's resource is overlaid with null. Each is expected to log one error, which
            // makes two.
            bench.Game.Resources.SetText(DataManager.MysteryResource, "{ \"List_Prob\": [[1, 2");
            bench.Game.Resources.Overlays[DataManager.S_TreeResource] = null;
        }

        bench.Start().Hammer(4, 4).Hammer(4, 2);

        var (mystery, tree) = (bench[4, 4].m_item, bench[4, 2].m_item);
        Assert.Equal(isTableReadable, mystery is not NormalItem && tree is not NormalItem);
        Assert.Equal(isTableReadable ? 0 : 2, bench.Game.Log.Errors.Count(line => line.Contains("cannot be read")));
        if (!isTableReadable)
        {
            // The fallback sweet keeps the colour of the mystery it replaces.
            Assert.Equal(ColorType.BLUE, mystery?.m_Color);
        }
    }
}
