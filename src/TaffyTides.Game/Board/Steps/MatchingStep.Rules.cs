namespace TaffyTides.Game;

// Which shape makes which piece.
public sealed partial class MatchingStep
{
    /// <summary>The pieces that a match can make, the best first. A plain line of three makes <c>Normal</c>: nothing.</summary>
    private static readonly ItemType[] Rules =
    [
        ItemType.Rainbow, ItemType.Bomb, ItemType.Line_C, ItemType.Line_X, ItemType.Line_Y, ItemType.Butterfly, ItemType.Normal,
    ];

    private readonly List<Board> _changed = [];

    /// <summary>The row or square partners of the examined cell, and the whole match once a rule has fired.</summary>
    private readonly List<Board> list_x = [];

    /// <summary>The column partners of the examined cell.</summary>
    private readonly List<Board> list_y = [];

    private void CheckMatchCondition(List<Board> boards)
    {
        _changed.Clear();
        foreach (var board in boards)
        {
            if (board is { IsMatchingCheck: true, IsDropAnim: false, IsItemBrusting: false, IsNowItemMatch: true })
            {
                _changed.Add(board);
            }
        }

        foreach (var rule in Rules)
        {
            foreach (var board in _changed)
            {
                // A cell that a better rule has used is no longer marked.
                if (board.IsMatchingCheck && SpecailItemCondition(board, rule))
                {
                    MarkMatch();
                }
            }
        }

        boards.ForEach(static board => board.IsMatchingCheck = false);
        MatchMgr.MatchBrust(boards);
    }

    /// <summary>Tests one rule at one cell. When it fires, <see cref="list_x"/> holds the match.</summary>
    private bool SpecailItemCondition(Board bd, ItemType rule)
    {
        list_x.Clear();
        list_y.Clear();
        if (rule != ItemType.Butterfly)
        {
            bd.FindMatchesHorizontal(list_x);
            bd.FindMatchesVertical(list_y);
        }
        else if (GameManager.Instance.isUseButterFly)
        {
            bd.FindMatchesSquare(list_x);
        }

        var (row, column) = (list_x.Count, list_y.Count);
        var fires = rule switch
        {
            ItemType.Rainbow => row >= 4 || column >= 4,
            ItemType.Bomb => row >= 2 && column >= 2 && IsCorner(bd),
            ItemType.Line_C => row >= 2 && column >= 2,

            // A line piece clears across the line that made it.
            ItemType.Line_X => column >= 3,
            ItemType.Line_Y => row >= 3,
            ItemType.Butterfly => row == 3,
            _ => row == 2 || column == 2,
        };
        if (fires)
        {
            Fire(bd, rule);
        }

        return fires;
    }

    /// <summary>Partners are listed one side after the other, so they all lie on one side when the first and the last do.</summary>
    private bool IsCorner(Board bd) => (list_x[0].X < bd.X) == (list_x[^1].X < bd.X) && (list_y[0].Y < bd.Y) == (list_y[^1].Y < bd.Y);

    private void Fire(Board bd, ItemType rule)
    {
        if (rule == ItemType.Normal)
        {
            bd.m_NextItemType = ItemType.None;
            CompleteMatch(bd);
            SetSpecialEffect(null);
            return;
        }

        list_x.ForEach(ShowBlockEffect);
        list_y.ForEach(ShowBlockEffect);
        SoundManager.Instance.PlayEffect(rule switch
        {
            ItemType.Rainbow => "5m",
            ItemType.Bomb or ItemType.Line_C => "tm",
            _ => "4m",
        });
        SetSpecailItem(bd, rule);
    }

    private static void ShowBlockEffect(Board partner) => EffectManager.Instance.BlockEffect(partner.GetBoardPos());

    private void SetSpecailItem(Board bd, ItemType type)
    {
        CompleteMatch(bd);
        SetSpecialEffect(bd);
        var anchor = bd is { IsItemBrust: true, IsItemHaveNextItem: false } ? bd : list_x.Find(static cell => cell.IsItemBrust);
        anchor?.m_NextItemType = type;
    }

    private void CompleteMatch(Board bd)
    {
        list_x.Add(bd);
        list_x.AddRange(list_y);
    }

    private void MarkMatch()
    {
        var hasJam = list_x.Exists(static cell => cell.IsJamBoard);
        foreach (var cell in list_x)
        {
            cell.IsMatchingCheck = false;
            cell.IsMatchBrust = true;
            if (hasJam)
            {
                cell.JamPanelCreate(0);
            }
        }

        MatchBrust = true;
    }
}
