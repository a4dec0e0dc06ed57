/*
 * Runs the cross ability when it bursts alone, and in Combine joins with a butterfly, a line piece
 * or another cross. PairGoal names the goal for the last two; a butterfly pair gives None.
 */
namespace TaffyTides.Game;

/// <summary>The cross: clears its two diagonals.</summary>
public sealed class LineCItem() : CombiningItem(MissionKind.Cross)
{
    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_Cross(m_Board, m_Color);
        Complete();
    }

    /// <summary>
    /// A range over the declaration order of ItemType, so a kind inserted between the two ends
    /// would combine as well.
    /// </summary>
    public override bool CheckCombine(ItemType type) => type is >= ItemType.Butterfly and <= ItemType.Line_C;

    protected override void Combine(ItemType partner, Action complete)
    {
        if (partner == ItemType.Butterfly)
        {
            m_AbilityMgr.Ability_CrossButterfly();
            complete();
            return;
        }

        m_AbilityMgr.Ability_CrossLine(m_Color);
        m_AbilityMgr.CompleteAfter(Wait.Frame, complete);
    }

    protected override MissionKind PairGoal(ItemType partner) => partner switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Cross_Line,
        ItemType.Line_C => MissionKind.Cross_Cross,
        _ => MissionKind.None,
    };
}
