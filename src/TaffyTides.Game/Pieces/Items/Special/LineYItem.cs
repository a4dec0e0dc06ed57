/*
 * Supplies the column abilities that LineItem calls for a burst or a butterfly pair.
 */
namespace TaffyTides.Game;

/// <summary>Clears its column.</summary>
public sealed class LineYItem : LineItem
{
    protected override void Fire() => m_AbilityMgr.Ability_LineY(m_Board, m_Color);

    protected override void BoardButterfly() => m_AbilityMgr.Ability_LineYButterfly();
}
