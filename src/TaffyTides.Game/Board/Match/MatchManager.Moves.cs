namespace TaffyTides.Game;

// Which moves the board offers. A move that only makes a square is allowed, but is not looked for.
public sealed partial class MatchManager
{
    /// <summary>The four ways a piece can go, each with the side of the neighbour that faces back.</summary>
    private static readonly (SQR_DIR Way, SQR_DIR Back)[] Ways =
    [
        (SQR_DIR.TOP, SQR_DIR.BOTTOM), (SQR_DIR.BOTTOM, SQR_DIR.TOP), (SQR_DIR.LEFT, SQR_DIR.RIGHT), (SQR_DIR.RIGHT, SQR_DIR.LEFT),
    ];

    private readonly List<Board> bds = [];

    /// <summary>True when the board has no move.</summary>
    public bool ShufflingCheck()
    {
        foreach (var board in m_ListBoard)
        {
            if (GetCanSwitchingCount(board) > 0)
            {
                return false;
            }
        }

        return true;
    }

    public int GetCanSwitchingCount(Board bd)
    {
        FindSwitchTargets(bd);
        return bds.Count;
    }

    /// <summary>The neighbours where the cell's piece would make a line or, when there are none, those it combines with.</summary>
    public List<Board> GetCanSwitching(Board bd)
    {
        FindSwitchTargets(bd);
        return [.. bds];
    }

    /// <summary>Whether a piece of this colour, arriving from the side <paramref name="exception"/>, would make a line.</summary>
    public bool IsPossibleMatch(Board? bd, ColorType color, SQR_DIR exception) =>
        bd is { IsNowItemSwitch: true } && bd.WouldLineUp(color, exception);

    public bool IsPossibleCombin(Board? a, Board? b) =>
        a is { IsNowItemSwitch: true, m_item: { } first } && b is { IsNowItemSwitch: true, m_item: { } second }
        && (first.CheckCombine(second.m_ItemType) || second.CheckCombine(first.m_ItemType));

    /// <summary>The partners that make <see cref="IsPossibleMatch"/> true.</summary>
    public List<Board> GetPossibleMatch(Board? bd, ColorType color, SQR_DIR exception)
    {
        List<Board> partners = [];
        if (bd is { IsNowItemSwitch: true })
        {
            bd.FindLinePartners(partners, color, exception);
        }

        return partners;
    }

    private void FindSwitchTargets(Board bd)
    {
        bds.Clear();
        if (bd is not { IsNowItemSwitch: true, m_item: { } item })
        {
            return;
        }

        foreach (var (way, back) in Ways)
        {
            if (bd.IsNowItemMatch && bd[way] is { } target && IsPossibleMatch(target, item.m_Color, back))
            {
                bds.Add(target);
            }
        }

        if (bds.Count > 0)
        {
            return;
        }

        foreach (var (way, _) in Ways)
        {
            if (bd[way] is { } target && IsPossibleCombin(bd, target))
            {
                bds.Add(target);
            }
        }
    }
}
