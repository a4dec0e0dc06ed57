namespace TaffyTides.Game;

/// <summary>Ice that holds its piece in place and takes its hits.</summary>
public sealed class IceCagePanel() : LevelPanel("ice_crush", MissionType.OrderN, MissionKind.IceCage)
{
    protected override void PlayHitEffect() => Effects.IceCageEffect(CellPosition, Defence);
}
