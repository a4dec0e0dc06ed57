/*
 * Spreads independent monkey runs over the processor cores and sums up their results. Each run
 * fills its own slot in an array while a progress bar on standard error follows along. Once all
 * have ended, the faulty runs are printed with their seeds and last actions, then the screens seen
 * and the totals.
 */
using System.Diagnostics;
using Spectre.Console;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Monkey;

/// <summary>./dev monkey: random play across the whole game on all cores; exits 1 when any run finds a fault.</summary>
internal sealed class MonkeyCommand : Command<MonkeySettings>
{
    public override int Execute(CommandContext context, MonkeySettings settings, CancellationToken cancellationToken)
    {
        var clock = Stopwatch.StartNew();
        var results = new MonkeyResult[settings.Runs];
        long frames = 0;
        var errors = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) });
        errors.Progress().AutoClear(true).Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new RemainingTimeColumn())
            .Start(progress =>
            {
                var bar = progress.AddTask("Monkey", maxValue: settings.Runs);
                var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
                Parallel.For(0, settings.Runs, cores, run =>
                {
                    // With --seed 5, run 0 plays seed 5 and run 3 plays seed 8. A faulty run can
                    // thus be played alone with its printed seed, --runs 1 and the same --frames.
                    var result = MonkeyRun.Play(settings.Seed + (ulong)run, settings.Frames);
                    results[run] = result;
                    // The frame total is shared by the parallel runs, so it needs an atomic add.
                    var total = Interlocked.Add(ref frames, result.Frames);
                    // Slots of unfinished runs are still null here; the pattern skips them, where
                    // reading IsSound directly would throw.
                    var faults = results.Count(static done => done is { IsSound: false });
                    bar.Description = $"{total:N0} frames, {faults} faulty";
                    bar.Increment(1);
                });
            });

        foreach (var result in results.Where(static result => !result.IsSound))
        {
            Console.WriteLine($"seed {result.Seed} ({(result.IsAdvanced ? "advanced" : "new")} profile), frame {result.Frames}: {result.Fault}");
            Console.WriteLine("  last actions: " + string.Join("; ", result.Journal));
        }

        Console.WriteLine("seen: " + string.Join(", ", results.SelectMany(static result => result.Seen).Distinct().Order()));
        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"{results.Length} runs, {frames:N0} frames, {results.Sum(static result => result.Restarts)} restarts, "
            + $"{results.Count(static result => !result.IsSound)} faulty, in {seconds:F0} s ({frames / seconds:N0} frames a second).");
        return Array.TrueForAll(results, static result => result.IsSound) ? 0 : 1;
    }
}
