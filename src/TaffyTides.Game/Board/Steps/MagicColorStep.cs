/*
 * Spins each coloured piece on a magic-colour cell out of sight, recolours it and spins it back.
 * Step_Play starts the animations and raises AnimCnt for each, the callback given to
 * MagicColorAbility lowers it, and Step_Process moves on to BearJump once it is back at zero. Each
 * finished cell is marked for a match check, and MissionStep sends the turn back to Matching while
 * such a mark stands.
 */
namespace TaffyTides.Game;

/// <summary>Magic-colour cells spin their pieces away and bring them back in another colour.</summary>
public sealed class MagicColorStep : BaseStep
{
    private const float SpinTime = 0.3f;
    private const float FullTurn = 360;

    private int AnimCnt;

    public override void Step_Init() => AnimCnt = 0;

    public override void Step_Play()
    {
        if (Board.ListMagicColorBoard.Count == 0)
        {
            MatchMgr.SetStep(StepType.BearJump);
            return;
        }

        foreach (var board in Board.ListMagicColorBoard)
        {
            if (board.m_item is { m_Color: not ColorType.None } item)
            {
                AnimCnt++;
                MagicColorAbility(board, item, () => AnimCnt--);
            }
        }
    }

    public override void Step_Process()
    {
        if (AnimCnt <= 0)
        {
            MatchMgr.SetStep(StepType.BearJump);
        }
    }

    private void MagicColorAbility(Board board, Item item, Action complete)
    {
        EffectManager.Instance.MagicColorEffect(board.GetBoardPos());
        var node = item.Node;
        var spin = node.Sequence()
            .Append(node.TweenScale(0, SpinTime).Ease(Ease.Linear))
            .Join(node.TweenRotate(-FullTurn, SpinTime).Relative().Ease(Ease.Linear))
            .AppendCallback(() =>
            {
                // The colour changes between the two halves, after 0.3 s, when the scale is 0 and
                // the swap cannot be seen.
                SoundManager.Instance.PlayEffect("mcolor");
                item.SetColorRandomOther();
            })
            .Append(node.TweenScale(1, SpinTime))
            .Join(node.TweenRotate(FullTurn, SpinTime).Relative())
            .OnComplete(() =>
            {
                node.SetScale(1);
                node.Rotation = 0;
                board.IsMatchingCheck = true;
            });
        After(spin, complete);
    }
}
