namespace TaffyTides.Game.Tests.Pieces;

/// <summary>The bench's board is all foods, which no butterfly can burst, and its one goal is orange sweets.</summary>
public class ButterflyTests
{
    public enum Board
    {
        /// <summary>An orange sweet, and a key with no bottle goal.</summary>
        KeyBesideGoal,

        /// <summary>A red sweet under a food and one in the top row, with a food goal.</summary>
        SweetsWithFoodGoal,

        /// <summary>A red sweet, and a wafer under a food, with a wafer goal.</summary>
        WaferGoal,

        /// <summary>The same with an orange sweet as well.</summary>
        WaferAndOrangeGoal,

        /// <summary>A red sweet, and an ice cage round a food, which no goal asks for.</summary>
        LayerWithoutGoal,
    }

    [Theory]
    [InlineData(Board.KeyBesideGoal, "8,0")]
    [InlineData(Board.SweetsWithFoodGoal, "4,5 7,8 8,8")]
    [InlineData(Board.WaferGoal, "6,6")]
    [InlineData(Board.WaferAndOrangeGoal, "1,1")]
    [InlineData(Board.LayerWithoutGoal, "6,6")]
    public void AButterflyTakesTheCellThatTheGoalsNeedMost(Board board, string cells)
    {
        Draw(board).WithSpareMove().Start();

        var drawn = Enumerable.Range(0, 40).Select(_ => ButterflyTargets.GetFlyTargetBoard(isJam: false)).Select(cell => $"{cell?.X},{cell?.Y}");

        Assert.Equal(cells.Split(' ').Order(), drawn.Distinct().Order());
    }

    [Fact]
    public void AButterflyFromJamSpreadsItWhereItLands()
    {
        var bench = new Bench().WithSpareMove().Put(0, 8, ItemType.Butterfly).Put(4, 4, ItemType.Normal, ColorType.ORANGE)
            .Lay(0, 8, PanelType.Jam, -1)
            .Goal(MissionType.Jam, MissionKind.Jam, 10).Start();

        bench.Hammer(0, 8);

        Assert.Equal(98, bench.Left(MissionKind.Orange));
        Assert.True(bench[4, 4].IsJamBoard);
    }

    [Fact]
    public void AButterflyWithNothingToTakeDoesNotFly()
    {
        var bench = new Bench().WithSpareMove().Start();
        using (bench[7, 8].Reserve(Reservation.All))
        using (bench[8, 8].Reserve(Reservation.All))
        {
            AbilityManager.Instance.Ability_Butterfly(bench[0, 8], ColorType.RED, ItemType.None);
            bench.Game.Step(10);
        }

        bench.Settle();
        Assert.DoesNotContain("butterfly_ready", bench.Game.Audio.Starts.Keys);
    }

    private static Bench Draw(Board board) => board switch
    {
        Board.KeyBesideGoal => new Bench().Put(2, 2, ItemType.Normal, ColorType.ORANGE).Put(8, 0, ItemType.Key),
        Board.SweetsWithFoodGoal => new Bench().Put(4, 0, ItemType.Normal).Put(4, 5, ItemType.Normal)
            .Goal(MissionType.Food, MissionKind.StrawberryCake, 3),
        Board.WaferGoal => new Bench().Put(2, 2, ItemType.Normal).Lay(6, 6, PanelType.Wafer_floor).Goal(MissionType.Wafer, MissionKind.Wafer),
        Board.WaferAndOrangeGoal => Draw(Board.WaferGoal).Put(1, 1, ItemType.Normal, ColorType.ORANGE),
        _ => new Bench().Put(2, 2, ItemType.Normal).Lay(6, 6, PanelType.Ice_Cage),
    };
}
