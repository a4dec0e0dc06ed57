using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public class BotTests
{
    [Theory]
    [InlineData(Policy.Skilled)]
    [InlineData(Policy.Random)]
    [InlineData(Policy.Chaos)]
    public void VariedStagesEndWithNothingStuckAndNoViolation(Policy policy)
    {
        var faults = Enumerable.Range(1, 12).AsParallel()
            .Select(seed => (seed, report: Bot.Play(VariedStages.Make(seed), policy, seed)))
            .Where(game => !game.report.IsSound)
            .Select(game => $"seed {game.seed}: {game.report.Outcome}; {string.Join("; ", game.report.Violations)}");

        Assert.Equal("", string.Join('\n', faults));
    }

    [Fact]
    public void ASeedPlaysTheSameGameAgain()
    {
        static GameReport Play(long seed) => Bot.Play(VariedStages.Make(3), Policy.Chaos, seed);

        Assert.Equivalent(Play(5), Play(5), strict: true);
        Assert.NotEqual(Play(5).Score, Play(6).Score);
    }

    [Fact]
    public void AMoveLimitReplacesTheStagesOwn()
    {
        var report = Bot.Play(VariedStages.Make(2), Policy.Random, 1, moveLimit: 2);

        Assert.Equal((Outcome.Fail, 2), (report.Outcome, report.Moves));
    }
}
