/*
 * Sets up the command line and passes control to one command per run. Each verb is tied to a
 * command class; the library parses the arguments into that command's settings, lets the settings
 * validate themselves, and only then calls Execute. The number that Execute returns becomes the
 * exit code of the process.
 */
using Spectre.Console.Cli;
using TaffyTides.Dev.Autoplay;
using TaffyTides.Dev.Bench;
using TaffyTides.Dev.Campaign;
using TaffyTides.Dev.Check;
using TaffyTides.Dev.Fuzz;
using TaffyTides.Dev.Kills;
using TaffyTides.Dev.Monkey;
using TaffyTides.Dev.Pack;
using TaffyTides.Dev.Publish;
using TaffyTides.Dev.Sheet;
using TaffyTides.Dev.Shots;
using TaffyTides.Dev.Tune;

namespace TaffyTides.Dev;

/// <summary>The development tool behind ./dev.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var app = new CommandApp();
        app.Configure(config =>
        {
            config.SetApplicationName("./dev");
            // With strict parsing an unknown option is an error, so a mistyped flag stops the run
            // where it would otherwise go unnoticed.
            config.UseStrictParsing();
            // Exceptions that escape a command end up here, such as the FileNotFoundException of
            // the sheet command when no drawing matches.
            config.SetExceptionHandler((fault, _) => Failure.Report(fault));

            config.AddCommand<AutoplayCommand>("autoplay").WithDescription("Let the bot play stages.");
            config.AddCommand<TuneCommand>("tune").WithDescription("Set move limits and star scores from bot play.");
            config.AddCommand<PackCommand>("pack").WithDescription("Write the packed stages and tables to a folder.");
            config.AddCommand<CheckCommand>("check").WithDescription("Check stage files, or all content, and list every problem.");
            config.AddCommand<SheetCommand>("sheet").WithDescription("Write contact sheets of the sprites.");
            config.AddCommand<ShotsCommand>("shots").WithDescription("Save a picture of every screen and window, and check their labels.");
            config.AddCommand<MonkeyCommand>("monkey").WithDescription("Play the whole game at random and check that nothing breaks.");
            config.AddCommand<BenchCommand>("bench").WithDescription("Measure the release build's frame times, memory and start-up.");
            config.AddCommand<FuzzCommand>("fuzz").WithDescription("Feed damaged inputs to everything that the game reads.");
            config.AddCommand<KillsCommand>("kills").WithDescription("Kill the real game at random moments and check its store each time.");
            config.AddCommand<CampaignCommand>("campaign").WithDescription("Play one profile from its first launch through every stage.");
            config.AddCommand<PublishCommand>("publish").WithDescription("Make a self-contained folder of the game.");
        });
        // Scripts can rely on this code: shots returns 1 when it found faults, and publish hands
        // on the code of dotnet.
        return app.Run(args);
    }
}
