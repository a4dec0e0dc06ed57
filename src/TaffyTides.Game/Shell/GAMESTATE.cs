namespace TaffyTides.Game;

/// <summary>The three screens of the game scene.</summary>
public enum GAMESTATE
{
    Main,
    WorldMap,
    ThreeMatch,
}
