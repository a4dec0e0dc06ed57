namespace TaffyTides.Game;

/// <summary>Candy bars that hold their piece in place and take its hits.</summary>
public sealed class LollyCagePanel() : LevelPanel("cage_destroy", MissionType.OrderN, MissionKind.LollyCage, volume: 0.5f)
{
    protected override void PlayHitEffect() => Effects.LollyCageEffect(CellPosition, Defence > 0 ? 2 : 1);
}
