/*
 * Leaves a stage in the middle of a move, starts it again and plays a full turn on the new board,
 * to show that nothing of the broken-off move carries over.
 */
namespace TaffyTides.Game.Tests.Turns;

public class RestartTests
{
    [Theory]
    [InlineData("swap")]
    [InlineData("chameleon")]
    [InlineData("magic colour")]
    [InlineData("bear start")]
    public void AStageLeftWhileAMovePlaysOutIsWholeWhenItIsPlayedAgain(string moment)
    {
        var bench = new Bench().WithSpareMove().Draw("RR.R/..../GG.G");
        bench.Stage.Bear_MaxExist = 2;
        (bench, StepType step) = moment switch
        {
            "chameleon" => (bench.Put(6, 2, ItemType.Chameleon, ColorType.BLUE), StepType.Chameleon),
            "magic colour" => (bench.Put(6, 2, ItemType.Normal, ColorType.BLUE).Lay(6, 2, PanelType.MagicColor), StepType.MagicColor),
            "bear start" => (bench.Lay(6, 2, PanelType.JellyBearStart), StepType.BearSpawn),
            _ => (bench, StepType.Wait),
        };
        bench.Start().Match.Switching(bench[3, 0].m_item!, bench[2, 0].m_item!);
        // The plain swap is caught while the two pieces still change places; the other cases wait
        // until that is over and their own step has come.
        bench.Game.RunUntil(() => bench.Match.m_StepType == step && bench.Match.isSwitching == (step == StepType.Wait));

        bench.Match.StartGame();
        bench.Game.RunUntil(() => bench.Match.m_MatchState == MatchState.Playing && WindowManager.Instance.Stack.Count == 0);
        bench.Settle().Swap((3, 2), (2, 2));

        // 20 - 1 = 19: only the new move is paid for.
        Assert.Equal((StepType.Wait, 19), (bench.Match.m_StepType, bench.Match.m_CSD.limit_Move));
    }
}
