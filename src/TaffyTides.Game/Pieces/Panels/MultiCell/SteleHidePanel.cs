namespace TaffyTides.Game;

/// <summary>The sand that covers one cell of a stele.</summary>
public sealed class SteleHidePanel() : LevelPanel("w_crush", MissionType.Stele, MissionKind.None)
{
    public void CheckSteleClear() => m_Board.GetPanel(PanelType.Stele)?.Brust(null, static (_, _) => { });

    protected override void PlayHitEffect() => Effects.SteleHideEffect(CellPosition, Defence);

    protected override void OnBroken() => CheckSteleClear();
}
