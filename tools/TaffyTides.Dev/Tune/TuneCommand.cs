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

    /// <summary>How many limits on either side of the first guess are tried before the nearest is taken.</summary>
    private const int MostSteps = 3;

    /// <summary>Far from the seeds that autoplay starts with, which are thus left for checking the result.</summary>
    private const long FirstSeed = 1_000_000;

    public override int Execute(CommandContext context, TuneSettings settings, CancellationToken cancellationToken)
    {
        var status = 0;
        foreach (var stage in StageRange.Parse(settings.Stages))
        {
            var file = Path.Combine(Repository.Root, DataManager.Path_Stage, "A", $"{stage}.txt");
            var text = File.ReadAllText(file);
            var record = RecordJson.Read<Stage>(text);
            var aim = DifficultyCurve.ClearRate(stage);
            var (moves, games) = ChooseLimit(file, aim, settings.Games);
            int[] scores = [.. games.Where(game => game.Outcome == Outcome.Clear).Select(game => game.Score)];
            if (scores.Length == 0)
            {
                Console.WriteLine($"stage {stage}: never cleared, so left as it is");
                status = 1;
                continue;
            }

            // Two clears in three earn two stars, and one in four earns three.
            var (two, three) = (Quantile(scores, 1.0 / 3) / ScoreStep, Quantile(scores, 0.75) / ScoreStep);
            record.limit_Move = moves;
            record.scoreStar1 = two / 2 * ScoreStep;
            record.scoreStar2 = two * ScoreStep;
            record.scoreStar3 = Math.Max(three, two + 1) * ScoreStep;
            File.WriteAllText(file, StageText.Write(record, text));
            Console.WriteLine($"stage {stage}: {moves} moves, cleared {scores.Length} of {settings.Games}, aim {aim:P0}");
        }

        return status;
    }

    /// <summary>
    /// The limit whose games clear nearest the aim. The moves that the clears took with the most moves give a first guess;
    /// the limits beside it are then played, since a rate moves in steps and rounding up alone would clear more often than
    /// the aim on every stage.
    /// </summary>
    private static (int Moves, GameReport[] Games) ChooseLimit(string file, double aim, int games)
    {
        int[] needed = [.. Play(file, MostMoves, games).Where(game => game.Outcome == Outcome.Clear).Select(game => game.Moves)];
        var guess = Enumerable.Range(FewestMoves, MostMoves - FewestMoves + 1)
            .MinBy(moves => Math.Abs((double)needed.Count(used => used <= moves) / games - aim));
        var best = (Moves: guess, Games: Play(file, guess, games));
        var step = Rate(best.Games) > aim ? -1 : 1;
        for (var moves = guess + step; moves is >= FewestMoves and <= MostMoves && Math.Abs(moves - guess) <= MostSteps; moves += step)
        {
            var next = Play(file, moves, games);
            if (Math.Abs(Rate(next) - aim) >= Math.Abs(Rate(best.Games) - aim))
            {
                break;
            }

            best = (moves, next);
            if (Rate(next) > aim != step < 0)
            {
                break;
            }
        }

        return best;
    }

    private static double Rate(GameReport[] games) => (double)games.Count(game => game.Outcome == Outcome.Clear) / games.Length;

    private static GameReport[] Play(string file, int moves, int games) =>
        [.. ParallelEnumerable.Range(0, games).Select(game => Bot.PlayFile(file, Policy.Skilled, FirstSeed + game, moves))];

    private static int Quantile(int[] values, double part) => values.Order().ElementAt((int)Math.Ceiling(part * values.Length) - 1);
}
