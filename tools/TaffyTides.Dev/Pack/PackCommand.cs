using Spectre.Console.Cli;
using TaffyTides.Content.Pack;
using TaffyTides.Hosting;

namespace TaffyTides.Dev.Pack;

/// <summary>./dev pack: writes the archives that the build makes into a folder of one's choice.</summary>
internal sealed class PackCommand : Command<PackSettings>
{
    public override int Execute(CommandContext context, PackSettings settings, CancellationToken cancellationToken)
    {
        var passwords = SettingsFile.Load().Archives;
        var sources = PackSource.FindAll(Repository.Assets);
        sources.ForEach(source => source.PackInto(settings.Out, passwords.StagePasswordHex, passwords.TablePasswordHex));
        Console.WriteLine($"Packed {sources.Count} archives into {settings.Out}");
        return 0;
    }
}
