/*
 * Checks what follows a move that ends a stage or changes the board after it: bonus time and its
 * pay, replays, continues after a failure, and the steps in which ice cream grows, pieces change
 * colour and bears climb. Tests that must catch a moment on the way start the move with Switching
 * and run until a condition holds, as Bench.Swap returns only when the turn is over. The others
 * swap, settle and read goals, moves and pieces.
 */
namespace TaffyTides.Game.Tests.Turns;

public class StageEndTests
{
    [Fact]
    public void BonusTimeEndsAndPaysForItsMovesOnABoardWithoutSweets()
    {
        var bench = new Bench().Draw("RR.R");
        bench.Stage.missionInfo[0] = new MissionInfo { kind = MissionKind.Red, count = 3 };
        bench.Start();

        bench.Match.Switching(bench[3, 0].m_item!, bench[2, 0].m_item!);
        bench.Game.RunUntil(() => bench.Match.m_MatchState == MatchState.GameClear, seconds: 10);

        // The winning swap leaves 19 of 20 moves. Each is to pay 370 to 390, and up to 1000 is
        // allowed for the rest of the score, so the range is 7030 to 8410.
        Assert.InRange(bench.Match.GameScore, 19 * 370, 19 * 390 + 1000);
    }

    [Fact]
    public void ATapInBonusTimePaysForTheMovesLeftAndFiresNoPiece()
    {
        var bench = new Bench().Draw("RR.R/GBYPGBYP");
        (bench.Stage.missionInfo[0], bench.Stage.limit_Move) = (new MissionInfo { kind = MissionKind.Red, count = 3 }, 4);
        bench.Start().Match.Switching(bench[3, 0].m_item!, bench[2, 0].m_item!);
        // Waits until bonus time has begun to make pieces, so that the tap lands in the middle of
        // it.
        bench.Game.RunUntil(() => bench.Match.CreateCnt > 0);
        var before = bench.Match.GameScore;

        bench.Tap(4, 4);
        bench.Game.RunUntil(() => bench.Match.m_MatchState == MatchState.GameClear, seconds: 10);

        var made = bench.Count<BonusItem>();
        // Three moves are left after the swap. The pieces made so far must still lie on the board
        // unfired, and with one or two of them the divisor below is 2 or 1, never zero.
        Assert.InRange(made, 1, 2);
        // Only the moves that had not become a piece are paid out: with one piece made, the other
        // two must bring at least 740.
        Assert.InRange((bench.Match.GameScore - before) / (3 - made), 370, 389);
    }

    [Fact]
    public void BonusPiecesComeInWithoutAZeroFloatingOverThem()
    {
        var bench = new Bench().Draw("RR.R/GBYPGBYP");
        (bench.Stage.missionInfo[0], bench.Stage.limit_Move) = (new MissionInfo { kind = MissionKind.Red, count = 3 }, 4);
        bench.Start().Match.Switching(bench[3, 0].m_item!, bench[2, 0].m_item!);

        var floated = new HashSet<string>();
        // The condition doubles as a recorder: it notes the visible overlay labels each time it is
        // checked, as a label may be gone by the end.
        bench.Game.RunUntil(() =>
        {
            floated.UnionWith(UI_ThreeMatch.Instance.Overlay.GetAllInChildren<Label>(activeOnly: true).Select(static label => label.Text));
            return bench.Match.m_MatchState == MatchState.GameClear;
        }, seconds: 10);

        // Shows that the recorder did see floating scores; without it, the missing "0" would prove
        // nothing.
        Assert.Contains("60", floated);
        Assert.DoesNotContain("0", floated);
    }

    [Fact]
    public void AReplayDuringARainbowBurstLeavesNoCellBusyOnTheNewBoard()
    {
        var bench = new Bench().Put(4, 7, ItemType.Rainbow).WithSpareMove().Start();
        // Started directly because Bench.Hammer would settle and let the burst finish before the
        // replay.
        AbilityManager.Instance.StartRoutine(AbilityManager.Instance.Hammer(bench[4, 7]));
        bench.Game.RunUntil(() => bench[4, 7].IsReserved, seconds: 5);

        bench.Match.StartGame(bench.Match.m_StageIndex);
        bench.Game.RunUntil(() => bench.Match.m_MatchState == MatchState.Playing && WindowManager.Instance.Stack.Count == 0);

        bench.Settle();
        // The indexer and this list both read the match's current board, so this looks at the
        // cells as they are after the replay.
        Assert.DoesNotContain(bench.Match.m_ListBoard, static cell => cell.IsBusy || cell.IsReserved);
    }

    [Fact]
    public void EachContinueGivesFiveMovesAndOnePieceMoreThanTheLast()
    {
        var bench = new Bench().WithSpareMove().Draw("......GB/......YP/......BG").Start();
        // The numbers are totals on the board, as earlier pieces stay: the first continue adds
        // nothing, the second a bomb, the third a bomb and a rainbow.
        foreach (var (fails, bombs, rainbows) in new[] { (0, 0, 0), (1, 1, 0), (2, 2, 1) })
        {
            bench.Settle().Match.m_CSD.limit_Move = 0;
            // With no moves left, entering the mission step makes the stage fail at once, without
            // a swap being played.
            bench.Match.SetStep(StepType.Mission);
            Assert.Equal(fails + 1, GameManager.Instance.m_GameData.SSD_GetData(bench.Match.m_StageIndex).FailCount);

            MissionManager.Instance.ContinueBonus(MissionManager.ContinueType(FailType.Limit_Move, fails));
            bench.Game.RunUntil(() => bench.Match.m_MatchState == MatchState.Playing);

            Assert.Equal((5, bombs, rainbows), (bench.Match.m_CSD.limit_Move, bench.Count<BombItem>(), bench.Count<RainbowItem>()));
        }
    }

    [Fact]
    public void ATimeBombFailsTheStageAndAContinueWindsItUp()
    {
        var bench = new Bench().WithSpareMove().Draw("RR.R").Put(7, 7, ItemType.TimeBomb, ColorType.BLUE);
        (bench.Stage.TimeBomb_FirstCount, bench.Stage.limit_Move) = (1, 3);

        bench.Start().Swap((3, 0), (2, 0));
        Assert.Equal(FailType.TimeBombOver, MissionManager.Instance.m_FailType);
        MissionManager.Instance.ContinueBonus(MissionManager.ContinueType(FailType.TimeBombOver, 0));
        bench.Game.RunUntil(() => bench.Match.m_MatchState == MatchState.Playing);

        // The swap leaves 3 - 1 = 2 moves when the bomb runs out. The continue brings them to
        // five, not to seven, and sets the bomb's count to five.
        Assert.Equal((5, 5), (bench.Match.m_CSD.limit_Move, ((TimeBombItem)bench[7, 7].m_item!).m_TimeBombCnt));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void IceCreamThatIsLeftAloneGrowsAfterAMoveButNotAfterABooster(bool isMove)
    {
        var bench = new Bench().WithSpareMove().Draw("RR.R....G").Lay(7, 0, PanelType.IceCream_Block);
        bench.Stage.items[7] = ItemType.None;
        bench.Goal(MissionType.IceCream, MissionKind.IceCream).Start();

        _ = isMove ? bench.Swap((3, 0), (2, 0)) : bench.Hammer(0, 0);

        // Of the cells beside (7, 0) only (8, 0) holds a sweet, the others being food, so the
        // growth has one place to go. It also raises the goal from one to two.
        Assert.Equal(isMove, bench[8, 0].GetPanel<IceCreamPanel>() is not null);
        Assert.Equal(isMove ? 2 : 1, bench.Left(MissionKind.IceCream));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APieceRecolouredAfterAMoveBurstsTheLineItMakes(bool isChameleon)
    {
        var bench = new Bench().WithSpareMove().Draw("RR.R/..../....RR").Goal(MissionType.OrderN, MissionKind.Red, 10);
        _ = isChameleon
            ? bench.Put(6, 2, ItemType.Chameleon, ColorType.BLUE)
            : bench.Put(6, 2, ItemType.Normal, ColorType.BLUE).Lay(6, 2, PanelType.MagicColor);

        // With two colours, the other colour of blue is red.
        Array.Fill(bench.Stage.appearColor, false);
        bench.Stage.appearColor[(int)ColorType.RED - 1] = bench.Stage.appearColor[(int)ColorType.BLUE - 1] = true;
        bench.Start().Swap((3, 0), (2, 0));

        // The first line takes 10 to 7. The recoloured piece then completes a line with the two
        // reds of row 2: as a normal sweet it counts too, 7 - 3 = 4, but a chameleon does not, 7 -
        // 2 = 5.
        Assert.Equal(isChameleon ? 5 : 4, bench.Left(MissionKind.Red));
    }

    [Fact]
    public void ABearClimbsACellAMoveAndGetsAwayAtTheTop()
    {
        var bench = new Bench().WithSpareMove().Draw("RR.R/..../GG.G").Put(6, 1, ItemType.JellyBear, ColorType.BLUE);
        bench.Goal(MissionType.Bear, MissionKind.Bear).Start();

        bench.Swap((3, 0), (2, 0));
        Assert.IsType<JellyBearItem>(bench[6, 0].m_item);
        bench.Swap((3, 2), (2, 2));

        Assert.IsType<NormalItem>(bench[6, 0].m_item);
        // The goal still asks for one bear: getting away at the top does not count towards it.
        Assert.Equal(1, bench.Left(MissionKind.Bear));
    }
}
