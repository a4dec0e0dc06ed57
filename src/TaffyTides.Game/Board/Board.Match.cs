namespace TaffyTides.Game;

// The search for like pieces around a cell. Results are appended to the caller's list, so a search allocates nothing.
public sealed partial class Board
{
    /// <summary>The partners that a line needs besides the cell itself.</summary>
    public const int LinePartners = 2;

    private static readonly (SQR_DIR Vertical, SQR_DIR Horizontal, SQR_DIR Diagonal)[] Squares =
    [
        (SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.TOPLEFT),
        (SQR_DIR.TOP, SQR_DIR.RIGHT, SQR_DIR.TOPRIGHT),
        (SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.BOTTOMLEFT),
        (SQR_DIR.BOTTOM, SQR_DIR.RIGHT, SQR_DIR.BOTTOMRIGHT),
    ];

    /// <summary>Something is still under way in the cell, and the turn waits for it.</summary>
    public bool IsBusy => IsItemBrusting || IsPanelBrusting || PanelBrustingCount > 0 || IsDropAnim;

    /// <summary>The piece is part of a line or a square: <see cref="FindMatchesAround"/> would find partners.</summary>
    public bool IsLinedUp => m_item is { Match: true, m_Color: var color } && (WouldLineUp(color) || FindSquare(color) >= 0);

    private ColorType ItemColor => m_item?.m_Color ?? ColorType.None;

    /// <summary>The like pieces to the left, nearest first, then to the right, when they make a line.</summary>
    public void FindMatchesHorizontal(List<Board> partners) => AddLine(partners, ItemColor, SQR_DIR.LEFT, SQR_DIR.RIGHT);

    /// <summary>The like pieces above, nearest first, then below, when they make a line.</summary>
    public void FindMatchesVertical(List<Board> partners) => AddLine(partners, ItemColor, SQR_DIR.TOP, SQR_DIR.BOTTOM);

    /// <summary>The three other cells of the first square of like pieces that the cell is part of.</summary>
    public void FindMatchesSquare(List<Board> partners)
    {
        if (FindSquare(ItemColor) is >= 0 and var index)
        {
            var (vertical, horizontal, diagonal) = Squares[index];
            AddRun(partners, vertical, 1);
            AddRun(partners, horizontal, 1);
            AddRun(partners, diagonal, 1);
        }
    }

    /// <summary>All partners of the piece, without the cell itself; a row or column counts from <paramref name="matches"/>.</summary>
    public List<Board> FindMatchesAround(int matches)
    {
        if (m_item is not { Match: true, m_Color: var color })
        {
            return [];
        }

        List<Board> partners = [];
        AddLine(partners, color, SQR_DIR.LEFT, SQR_DIR.RIGHT, least: matches);
        AddLine(partners, color, SQR_DIR.TOP, SQR_DIR.BOTTOM, least: matches);
        FindMatchesSquare(partners);
        return [.. partners.Distinct()];
    }

    /// <summary>Whether a piece of this colour would make a line here, leaving out the side that it comes from.</summary>
    public bool WouldLineUp(ColorType color, SQR_DIR exception = SQR_DIR.NONE) =>
        Run(color, SQR_DIR.LEFT, exception) + Run(color, SQR_DIR.RIGHT, exception) >= LinePartners
        || Run(color, SQR_DIR.TOP, exception) + Run(color, SQR_DIR.BOTTOM, exception) >= LinePartners;

    /// <summary>The row and column partners that <see cref="WouldLineUp"/> counts.</summary>
    public void FindLinePartners(List<Board> partners, ColorType color, SQR_DIR exception)
    {
        AddLine(partners, color, SQR_DIR.LEFT, SQR_DIR.RIGHT, exception);
        AddLine(partners, color, SQR_DIR.TOP, SQR_DIR.BOTTOM, exception);
    }

    private static bool IsLike(Board? board, ColorType color) =>
        board is { IsItemBrusting: false, IsDropAnim: false } && board.ItemColor == color && board.IsNowItemMatch;

    private bool CheckColorMatch(SQR_DIR side, ColorType color) => IsLike(this[side], color);

    private int FindSquare(ColorType color)
    {
        for (var i = 0; i < Squares.Length; i++)
        {
            var (vertical, horizontal, diagonal) = Squares[i];
            if (CheckColorMatch(vertical, color) && CheckColorMatch(horizontal, color) && CheckColorMatch(diagonal, color))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>How many like pieces follow one another on one side.</summary>
    private int Run(ColorType color, SQR_DIR side, SQR_DIR exception)
    {
        var count = 0;
        for (var next = side == exception ? null : this[side]; next is not null && IsLike(next, color); next = next[side])
        {
            count++;
        }

        return count;
    }

    private void AddLine(
        List<Board> partners, ColorType color, SQR_DIR first, SQR_DIR second, SQR_DIR exception = SQR_DIR.NONE, int least = LinePartners)
    {
        var (before, after) = (Run(color, first, exception), Run(color, second, exception));
        if (before + after >= least)
        {
            AddRun(partners, first, before);
            AddRun(partners, second, after);
        }
    }

    private void AddRun(List<Board> partners, SQR_DIR side, int count)
    {
        for (var next = this[side]; next is not null && count > 0; next = next[side], count--)
        {
            partners.Add(next);
        }
    }
}
