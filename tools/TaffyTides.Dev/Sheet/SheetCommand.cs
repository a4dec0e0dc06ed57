/*
 * Writes one of two kinds of sheet and prints the path of each file. With --stages it leaves the
 * work to BoardSheets; otherwise it reads the chosen drawings and gives them to ContactSheets.
 */
using SkiaSharp;
using Spectre.Console.Cli;
using TaffyTides.Content.Art;

namespace TaffyTides.Dev.Sheet;

/// <summary>./dev sheet: draws the SVG sources as they are now, baked or not, or the opening boards of stages.</summary>
internal sealed class SheetCommand : Command<SheetSettings>
{
    public override int Execute(CommandContext context, SheetSettings settings, CancellationToken cancellationToken)
    {
        if (settings.Stages is not null)
        {
            // The scale is halved for boards, so the default of 1 draws them at half the captured
            // size.
            BoardSheets.Write(StageRange.Parse(settings.Stages), settings.Scale / 2, settings.Out).ForEach(Console.WriteLine);
            return 0;
        }

        // Made absolute and stripped of a trailing separator, to compare with the full paths under
        // Assets.
        var chosen = settings.Sources.Select(source => Path.TrimEndingDirectorySeparator(Path.GetFullPath(source))).ToList();
        // The added separator keeps a folder "Cat" from also matching files in "Catfish".
        var drawings = ArtLibrary.Read(Path.Combine(Repository.Assets, "Art"), file => chosen.Count == 0
            || chosen.Exists(source => file == source
                || file.StartsWith(source + Path.DirectorySeparatorChar, StringComparison.Ordinal)));
        if (drawings.Count == 0)
        {
            throw new FileNotFoundException("No drawing under Assets/Art matches.");
        }

        var sheets = new ContactSheets(settings.Scale, SKColor.Parse(settings.Background), settings.Grey);
        sheets.Write(drawings, settings.Out).ForEach(Console.WriteLine);
        return 0;
    }
}
