using Spectre.Console.Cli;

namespace TaffyTides.Dev.Shots;

/// <summary>./dev shots: a picture of every screen and window, and every label that does not fit or lacks a glyph.</summary>
internal sealed class ShotsCommand : Command<ShotsSettings>
{
    public override int Execute(CommandContext context, ShotsSettings settings, CancellationToken cancellationToken)
    {
        using var studio = new Studio(settings.Out, settings.Language);
        Tour.Run(studio);
        foreach (var fault in studio.Faults)
        {
            Console.Error.WriteLine(fault);
        }

        Console.WriteLine($"{studio.Pictures} pictures in {Path.GetFullPath(settings.Out)}, {studio.Faults.Count} faults.");
        return studio.Faults.Count == 0 ? 0 : 1;
    }
}
