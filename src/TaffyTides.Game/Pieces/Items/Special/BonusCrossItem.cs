/*
 * Starts the diagonal bursts at once and completes its own a frame later.
 */
namespace TaffyTides.Game;

/// <summary>Bursts its four diagonal neighbours.</summary>
public sealed class BonusCrossItem : BonusItem
{
    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_BonusCross(m_Board);
        m_AbilityMgr.CompleteAfter(Wait.Frame, Complete);
    }
}
