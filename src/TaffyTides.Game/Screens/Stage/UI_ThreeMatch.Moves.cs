/*
 * Shows the number of moves left and the effects around it. MoveLimitSetting pops the label and,
 * once the pop ends, writes the number and lets MovesAnimationSetting choose between the calm and
 * the urgent look. The "+N" of MoveCountAni runs on a label of its own and does not touch the
 * counter.
 */
namespace TaffyTides.Game;

public sealed partial class UI_ThreeMatch
{
    private const int FewMoves = 6;

    /// <summary>How far the moves grow when they change, and when only a few are left.</summary>
    private const float MovesPop = 1.2f;
    private const float FewMovesPop = 1.5f;
    private const float m_movesAnimationLoopTime = 5;

    private static readonly Color m_movesColor = Color.White;
    private static readonly Color m_movesEffectColor = Color.Hex(0xFFF3B8);

    public required Label m_moveLabel { get; init; }

    public required Tweener m_movesScale { get; init; }

    public required Tweener m_movesRotate { get; init; }

    /// <summary>The "+N" that pops up when moves are added.</summary>
    public required Label m_moveCountAni { get; init; }

    /// <summary>
    /// The old number stays up during the 0.15 seconds of the pop. With 5 left the label grows to
    /// 1.5 and turns urgent; with 6 it grows to 1.2 and stays calm.
    /// </summary>
    public void MoveLimitSetting(int cnt) => Pop(m_moveLabel.Node, cnt < FewMoves ? FewMovesPop : MovesPop, 0.1f, 0.05f).OnComplete(() =>
    {
        m_moveLabel.Text = Texts.Number(cnt);
        MovesAnimationSetting(cnt < FewMoves);
    });

    public void MoveWarning() => Float(PF_MoveWarning);

    /// <summary>
    /// Grows, holds and shrinks in 0.8 seconds altogether; endCall may be null.
    /// </summary>
    public void MoveCountAni(int conut, Action? endCall)
    {
        var node = m_moveCountAni.Node;
        node.SetActive(true);
        m_moveCountAni.Text = "+" + Texts.Number(conut);
        node.Sequence()
            .Append(node.TweenScale(2, 0.3f).Ease(Ease.OutCubic))
            .AppendInterval(0.2f)
            .Append(node.TweenScale(0, 0.3f).Ease(Ease.InCubic))
            .OnComplete(() => node.SetActive(false))
            .OnComplete(endCall);
    }

    private void MovesAnimationSetting(bool useFast)
    {
        // Bonus time keeps the calm look however few moves are left.
        var isUrgent = useFast && Match.m_MatchState != MatchState.BonusTime;
        m_movesScale.Enabled = m_movesRotate.Enabled = isUrgent;
        (m_movesScale.Duration, m_movesRotate.Duration) = (m_movesAnimationLoopTime * 0.05f, m_movesAnimationLoopTime * 0.1f);
        (m_moveLabel.GradientTop, m_moveLabel.GradientBottom, m_moveLabel.OutlineColor) = isUrgent
            ? (Color.Bytes(255, 34, 0), Color.Bytes(255, 146, 124), Color.White)
            : (m_movesColor, m_movesEffectColor, Color.Bytes(39, 89, 69));
        // A loop that is switched off stops in mid-swing, so the node is set upright and to full
        // size. Both loops sit on this one node.
        if (!isUrgent)
        {
            (m_movesScale.Node.Rotation, m_movesScale.Node.Scale) = (0, Vector2.One);
        }
    }
}
