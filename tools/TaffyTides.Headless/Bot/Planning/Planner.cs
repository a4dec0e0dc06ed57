using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>Chooses moves from what is visible on the board.</summary>
public static class Planner
{
    /// <summary>The best-looking moves, for which the reply is thought out too.</summary>
    private const int Shortlist = 6;

    /// <summary>How far a planned second move is trusted, given that unseen pieces fall in before it.</summary>
    private const float Foresight = 0.55f;

    public static List<Move> LegalMoves(MatchManager match) => Sketch.Of(match).LegalMoves();

    /// <summary>The move that does most for the goals, now and on the move after; none when the board has no move.</summary>
    public static Move? BestMove(MatchManager match)
    {
        var now = Sketch.Of(match);
        var (next, later) = (now.Blank(), now.Blank());
        return now.LegalMoves()
            .OrderByDescending(move => ValueOf(next, now, move))
            .Take(Shortlist)
            .OrderByDescending(WithReply)
            .Cast<Move?>()
            .FirstOrDefault();

        float WithReply(Move move)
        {
            var value = ValueOf(next, now, move);
            if (next.IsWon || !next.HasMovesLeft)
            {
                return value;
            }

            return float.Lerp(value, next.LegalMoves().Select(reply => ValueOf(later, next, reply)).Append(value).Max(), Foresight);
        }
    }

    private static float ValueOf(Sketch scratch, Sketch before, Move move)
    {
        scratch.Play(before, move);
        return scratch.Value;
    }
}
