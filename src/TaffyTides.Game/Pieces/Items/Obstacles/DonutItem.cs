namespace TaffyTides.Game;

/// <summary>An obstacle that breaks when something bursts beside it.</summary>
public sealed class DonutItem : CountedItem<DonutItem>
{
    public override void Brust(Action Complete)
    {
        m_EffectMgr.DonutEffect(m_Board.GetBoardPos());
        BoardSounds.Play("defense_destroy");
        Complete();
    }

    public override void MissionApply() => ReportOnce(MissionType.OrderN, MissionKind.Donut);
}
