/*
 * Holds what row and column pieces share, while the subclasses supply Fire for a burst and
 * BoardButterfly for a pairing with a butterfly. Two line pieces run one common ability, whichever
 * way each points.
 */
namespace TaffyTides.Game;

/// <summary>A striped piece, which clears its row or its column.</summary>
public abstract class LineItem() : CombiningItem(MissionKind.Line)
{
    /// <summary>A row or a column piece, with equal chance.</summary>
    public static ItemType EitherKind() => Rng.Rules.Coin() ? ItemType.Line_X : ItemType.Line_Y;

    public override void Brust(Action Complete)
    {
        Fire();
        Complete();
    }

    /// <summary>
    /// Ends at Line_Y, so a line does not accept a cross; the wider range in LineCItem takes in
    /// that pair.
    /// </summary>
    public override bool CheckCombine(ItemType type) => type is >= ItemType.Butterfly and <= ItemType.Line_Y;

    protected abstract void Fire();

    protected abstract void BoardButterfly();

    protected override void Combine(ItemType partner, Action complete)
    {
        if (partner == ItemType.Butterfly)
        {
            BoardButterfly();
            complete();
            return;
        }

        m_AbilityMgr.Ability_LineLine(m_Color);
        m_AbilityMgr.CompleteAfter(Wait.Frame, complete);
    }

    protected override MissionKind PairGoal(ItemType partner) =>
        partner is ItemType.Line_X or ItemType.Line_Y ? MissionKind.Line_Line : MissionKind.None;
}
