namespace TaffyTides.Game;

/// <summary>Jam, which spreads with every match and effect that starts on it.</summary>
public sealed class JamPanel : MarkPanel
{
    public override void Create()
    {
        Effects.JamEffect(CellPosition);
        BoardSounds.Play("icecream_grows");
        MissionApply();
    }

    public override void MissionApply() => Report(MissionType.Jam, MissionKind.Jam);
}
