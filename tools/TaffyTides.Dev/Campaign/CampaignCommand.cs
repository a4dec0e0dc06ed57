/*
 * Plays one campaign with the options from the command line and prints a report of it.
 * CampaignRun.Play does the playing and hands back a result even when a fault stopped it, so the
 * figures are printed for a failed run as well. The fault and the journal come last. The exit code
 * is 1 for a fault or for too much heap growth, otherwise 0.
 */
using System.Diagnostics;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Campaign;

/// <summary>./dev campaign: one profile through every stage; exits 1 on a fault or when memory grows.</summary>
internal sealed class CampaignCommand : Command<CampaignSettings>
{
    /// <summary>More growth than this between the early and the late stages counts as a leak.</summary>
    private const long HeapGrowthLimit = 16 << 20;

    /// <summary>
    /// Stage 25 gives (25 - 1) / 25 = 0 and stage 26 gives 1, so the rows cover stages 1 to 25, 26
    /// to 50 and so on.
    /// </summary>
    private const int MemoryRowStages = 25;

    public override int Execute(CommandContext context, CampaignSettings settings, CancellationToken cancellationToken)
    {
        var clock = Stopwatch.StartNew();
        var result = CampaignRun.Play(new CampaignOptions(settings.Seed, settings.LastStage, settings.RestartEvery, settings.MaxAttempts));
        var seconds = clock.Elapsed.TotalSeconds;

        Console.WriteLine($"seed {result.Seed}: {result.Cleared} stages cleared in {result.Frames:N0} frames "
            + $"({result.Frames / 60.0 / 3600:F1} hours of play), {result.Restarts} restarts, in {seconds:F0} s.");
        // A stage that can't be opened ends the run early but leaves the exit code as it is.
        if (result.Unopened is { } stage)
        {
            Console.WriteLine($"Stage {stage} can't be opened yet: the run stopped there.");
        }

        var attempts = result.Attempts.Values.ToList();
        if (attempts.Count > 0)
        {
            var hardest = result.Attempts.OrderByDescending(static pair => pair.Value).Take(5).Select(static pair => $"{pair.Key} ({pair.Value})");
            Console.WriteLine($"attempts to clear: {attempts.Sum()} for {attempts.Count} stages, {attempts.Count(static n => n == 1)} at the first; "
                + $"most: {string.Join(", ", hardest)}; {result.Continues} continues.");
        }

        Console.WriteLine($"coins: {result.StarCoins} for stars + {result.BoxCoins} from {result.BoxesPaid} gold boxes + {result.DailyCoins} daily "
            + $"- {result.ContinueCoins} for continues = {result.Coins}; stars {result.Stars}, bank {result.Bank}, {result.Chests} star chests.");
        Console.WriteLine("seen: " + string.Join(", ", result.Seen));
        Console.WriteLine("managed heap after a full collection (MB), by stage:");
        // Samples come in the order of the first clears and GroupBy keeps it, so First and Last
        // give the stages that bound the row.
        foreach (var row in result.Memory.GroupBy(static sample => (sample.Stage - 1) / MemoryRowStages))
        {
            var megabytes = row.Select(static sample => sample.Bytes / 1048576.0).ToList();
            Console.WriteLine($"  {row.First().Stage,3}-{row.Last().Stage,3}: {megabytes.Min(),6:F1} to {megabytes.Max(),6:F1}, mean {megabytes.Average(),6:F1}");
        }

        if (result.HeapGrowth is { } growth)
        {
            Console.WriteLine($"heap growth from the early stages to the late ones: {growth / 1048576.0:F1} MB");
        }

        if (result.Fault is { } fault)
        {
            Console.WriteLine($"FAULT: {fault}");
            Console.WriteLine("  last actions:\n    " + string.Join("\n    ", result.Journal));
            return 1;
        }

        // HeapGrowth is null with fewer than 20 samples, and a null compares as false, so a short
        // run passes. Growth of exactly 16,777,216 bytes passes too.
        return result.HeapGrowth > HeapGrowthLimit ? 1 : 0;
    }
}
