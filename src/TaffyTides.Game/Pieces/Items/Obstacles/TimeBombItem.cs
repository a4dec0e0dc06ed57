/*
 * Keeps a count that drops by one on each SwitchingApply event and shows it as text, a tick and a
 * lasting pulse. Every change goes through the m_TimeBombCnt setter, which calls ShowUrgency. Init
 * and Copy enter through StartAt, which marks the value as a starting one so that it makes no
 * tick.
 */
namespace TaffyTides.Game;

/// <summary>A coloured piece that counts the moves down, and fails the stage at 0.</summary>
/// <param name="m_Text">Shows the count.</param>
/// <param name="m_TweenScale">Pulses the bomb without end during its last moves.</param>
public sealed class TimeBombItem(Label m_Text, Tweener m_TweenScale) : CountedItem<TimeBombItem>
{
    private const int TickingFrom = 10;
    private const int UrgentFrom = 5;

    private bool m_Firstset = true;

    public int m_Value { get; private set; }

    /// <summary>The moves left.</summary>
    public int m_TimeBombCnt
    {
        get => m_Value;
        set
        {
            m_Value = value;
            m_Text.Text = Texts.Number(value);
            ShowUrgency();
            // Cleared only after ShowUrgency has read it, so the next change counts as a move.
            m_Firstset = false;
        }
    }

    public static Color GetTextColor(ColorType colorType) => colorType switch
    {
        ColorType.RED => Color.Bytes(255, 138, 138),
        ColorType.YELLOW => Color.Bytes(255, 255, 86),
        ColorType.GREEN => Color.Bytes(180, 253, 114),
        ColorType.BLUE => Color.Bytes(111, 226, 253),
        ColorType.PURPLE => Color.Bytes(235, 107, 255),
        ColorType.ORANGE => Color.Bytes(250, 193, 77),
        _ => Color.White,
    };

    public override void Init(Board board, ItemType type, ColorType color)
    {
        base.Init(board, type, color);
        StartAt(m_MatchMgr.m_CSD.TimeBomb_FirstCount);
    }

    public override void Copy(Item item)
    {
        if (item is TimeBombItem source)
        {
            // Carries the count over silently; assigning the property directly could tick for a
            // move that was not made.
            StartAt(source.m_Value);
        }
    }

    public override void Brust(Action Complete)
    {
        m_EffectMgr.TimeBombEffect(m_Board.GetBoardPos(), (int)m_Color - 1);
        BoardSounds.Play("timebomb_destroy");
        Complete();
    }

    public override void MissionApply() => ReportOnce(MissionType.OrderS, MissionKind.TimeBomb);

    public void SwitchingApply() => m_TimeBombCnt--;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so a disabled bomb does not count and a reused one
        // is not subscribed twice.
        MatchManager.SwitchingApply += SwitchingApply;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MatchManager.SwitchingApply -= SwitchingApply;
    }

    private void StartAt(int count)
    {
        m_Firstset = true;
        m_TimeBombCnt = count;
    }

    private void ShowUrgency()
    {
        // Also clears a pulse left from an earlier use of the pooled object.
        if (m_Value > UrgentFrom)
        {
            m_TweenScale.Enabled = false;
            m_TweenScale.ResetToBeginning();
        }

        // Going from 11 to 10 ticks once. Going from 6 to 5 ticks and then starts the pulse, after
        // which 4 returns here, since the pulse is already running.
        if (m_Value > TickingFrom || m_TweenScale.Enabled)
        {
            return;
        }

        if (m_Firstset)
        {
            PulseIfUrgent();
            return;
        }

        var picture = m_SpriteRender.Node;
        // Ends an unfinished tick first, so that the new one does not start from a half-grown
        // picture.
        Tweens.Complete(picture);
        picture.TweenScale(1.5f, 0.3f).Loops(2, LoopType.Yoyo).OnComplete(PulseIfUrgent);
        BoardSounds.Play("timebomb_ticking");
    }

    private void PulseIfUrgent() => m_TweenScale.Enabled = m_Value <= UrgentFrom;
}
