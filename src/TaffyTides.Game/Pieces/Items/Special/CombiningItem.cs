namespace TaffyTides.Game;

/// <summary>A special piece that counts for a goal, and for a second one when it was swapped with another special piece.</summary>
public abstract class CombiningItem(MissionKind goal) : Item
{
    public override void CombineBrust(ItemType type, Action Complete)
    {
        m_Conbinetype = type;
        if (CheckCombine(type))
        {
            Combine(type, Complete);
        }
        else
        {
            Complete();
        }
    }

    public override void MissionApply() => ReportOnce(MissionType.OrderS, goal, PairGoal(m_Conbinetype));

    /// <summary>Starts the combination with a partner that the piece accepts.</summary>
    protected abstract void Combine(ItemType partner, Action complete);

    protected abstract MissionKind PairGoal(ItemType partner);
}
