namespace TaffyTides.Game;

/// <summary>An obstacle that stops beams and breaks when something bursts beside it.</summary>
public sealed class SpiralItem : CountedItem<SpiralItem>
{
    public override void Brust(Action Complete)
    {
        m_EffectMgr.SpiralEffect(m_Board.GetBoardPos());
        BoardSounds.Play("spiral_destroy");
        Complete();
    }

    public override void MissionApply() => ReportOnce(MissionType.OrderN, MissionKind.Spiral);
}
