namespace TaffyTides.Headless;

/// <summary>What came of one game.</summary>
/// <param name="Moves">The moves that were charged.</param>
/// <param name="Violations">What was wrong with the board at rest, and what a stuck game or an error came from.</param>
public sealed record GameReport(Outcome Outcome, int Moves, int Score, int Stars, long Frames, IReadOnlyList<string> Violations)
{
    /// <summary>The game was lost because no shuffle gave a move.</summary>
    public bool RanOutOfShuffles { get; init; }

    /// <summary>The most rests in a row on which one cell that could hold a piece stood empty, and that cell.</summary>
    public (int Rests, int? Cell) LongestHole { get; init; }

    public bool IsSound => Outcome is Outcome.Clear or Outcome.Fail && Violations.Count == 0;
}
