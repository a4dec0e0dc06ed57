/*
 * Supplies the row abilities that LineItem calls for a burst or a butterfly pair.
 */
namespace TaffyTides.Game;

/// <summary>Clears its row.</summary>
public sealed class LineXItem : LineItem
{
    protected override void Fire() => m_AbilityMgr.Ability_LineX(m_Board, m_Color);

    protected override void BoardButterfly() => m_AbilityMgr.Ability_LineXButterfly();
}
