using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>
/// Looks at the board each time it waits for a move, for cells that could hold a piece and stand empty. A refill that
/// worked leaves none, so a cell found empty on several rests in a row is a hole that the player sees as a broken board.
/// </summary>
internal sealed class HoleWatch
{
    private readonly int[] _rests = new int[MatchDefine.CellCount];

    /// <summary>The most rests in a row on which one cell stood empty.</summary>
    public int Longest { get; private set; }

    /// <summary>The cell that stood empty longest, if any did.</summary>
    public int? Cell { get; private set; }

    public void Look(MatchManager match)
    {
        foreach (var board in match.m_ListBoard)
        {
            var rests = _rests[board.Index] = IsHole(board) ? _rests[board.Index] + 1 : 0;
            if (rests > Longest)
            {
                (Longest, Cell) = (rests, board.Index);
            }
        }
    }

    private static bool IsHole(Board board) => !board.IsEmptyPanel() && board.IsNowItemEmpty;
}
