namespace TaffyTides.Game;

// The belt's picture, its arrows, and the gate at an open end.
public sealed partial class ConveyerBeltPanel
{
    /// <summary>Each belt cell has a mask group of its own, so that it hides only the piece that passes its gate.</summary>
    private const int FirstMaskGroup = 1000;

    public required Mask m_Mask { get; init; }

    /// <summary>The gate, which lies along the left edge when it is not turned.</summary>
    public required Node m_Particle { get; init; }

    public required SpriteAnimation m_moveAnimator { get; init; }

    public required Sprite[] StraightArrows { get; init; }

    public required Sprite[] CornerArrows { get; init; }

    /// <summary>Runs or stops the arrows. They stay in view, so that the player sees which way the belt goes.</summary>
    public void SetArrow(bool onoff)
    {
        m_moveAnimator.Restart();
        m_moveAnimator.IsPlaying = onoff;
        m_moveAnimator.Node.Alpha = onoff ? 1 : 0.5f;
    }

    public override void PlayEffect()
    {
        if (m_Particle.ActiveSelf)
        {
            Tweens.Kill(m_Particle);
            m_Particle.SetScale(1);
            m_Particle.Sequence()
                .Append(m_Particle.TweenScale(1.5f, 0.3f).Ease(Ease.OutBack))
                .AppendInterval(0.5f)
                .Append(m_Particle.TweenScale(1, 0.2f).Ease(Ease.InBack));
        }
    }

    /// <summary>The turn that brings a picture's left edge to a side.</summary>
    private static float AngleOf(ConveyerBeltDir side) => (int)side * -90;

    private void ShowShape()
    {
        var (type, entry, exit) = (m_ConveyerBeltInfo.Type, m_ConveyerBeltInfo.Dir_In, m_ConveyerBeltInfo.Dir_Out);
        var isStraight = Math.Abs(entry - exit) == 2;
        var isMirrored = !isStraight && entry - exit is not (1 or -3);
        SetSprite(isStraight ? 1 : 2);
        var picture = m_moveAnimator.Node.Parent;
        picture?.Rotation = AngleOf(entry);
        picture?.Scale = new Vector2(1, isMirrored ? -1 : 1);
        m_moveAnimator.Frames = isStraight ? StraightArrows : CornerArrows;
        SetArrow(false);

        var open = IsStart ? entry : exit;
        var outside = Beyond(open) - CellPosition;
        m_Mask.Group = FirstMaskGroup + m_Board.Index;
        m_Mask.Area = Rect.Around(outside.XY(), Cell.Size);
        m_Mask.Node.SetActive(type != ConveyerBeltType.Mid);
        m_Particle.SetActive(type != ConveyerBeltType.Mid);
        m_Particle.LocalPosition = outside / 2 + Cell.Nearer(0.4f);
        m_Particle.Rotation = AngleOf(open);
        m_Particle.SetScale(1);
    }
}
