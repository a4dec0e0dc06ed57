/*
 * Lets a bot play generated stages to the end and checks its reports, then checks the audit that
 * those reports lean on. Bot.Play takes a stage, a policy and a seed, and its report gives the
 * outcome, score, moves and violations. The audit test damages a sound board in one way at a time
 * and expects the matching complaint.
 */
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
        // The seeds are played in parallel, so a game must not share its state with another
        // thread's.
        var faults = Enumerable.Range(1, 12).AsParallel()
            .Select(seed => (seed, report: Bot.Play(VariedStages.Make(seed), policy, seed)))
            .Where(game => !game.report.IsSound)
            .Select(game => $"seed {game.seed}: {game.report.Outcome}; {string.Join("; ", game.report.Violations)}");

        // Comparing one joined text, not a count, puts each failing seed and its violations into
        // the test's message.
        Assert.Equal("", string.Join('\n', faults));
    }

    [Fact]
    public void ASeedPlaysTheSameGameAgain()
    {
        static GameReport Play(long seed) => Bot.Play(VariedStages.Make(3), Policy.Chaos, seed);

        Assert.Equivalent(Play(5), Play(5), strict: true);
        // Without this check a bot that ignored its seed would pass too.
        Assert.NotEqual(Play(5).Score, Play(6).Score);
    }

    [Fact]
    public void ChaosSpendsBoosters()
    {
        var spent = Enumerable.Range(1, 4).Sum(seed =>
        {
            Bot.Play(VariedStages.Make(seed), Policy.Chaos, seed);
            // Each game starts with three of each booster, so what is missing from that total was
            // spent. GameManager.Instance still belongs to the game just played on this thread.
            return 3 * GameData.BoosterCount - GameManager.Instance.m_GameData.MyItemCnt.Sum();
        });

        Assert.True(spent > 0);
    }

    /// <summary>
    /// Each text both chooses the damage and is what the violation must contain, so rewording a
    /// message in the audit means changing it here and in the switch.
    /// </summary>
    [Theory]
    [InlineData("IsDropAnim is left on")]
    [InlineData("is hidden")]
    [InlineData("is off the cell")]
    [InlineData("names another cell")]
    [InlineData("is in another cell too")]
    [InlineData("SpiralItem counts 1")]
    [InlineData("was not returned to the pool")]
    [InlineData("and shows 1")]
    [InlineData("steps are still pending")]
    public void TheAuditFindsWhatIsWrongWithABoard(string fault)
    {
        var bench = new Bench().WithSpareMove().Start();
        var (cell, item) = (bench[0, 0], bench[0, 0].m_item!);
        // The last arm serves two faults: a Spiral created over the cell's item gives both the
        // wrong count and an item that never went back to the pool.
        Action damage = fault switch
        {
            "IsDropAnim is left on" => () => cell.IsDropAnim = true,
            "is hidden" => () => item.SetVisible(false),
            "is off the cell" => () => item.Node.Position += Vector3.UnitX,
            "names another cell" => () => item.m_Board = bench[1, 0],
            "is in another cell too" => () => bench[1, 0].m_item = item,
            "and shows 1" => () => MissionManager.Instance.List_MsInfo_UI[0].count = 1,
            "steps are still pending" => () => BaseStep.isItemStep = true,
            _ => () => cell.CreateItem(ItemType.Spiral, ColorType.None),
        };

        damage();

        Assert.Contains(Audit.Violations(final: false), violation => violation.Contains(fault));
    }

    [Fact]
    public void AMoveLimitReplacesTheStagesOwn()
    {
        // The stage itself allows 15 moves, so stopping after 2 shows that the argument wins.
        var report = Bot.Play(VariedStages.Make(2), Policy.Random, 1, moveLimit: 2);

        Assert.Equal((Outcome.Fail, 2), (report.Outcome, report.Moves));
    }
}
