using Spectre.Console.Cli;
using TaffyTides.Hosting;

namespace TaffyTides.Dev.Check;

/// <summary>./dev check: prints every problem with its file and field, and fails if there is one.</summary>
internal sealed class CheckCommand : Command<CheckSettings>
{
    public override int Execute(CommandContext context, CheckSettings settings, CancellationToken cancellationToken)
    {
        var files = new DataFileCheck(SettingsFile.Load().Archives);

        // Each check of the whole content is one entry here.
        List<Finding> findings = settings.Files.Length > 0
            ? [.. settings.Files.SelectMany(files.Check)]
            : [.. files.CheckAll(Repository.Assets), .. ContentChecks.All(), .. WindowCheck.All()];

        findings.ForEach(Console.WriteLine);
        Console.WriteLine(findings.Count switch { 0 => "No problems.", 1 => "1 problem.", var count => $"{count} problems." });
        return findings.Count == 0 ? 0 : 1;
    }
}
