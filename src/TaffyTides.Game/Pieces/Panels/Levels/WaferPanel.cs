namespace TaffyTides.Game;

/// <summary>A floor that cracks when the piece on it bursts.</summary>
public sealed class WaferPanel() : LevelPanel("w_crush", MissionType.Wafer, MissionKind.Wafer)
{
    protected override void PlayHitEffect() => Effects.WaferEffect(CellPosition, Defence);
}
