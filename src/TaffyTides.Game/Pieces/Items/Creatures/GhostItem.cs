/*
 * A colourless piece whose burst and combination both hand over to AbilityManager.Ability_Ghost,
 * differing only in the iscombine flag. Between explosions a named routine replays the idle
 * animation and particles; Loom stops that routine, loops the bomb animation and lifts the picture
 * forward. The ability calls Loom and later sets the scale back, while Init resets the animation
 * and sorting order for the next use.
 */
namespace TaffyTides.Game;

/// <summary>Swaps with anything. When it is hit or swapped, it turns three sweets into bombs.</summary>
public sealed class GhostItem : Item
{
    private const int LoomingOrder = 10;

    public required Sprite[] List_Idle_Aniamtion { get; init; }

    public required Sprite[] List_Bomb_Animation { get; init; }

    public required SpriteAnimation SpriteAnim { get; init; }

    public required ParticleSystem m_Particle { get; init; }

    public override void Init(Board board, ItemType type, ColorType color)
    {
        // The colour passed in is ignored, so the ghost is not picked when pieces of some colour
        // are sought.
        base.Init(board, type, ColorType.None);
        Animation_Stop();
        SetSprite(0);
        m_SpriteRender.SortingOrder = 0;
        StartRoutine(Animation_Idle(), nameof(Animation_Idle));
    }

    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        SpriteAnim.Frames = List_Idle_Aniamtion;
    }

    public override void Brust(Action Complete) => m_AbilityMgr.Ability_Ghost(m_Board, Complete, iscombine: false);

    public override bool CheckCombine(ItemType type) => true;

    public override void CombineBrust(ItemType type, Action Complete)
    {
        m_Conbinetype = type;
        m_AbilityMgr.Ability_Ghost(m_Board, Complete, iscombine: true);
    }

    public void Animation_Stop()
    {
        SpriteAnim.Pause();
        StopRoutine(nameof(Animation_Idle));
    }

    public void Animation_Bomb()
    {
        // The idle routine must stop first, or its next round would restart the bomb animation
        // midway.
        Animation_Stop();
        (SpriteAnim.Frames, SpriteAnim.Loop) = (List_Bomb_Animation, true);
        SpriteAnim.Restart();
    }

    /// <summary>Rises in front of the board for its explosion.</summary>
    public void Loom()
    {
        Animation_Bomb();
        m_SpriteRender.Node.LocalPosition = Cell.Nearer(10);
        m_SpriteRender.SortingOrder = LoomingOrder;
        Node.SetScale(1.5f);
    }

    private IEnumerator<Wait> Animation_Idle()
    {
        // Animation_Bomb leaves looping on, so it is switched off here for a piece that is used
        // again.
        SpriteAnim.Loop = false;
        while (true)
        {
            SpriteAnim.Restart();
            m_Particle.Play();
            yield return Wait.Seconds(IdlePause);
        }
    }
}
