/*
 * Shows a coloured bear with an idle animation and a glowing overlay that pulses along with it.
 * Init replays the entrance hop and starts a named idle routine, which restarts the frames and
 * calls Play for one pulse each round. LateUpdate keeps the overlay on the same frame as the body.
 * A burst shows its effect and completes at once, and MissionApply reports the bear to the goals.
 */
namespace TaffyTides.Game;

/// <summary>A coloured goal piece that climbs one cell after every move.</summary>
public sealed class JellyBearItem : CountedItem<JellyBearItem>
{
    public required Sprite[][] List_IdleFrameInfo { get; init; }

    public required SpriteAnimation SpriteAnim { get; init; }

    /// <summary>The little hop with which a bear appears.</summary>
    public required Tweener tweenPosition { get; init; }

    public required Tweener tweenScale { get; init; }

    /// <summary>The overlay that lights the bear up.</summary>
    public required SpriteRenderer m_Sr { get; init; }

    public override void Init(Board board, ItemType type, ColorType color)
    {
        // A bear needs a colour to choose its frames by, so None becomes red.
        base.Init(board, type, color == ColorType.None ? ColorType.RED : color);
        // Stops the idle routine of an earlier use, so that two of them never run on one bear.
        Animation_Stop();
        StartRoutine(Animation_Idle(), nameof(Animation_Idle));
        foreach (var entrance in (Tweener[])[tweenPosition, tweenScale])
        {
            // Rewound first, because an entrance that has already played would otherwise have
            // nowhere left to go.
            entrance.ResetToBeginning();
            entrance.PlayForward();
        }
    }

    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        SpriteAnim.Frames = OfOwnColor(List_IdleFrameInfo);
    }

    public override void Brust(Action Complete)
    {
        m_EffectMgr.GetDefaultEffect().DefaultBrustEffect(m_Board.GetBoardPos(), m_Color, FlashLayer);
        BoardSounds.Play("bear_destroy");
        Complete();
    }

    public override void MissionApply() => ReportOnce(MissionType.Bear, MissionKind.Bear);

    public void Animation_Stop()
    {
        SpriteAnim.Pause();
        StopRoutine(nameof(Animation_Idle));
    }

    /// <summary>Lights the bear up in <paramref name="color"/>, and with <paramref name="isLooping"/> dims it again.</summary>
    public void Play(float changeTime, Color color, int loop, bool isLooping)
    {
        // Ends the pulse before, so that two tweens do not fight over the overlay's colour. It
        // finds the looping sequence through the For(m_Sr) call below.
        Tweens.Kill(m_Sr);
        m_Sr.Color = Color.Black;
        if (isLooping)
        {
            // With changeTime 1 and loop 1, the overlay brightens from 0 to 0.5 seconds and
            // darkens from 0.5 to 1.
            m_Sr.Node.Sequence()
                .Insert(0, m_Sr.TweenColor(color, changeTime / 2).Loops(loop, LoopType.Yoyo))
                .Insert(changeTime / 2, m_Sr.TweenColor(Color.Black, changeTime / 2).Loops(loop, LoopType.Yoyo))
                .For(m_Sr);
        }
        else
        {
            m_Sr.TweenColor(color, changeTime).Loops(loop, LoopType.Yoyo);
        }
    }

    /// <summary>
    /// Runs after the frame's updates, so the overlay copies the picture that the animation has
    /// settled on.
    /// </summary>
    protected override void LateUpdate() => m_Sr.Sprite = m_SpriteRender.Sprite;

    private IEnumerator<Wait> Animation_Idle()
    {
        while (true)
        {
            SpriteAnim.Restart();
            Play(changeTime: 1, Color.Grey, loop: 1, isLooping: true);
            yield return Wait.Seconds(IdlePause);
        }
    }
}
