/*
 * Switches one sprite animation between an idle routine and a looping flight, and leaves the
 * target and the burst to the ability manager. Init starts the idle routine; Animation_Fly has to
 * stop it before it takes over the frames.
 */
namespace TaffyTides.Game;

/// <summary>Flies to a cell that a goal needs, and bursts it.</summary>
public sealed class ButterFlyItem : Item
{
    private const float TrailDelay = 0.1f;

    public required Sprite[][] List_IdleFrameInfo { get; init; }

    public required Sprite[][] List_FlyFrameInfo { get; init; }

    public required SpriteAnimation SpriteAnim { get; init; }

    public required SpriteTrail m_spriteTrail { get; init; }

    /// <summary>Rocks the butterfly in flight.</summary>
    public required Tweener tweenRotation { get; init; }

    public override void Init(Board board, ItemType type, ColorType color)
    {
        // The colour is never None here, so the base always reaches SetSprite, which loads the
        // idle frames.
        base.Init(board, type, color == ColorType.None ? ColorType.RED : color);
        m_SpriteRender.SortingOrder = 0;
        tweenRotation.Enabled = false;
        Animation_Stop();
        StartRoutine(Animation_Idle(), nameof(Animation_Idle));
    }

    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        // Reads m_Color rather than the index, which works because SetColor stores the colour
        // before it calls SetSprite.
        SpriteAnim.Frames = OfOwnColor(List_IdleFrameInfo);
    }

    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_Butterfly(m_Board, m_Color, ItemType.None);
        // The ability gets no callback, so the cell is released without waiting for it.
        Complete();
    }

    public override bool CheckCombine(ItemType type) => type == ItemType.Butterfly;

    public override void CombineBrust(ItemType type, Action Complete)
    {
        m_Conbinetype = type;
        if (CheckCombine(type))
        {
            m_AbilityMgr.Ability_ButterflyButterfly();
        }

        Complete();
    }

    public void Animation_Fly()
    {
        // Left running, the idle routine would restart the flight frames every IdlePause seconds.
        Animation_Stop();
        (SpriteAnim.Frames, SpriteAnim.Loop) = (OfOwnColor(List_FlyFrameInfo), true);
        SpriteAnim.Restart();
        tweenRotation.PlayForward();
        Invoke(m_spriteTrail.Play, TrailDelay);
    }

    public void TrailAnimPlayStop() => m_spriteTrail.Stop();

    public void Animation_Stop()
    {
        SpriteAnim.Pause();
        StopRoutine(nameof(Animation_Idle));
    }

    private IEnumerator<Wait> Animation_Idle()
    {
        // Each pass plays the frames once and then rests on the last until the 4 seconds are over.
        SpriteAnim.Loop = false;
        while (true)
        {
            SpriteAnim.Restart();
            yield return Wait.Seconds(IdlePause);
        }
    }
}
