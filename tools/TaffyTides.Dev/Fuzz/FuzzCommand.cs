/*
 * Runs the chosen fuzz targets one after another through a single FuzzRun, whose tallies and
 * faults build up across them, then the folder checks, which give their faults as plain strings.
 * Faults go to standard error and the closing count to standard output. The exit code is 0 only
 * when no fault was found.
 */
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Fuzz;

/// <summary>./dev fuzz: damaged stages, tables, stores, cloud copies, settings and time replies, and unwritable data folders.</summary>
internal sealed class FuzzCommand : Command<FuzzSettings>
{
    public override int Execute(CommandContext context, FuzzSettings settings, CancellationToken cancellationToken)
    {
        var scratch = Directory.CreateTempSubdirectory("taffy-fuzz").FullName;
        try
        {
            var run = new FuzzRun(settings.Seed, TimeSpan.FromSeconds(settings.Patience), settings.Out, Console.Error);
            var targets = FuzzTargets.All(scratch).Where(target => settings.Only is null || target.Name.StartsWith(settings.Only, StringComparison.Ordinal));
            foreach (var target in targets)
            {
                run.Run(target, settings.Cases, Environment.ProcessorCount);
            }

            // The targets match --only by prefix, but the folder checks need the exact word
            // "folder" or no --only at all.
            var folders = settings.Only is null or "folder"
                ? [.. UnwritableFolders.Check(scratch), .. HostileFolders.Check(scratch, TimeSpan.FromSeconds(settings.Patience))]
                : new List<string>();
            foreach (var fault in run.Faults.Concat(folders))
            {
                Console.Error.WriteLine(fault);
            }

            // A hang counts among the faults but not the inputs, since no tally records it.
            var (inputs, faults) = (run.Tallies.Values.Sum(tally => tally.Taken + tally.Refused + tally.Crashes), run.Faults.Count + folders.Count);
            Console.WriteLine($"{inputs} damaged inputs over {run.Tallies.Count} targets; {faults} crashes or hangs.");
            return faults == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
