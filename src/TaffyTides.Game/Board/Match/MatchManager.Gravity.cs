namespace TaffyTides.Game;

// The chains along which pieces fall. They are found once, when the stage is laid out.
public sealed partial class MatchManager
{
    /// <summary>The far ends of the chains, from which every drop pass walks towards the sources.</summary>
    public List<Board> m_ListDropStart { get; } = [];

    /// <summary>The cells at which the gravity arrows start.</summary>
    public List<Board> m_ListDropHead { get; } = [];

    public void ShowGravity() => m_ListDropHead.ForEach(static cell => cell.m_GravityDisplayer.Play());

    /// <summary>The far ends of the chains that flow out of a cell.</summary>
    /// <param name="path">The cells passed on the way here. A chain that comes round to one of them ends.</param>
    private static List<Board> FindListDropBoards(Board board, HashSet<Board> path)
    {
        path.Add(board);
        List<Board> ends = [];
        for (var side = 0; side < Board.SideCount; side++)
        {
            if (board[side] is not { IsPanelFixed: false } next)
            {
                continue;
            }

            var isStraight = next.DropDir == board.DropDir;
            if (next.IsJunction)
            {
                if (next.m_PossibleDropDirs.Contains(board.DropDir))
                {
                    ends.Add(board);
                }
            }
            else if (next.Drop == board && !(isStraight ? board.IsWarpInBoard : next.IsWarpOutBoard))
            {
                if (next.IsWarpOutBoard)
                {
                    ends.Add(board);
                }

                Follow(next);
            }
        }

        if (board.m_warpOutBoard is { IsPanelFixed: false } exit)
        {
            Follow(exit);
        }

        path.Remove(board);
        return ends is [] ? [board] : ends;

        void Follow(Board cell) => ends.AddRange(path.Contains(cell) ? [] : FindListDropBoards(cell, path));
    }

    private void GetBoardDropStartSetting()
    {
        m_ListDropStart.Clear();
        m_ListDropStart.AddRange(m_ListBoard.Where(static cell => cell.IsListDrop));
        if (m_ListDropStart.Count > 0)
        {
            return;
        }

        foreach (var cell in m_ListBoard.Where(static cell => !cell.IsPanelFixed))
        {
            if (cell.IsJunction)
            {
                m_ListDropStart.Add(cell);
            }

            if (cell.Drop is null or { IsPanelFixed: true } or { IsJunction: true })
            {
                m_ListDropStart.AddRange([.. FindListDropBoards(cell, []).Except(m_ListDropStart)]);
            }
        }
    }

    private void GetGravitySetting()
    {
        m_ListDropHead.Clear();
        m_ListDropHead.AddRange(m_ListBoard.Where(static cell => cell.Drops.TrueForAll(static source => source is null or { IsCreatorEmpty: true })));
    }
}
