/*
 * Step_Play starts the jumps of one turn together, and Step_Process waits for the counter to fall
 * to zero before it enters BearSpawn. A jump swaps the two pieces in the cells at once and only
 * then animates them, so the rest of the walk over the board already sees the new layout. When an
 * animation ends, its callback flags both cells for matching and lowers the counter.
 */
namespace TaffyTides.Game;

/// <summary>Jelly bears climb one cell against the fall; one that has reached the top gets away.</summary>
public sealed class BearJumpStep : BaseStep
{
    private const float JumpTime = 0.5f;
    private const float Lift = 0.3f;

    private readonly List<Item> Bears = [];
    private int JumpCnt;

    public override void Step_Init() => JumpCnt = 0;

    public override void Step_Play()
    {
        Bears.Clear();
        JumpCnt = 0;
        // With the bear goal met, the bears left over turn into normal pieces. No jump is counted,
        // so the next Step_Process moves on.
        if (MatchMgr.m_CSD.isBearMission && NeedsNoBears && JellyBearItem.m_Count > 0)
        {
            ReplaceBear();
            return;
        }

        foreach (var board in MatchMgr.m_ListBoard)
        {
            // Where pieces fall up or left, the walk meets a bear again on the cell that it has just jumped to.
            if (board is { m_item: JellyBearItem bear, IsPanelItemDrop: true } && !Bears.Contains(bear))
            {
                Climb(board, bear);
            }
        }
    }

    public override void Step_Process()
    {
        if (JumpCnt <= 0)
        {
            MatchMgr.SetStep(StepType.BearSpawn);
        }
    }

    private void Climb(Board board, Item bear)
    {
        var top = board.GetDropBoard();
        if (top is null || board.IsWarpOutBoard)
        {
            // On a conveyor belt the bear stays where it is; elsewhere a normal piece of its
            // colour takes its place.
            if (!board.IsConveyerBeltBoard)
            {
                board.GenItem(ItemType.Normal, bear.m_Color, false, false);
                SoundManager.Instance.PlayEffect("bear_goal");
            }
        }
        else if (top is { m_item: { } other and not JellyBearItem, IsPanelItemDrop: true })
        {
            // A bear below another bear, an empty cell or a cell whose piece cannot drop does not
            // get here, and waits for a later turn.
            Bears.Add(bear);
            JumpCnt++;
            JellyBearJump(bear, other, () => JumpCnt--);
        }
    }

    private void JellyBearJump(Item bear, Item other, Action complete)
    {
        SoundManager.Instance.PlayEffect("bear_jump");
        // Both cells are read before the swap, as the pieces' own m_Board changes with it.
        var (board, top) = (bear.m_Board, other.m_Board);
        (board.m_item, top.m_item) = (other, bear);
        (other.m_Board, bear.m_Board) = (board, top);

        var (from, to) = (board.GetBoardPos(), top.GetBoardPos());
        other.Node.TweenMoveX(from.X, JumpTime).Ease(Ease.OutQuart);
        other.Node.TweenMoveY(from.Y, JumpTime).Ease(Ease.OutQuart);

        var node = bear.Node;
        // The bear is drawn in front while the two pieces cross; OnComplete puts it at the cell's
        // exact position, depth included.
        node.Position -= Vector3.UnitZ * Lift;
        // The appended stretches last 0.1 + 0.3 + 0.1 = 0.5 seconds, the same as JumpTime, so
        // shape and movement end together. A new JumpTime needs these numbers changed too.
        var jump = node.Sequence()
            .Append(node.TweenScaleY(0.6f, 0.1f).Ease(Ease.InQuart))
            .Append(node.TweenScaleY(1.2f, 0.3f).Ease(Ease.OutQuart))
            .Append(node.TweenScaleY(1, 0.1f).Ease(Ease.InQuart))
            .Insert(0, node.TweenMoveX(to.X, JumpTime).Ease(Ease.InOutBack))
            .Insert(0, node.TweenMoveY(to.Y, JumpTime).Ease(Ease.InOutBack))
            .Insert(0.1f, node.TweenScaleX(0.9f, 0.1f).Ease(Ease.OutQuart))
            .Insert(0.4f, node.TweenScaleX(1, 0.1f).Ease(Ease.OutQuart))
            .OnComplete(() => node.Position = to);
        // The count is lowered here and not in OnComplete, because After also calls back for a
        // jump that was cut short; otherwise the step would wait forever.
        After(jump, () =>
        {
            board.IsMatchingCheck = true;
            top.IsMatchingCheck = true;
            complete();
        });
    }
}
