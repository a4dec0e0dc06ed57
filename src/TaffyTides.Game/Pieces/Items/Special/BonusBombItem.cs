/*
 * Starts the neighbours' burst at once, but keeps its own cell busy for 0.3 seconds.
 */
namespace TaffyTides.Game;

/// <summary>Bursts its four side neighbours.</summary>
public sealed class BonusBombItem : BonusItem
{
    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_BonusBomb(m_Board);
        m_AbilityMgr.CompleteAfter(Wait.Seconds(0.3f), Complete);
    }
}
