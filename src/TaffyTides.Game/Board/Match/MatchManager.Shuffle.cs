namespace TaffyTides.Game;

// Recolouring a board that has no move.
public sealed partial class MatchManager
{
    private const int MaxShuffleTryCount = 999;
    private const float ShuffleScaleTime = 0.5f;

    /// <summary>Draws for one piece. With few colours every one of them may line up, and then the last draw stays.</summary>
    private const int MaxShuffleDraws = 32;

    /// <summary>Makes the first board playable, unseen.</summary>
    public void Start_Shuffling()
    {
        if (!Rearrange(BoardsHolding(static item => item is NormalItem)))
        {
            FailForWantOfMoves();
        }
    }

    public void Shuffling() => StartRoutine(Co_Shuffling());

    private static void ScalePieces(List<Board> boards, float scale) =>
        boards.ForEach(board => board.m_item?.Node.TweenScale(scale, ShuffleScaleTime));

    private static void Recolour(Board board)
    {
        for (var draw = 0; draw < MaxShuffleDraws; draw++)
        {
            board.m_item?.SetColorRandomOther();
            if (!board.IsLinedUp)
            {
                return;
            }
        }

        // The line that could not be avoided bursts when play goes on.
        board.IsMatchingCheck = true;
    }

    private IEnumerator<Wait> Co_Shuffling()
    {
        var boards = BoardsHolding(static item => item is NormalItem or MysteryItem);
        m_uiThree.ShufflingText();
        ScalePieces(boards, 0);
        SoundManager.Instance.PlayEffect("shuffle");
        yield return Wait.Seconds(ShuffleScaleTime);

        var hasMove = Rearrange(boards);
        ScalePieces(boards, 1);
        yield return Wait.Seconds(ShuffleScaleTime);

        if (hasMove)
        {
            SetMatchState(MatchState.Playing);
        }
        else
        {
            FailForWantOfMoves();
        }
    }

    private List<Board> BoardsHolding(Predicate<Item?> isWanted) => m_ListBoard.FindAll(board => isWanted(board.m_item));

    /// <returns>Whether the board now has a move.</returns>
    private bool Rearrange(List<Board> boards)
    {
        for (var pass = 0; ShufflingCheck(); pass++)
        {
            if (pass > MaxShuffleTryCount)
            {
                return false;
            }

            boards.ForEach(Recolour);
        }

        return true;
    }

    private void FailForWantOfMoves()
    {
        MissionManager.Instance.m_FailType = FailType.ShufflingOver;
        SetStep(StepType.Fail);
    }
}
