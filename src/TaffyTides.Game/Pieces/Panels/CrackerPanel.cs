namespace TaffyTides.Game;

/// <summary>A block that breaks under a direct hit, or beside a burst of its own colour.</summary>
public sealed class CrackerPanel : ColoredPanel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        var isTaken = arroundRoot is null || arroundRoot.m_item?.m_Color == m_Color;
        if (isTaken)
        {
            Defence = 0;
            Effects.CrackerEffect(CellPosition, (int)m_Color - 1);
            BoardSounds.Play("cracker_destroy");
        }

        Complete(isTaken, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Cracker);
}
