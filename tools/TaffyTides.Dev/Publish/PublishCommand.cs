/*
 * Runs dotnet publish on the desktop project for one runtime and returns the exit code of that
 * process.
 */
using System.Diagnostics;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Publish;

/// <summary>./dev publish: makes a folder that runs without .NET installed, and prints its path.</summary>
internal sealed class PublishCommand : Command<PublishSettings>
{
    public override int Execute(CommandContext context, PublishSettings settings, CancellationToken cancellationToken)
    {
        var folder = Path.Combine(Repository.Root, "artifacts", "publish", settings.Runtime);
        if (Directory.Exists(folder))
        {
            // A publish does not remove files that an earlier one left, so the folder starts out
            // empty.
            Directory.Delete(folder, recursive: true);
        }

        var project = Path.Combine(Repository.Root, "src", "TaffyTides.Desktop");
        using var publish = Process.Start(
            "dotnet",
            ["publish", project, "-c", "Release", "-r", settings.Runtime, "--self-contained", "-o", folder, "-v", "quiet"]);
        publish.WaitForExit();
        if (publish.ExitCode == 0)
        {
            // Printed on success only, so a caller that reads the path can count on a finished
            // folder.
            Console.WriteLine(folder);
        }

        return publish.ExitCode;
    }
}
