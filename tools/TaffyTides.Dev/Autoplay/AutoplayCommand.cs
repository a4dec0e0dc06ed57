/*
 * Plays every requested stage with a run of seeds and reports the results as JSON lines or as a
 * table. Execute has Play fill one array of games in parallel, then prints it and derives the exit
 * code from it. Progress goes to standard error, so standard output carries only results.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Spectre.Console;
using Spectre.Console.Cli;
using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Autoplay;

/// <summary>./dev autoplay: the bot plays stages on all cores.</summary>
internal sealed class AutoplayCommand : Command<AutoplaySettings>
{
    /// <summary>Rests in a row from which an empty cell counts as a hole that lasts.</summary>
    private const int LastingHole = 3;

    public override int Execute(CommandContext context, AutoplaySettings settings, CancellationToken cancellationToken)
    {
        var started = Process.GetCurrentProcess().TotalProcessorTime;
        var games = Play(settings);
        if (settings.Json)
        {
            Array.ForEach(games, static game => Console.WriteLine(game.ToJson()));
        }
        else
        {
            ShowTable(games);
            // Processor time adds up over all threads, so this is the speed of one core however
            // many were busy: 600 seconds of game time for 2 seconds of processor time show as
            // 300.
            var speed = games.Sum(static game => game.Report.Frames) * Time.RealDelta
                / (Process.GetCurrentProcess().TotalProcessorTime - started).TotalSeconds;
            Console.WriteLine($"{games.Length} games at {speed:F0} times real time a core.");
        }

        // A single unsound game makes the whole run fail, for scripts that read the exit code.
        return Array.TrueForAll(games, static game => game.Report.IsSound) ? 0 : 1;
    }

    private static PlayedGame[] Play(AutoplaySettings settings)
    {
        // Numbers and paths share one array; the element's type later decides how the bot loads
        // the stage.
        object[] stages = [.. settings.Numbers.Cast<object>(), .. settings.Files];
        var games = new PlayedGame[stages.Length * settings.Games];
        var errors = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) });
        errors.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Playing", maxValue: games.Length);
            var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            // Ranges of one index let a core fetch its next game as soon as it is free.
            Parallel.ForEach(Partitioner.Create(0, games.Length, 1), cores, range =>
            {
                // With 3 games a stage and a seed of 10, index 7 is stage 2 of the array with seed
                // 11.
                var (stage, seed) = (stages[range.Item1 / settings.Games], settings.Seed + range.Item1 % settings.Games);
                var report = stage is int number
                    ? Bot.Play(number, settings.Policy, seed)
                    : Bot.PlayFile((string)stage, settings.Policy, seed);
                // Each job writes only its own slot, so no lock is needed and the order does not
                // depend on which game ends first.
                games[range.Item1] = new PlayedGame(stage, seed, report);
                bar.Increment(1);
            });
        });
        return games;
    }

    private static void ShowTable(PlayedGame[] games)
    {
        var table = new Table().AddColumns("stage", "games", "cleared", "moves", "score", "stars", "faulty", "holes");
        foreach (var stage in games.GroupBy(static game => game.Stage, static game => game.Report))
        {
            var clears = stage.Where(static report => report.Outcome == Outcome.Clear).ToList();
            // A path may hold square brackets, which the table would read as markup. Stars are
            // averaged over cleared games only, and Average throws on an empty list, hence the
            // check.
            table.AddRow(
                Markup.Escape($"{stage.Key}"),
                $"{stage.Count()}",
                $"{100.0 * clears.Count / stage.Count():F0}%",
                $"{stage.Average(static report => report.Moves):F1}",
                $"{stage.Average(static report => report.Score):F0}",
                clears.Count > 0 ? $"{clears.Average(static report => report.Stars):F1}" : "",
                $"{stage.Count(static report => !report.IsSound)}",
                Holes(stage));
        }

        AnsiConsole.Write(table);
        foreach (var (stage, seed, report) in games.Where(static game => !game.Report.IsSound))
        {
            Console.WriteLine($"stage {stage}, seed {seed}: {report.Outcome}; {string.Join("; ", report.Violations)}");
        }
    }

    /// <summary>The longest that one cell stood empty in any game, where, and in how many games a hole lasted.</summary>
    private static string Holes(IEnumerable<GameReport> reports)
    {
        var longest = reports.MaxBy(static report => report.LongestHole.Rests)!.LongestHole;
        var lasting = reports.Count(static report => report.LongestHole.Rests >= LastingHole);
        // Cells are numbered row by row: on a board 9 wide, cell 20 is at (2, 2).
        return longest.Cell is { } cell ? $"{longest.Rests} at ({cell % MatchDefine.MaxX}, {cell / MatchDefine.MaxX}); {lasting}" : "";
    }
}
