using System.Text.Json.Nodes;
using Spectre.Console.Cli;
using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Tune;

/// <summary>./dev tune: sets the move limit and the star scores of stage files from bot play, and nothing else.</summary>
internal sealed class TuneCommand : Command<TuneSettings>
{
    private const int FewestMoves = 15;
    private const int MostMoves = 40;
    private const int ScoreStep = 100;

    /// <summary>Far from the seeds that autoplay starts with, which are thus left for checking the result.</summary>
    private const long FirstSeed = 1_000_000;

    public override int Execute(CommandContext context, TuneSettings settings, CancellationToken cancellationToken)
    {
        var status = 0;
        foreach (var stage in StageRange.Parse(settings.Stages))
        {
            var file = Path.Combine(Repository.Root, DataManager.Path_Stage, "A", $"{stage}.txt");
            var record = JsonNode.Parse(File.ReadAllText(file))!;
            var needed = Play(file, MostMoves, settings.Games).Select(game => game.Outcome == Outcome.Clear ? game.Moves : MostMoves);
            var moves = Math.Clamp(Quantile([.. needed], DifficultyCurve.ClearRate(stage)), FewestMoves, MostMoves);
            int[] scores = [.. Play(file, moves, settings.Games).Where(game => game.Outcome == Outcome.Clear).Select(game => game.Score)];
            if (scores.Length == 0)
            {
                Console.WriteLine($"stage {stage}: never cleared, so left as it is");
                status = 1;
                continue;
            }

            // Two clears in three earn two stars, and one in four earns three.
            var (two, three) = (Quantile(scores, 1.0 / 3) / ScoreStep, Quantile(scores, 0.75) / ScoreStep);
            record[nameof(Stage.limit_Move)] = moves;
            record[nameof(Stage.scoreStar1)] = two / 2 * ScoreStep;
            record[nameof(Stage.scoreStar2)] = two * ScoreStep;
            record[nameof(Stage.scoreStar3)] = Math.Max(three, two + 1) * ScoreStep;
            File.WriteAllText(file, record.ToJsonString());
            Console.WriteLine($"stage {stage}: {moves} moves, cleared {scores.Length} of {settings.Games}, aim {DifficultyCurve.ClearRate(stage):P0}");
        }

        return status;
    }

    private static GameReport[] Play(string file, int moves, int games) =>
        [.. ParallelEnumerable.Range(0, games).Select(game => Bot.PlayFile(file, Policy.Skilled, FirstSeed + game, moves))];

    private static int Quantile(int[] values, double part) => values.Order().ElementAt((int)Math.Ceiling(part * values.Length) - 1);
}
