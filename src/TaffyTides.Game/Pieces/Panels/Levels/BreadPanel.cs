namespace TaffyTides.Game;

/// <summary>A block that crumbles when something bursts beside it.</summary>
public sealed class BreadPanel() : LevelPanel("bread_destroy", MissionType.OrderN, MissionKind.Bread)
{
    protected override void PlayHitEffect() => Effects.BreadEffect(CellPosition, Defence);
}
