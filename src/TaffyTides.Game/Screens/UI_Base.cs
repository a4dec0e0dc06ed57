namespace TaffyTides.Game;

/// <summary>The root of one of the three screens, which <see cref="GameManager"/> shows one at a time.</summary>
public abstract class UI_Base : Component
{
    public GAMESTATE m_GameState;

    public abstract void StartUI();

    public abstract void EndUI();

    protected override void OnDestroy() => EndUI();
}
