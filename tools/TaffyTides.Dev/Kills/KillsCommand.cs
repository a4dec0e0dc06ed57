/*
 * Plays one KillRun to its end, then turns its counters and faults into a report and an exit code.
 * Fault lines go to standard error and the summary to standard output; the exit code is 1 as soon
 * as there is one fault.
 */
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Kills;

/// <summary>./dev kills: kills the real game at random moments and checks that its store survives each time.</summary>
internal sealed class KillsCommand : Command<KillsSettings>
{
    public override int Execute(CommandContext context, KillsSettings settings, CancellationToken cancellationToken)
    {
        if (settings.Keep is not null)
        {
            Directory.CreateDirectory(settings.Keep);
        }

        using var run = new KillRun(settings.Seed, Console.Error, settings.Keep);
        try
        {
            run.Run(settings.Count);
        }
        finally
        {
            // In a finally block, so that a run that throws also has its temporary folder removed.
            // A folder named by --keep stays.
            if (settings.Keep is null)
            {
                Directory.Delete(run.DataDir, recursive: true);
            }
        }

        foreach (var fault in run.Faults)
        {
            Console.Error.WriteLine(fault);
        }

        Console.WriteLine(
            $"{run.Kills} kills, {run.KillsDuringWrites} of them during writes; {run.SignalEndings} runs ended by a signal to quit; " +
            $"{run.Quits} runs quit by themselves; " +
            $"{run.StartUps} start-ups, {run.StageStarts} stages started, {run.WritesSeen} writes seen; {run.Faults.Count} faults.");
        return run.Faults.Count == 0 ? 0 : 1;
    }
}
