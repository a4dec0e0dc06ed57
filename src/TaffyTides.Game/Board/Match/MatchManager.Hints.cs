/*
 * Keeps two independent sets of pulsing items, one for a suggested move and one for the cells a
 * stage lists in its focus. Both are filled through Pulse, which also starts a routine that
 * empties the set once the turn machine leaves the Wait step. HintInit and FocusInit empty them at
 * once, as StopStage does.
 */
namespace TaffyTides.Game;

// The hint for a player who hesitates, and the marks with which a stage points out its cells. Both last until the next move.
public sealed partial class MatchManager
{
    private static readonly (SQR_DIR Way, SQR_DIR Back)[] HintWays =
    [
        (SQR_DIR.TOP, SQR_DIR.BOTTOM), (SQR_DIR.LEFT, SQR_DIR.RIGHT), (SQR_DIR.BOTTOM, SQR_DIR.TOP), (SQR_DIR.RIGHT, SQR_DIR.LEFT),
    ];

    private readonly PulsingItems _hint = new();
    private readonly PulsingItems _focus = new();

    public IReadOnlyList<Item> List_HintItem => _hint.Items;

    public IReadOnlyList<Item> List_FocusItem => _focus.Items;

    public bool m_HintOffer => List_HintItem.Count > 0;

    public bool m_IsFocus => List_FocusItem.Count > 0;

    public void HintOffer()
    {
        // A hint already showing stays, so repeated calls neither search again nor start a second
        // clearing routine.
        if (!m_HintOffer)
        {
            Pulse(_hint, GetHintBoard());
        }
    }

    public void HintInit() => _hint.Clear();

    /// <summary>
    /// An index outside the board becomes null in ElementAtOrDefault, and OfType drops it.
    /// </summary>
    public void FocusShow() => Pulse(_focus, m_CSD.focus.Select(m_ListBoard.ElementAtOrDefault).OfType<Board>());

    public void FocusInit() => _focus.Clear();

    public bool FocusContainsItem<T>()
        where T : Item => List_FocusItem.Any(static item => item is T);

    private void Pulse(PulsingItems marks, IEnumerable<Board> boards)
    {
        foreach (var board in boards)
        {
            marks.Add(board);
        }

        if (marks.Items.Count > 0)
        {
            StartRoutine(ClearAfterWait(marks));
        }
    }

    private IEnumerator<Wait> ClearAfterWait(PulsingItems marks)
    {
        yield return Wait.Until(() => m_StepType != StepType.Wait);
        marks.Clear();
    }

    /// <summary>The cells of a line that one move makes, or else of a combination; the search starts at the bottom right.</summary>
    private List<Board> GetHintBoard()
    {
        foreach (var board in Enumerable.Reverse(m_ListBoard))
        {
            foreach (var (way, back) in HintWays)
            {
                // The piece is tried on the neighbour's cell, with the side it comes from left out
                // of the line.
                if (board is { IsNowItemSwitch: true, IsNowItemMatch: true, m_item: { } item }
                    && IsPossibleMatch(board[way], item.m_Color, back))
                {
                    // The moving piece's own cell is added, not the cell it moves to.
                    return [.. GetPossibleMatch(board[way], item.m_Color, back), board];
                }
            }
        }

        // Combinations are searched only after no cell offers a line.
        foreach (var board in Enumerable.Reverse(m_ListBoard))
        {
            foreach (var (way, _) in Ways)
            {
                if (board[way] is { } partner && IsPossibleCombin(board, partner))
                {
                    return [board, partner];
                }
            }
        }

        return [];
    }
}
