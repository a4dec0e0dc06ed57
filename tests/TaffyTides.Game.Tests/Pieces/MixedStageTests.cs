using TaffyTides.Headless;

namespace TaffyTides.Game.Tests.Pieces;

public class MixedStageTests
{
    /// <summary>Set MIXED_GAMES for a longer run.</summary>
    [Fact]
    public void ChaosOnBoardsThatMixAllKindsEndsSoundly()
    {
        var games = int.TryParse(Environment.GetEnvironmentVariable("MIXED_GAMES"), out var wanted) ? wanted : 30;

        var faults = ParallelEnumerable.Range(1, games)
            .Select(seed => (Seed: seed, Report: Bot.Play(MixedStage.Build(seed), Policy.Chaos, seed)))
            .Where(game => !game.Report.IsSound)
            .Select(game => $"seed {game.Seed}: {game.Report.Outcome}: {string.Join("; ", game.Report.Violations)}")
            .ToList();

        Assert.True(faults.Count == 0, $"{faults.Count} of {games} games:\n{string.Join('\n', faults)}");
    }
}
