namespace TaffyTides.Game;

/// <summary>Where the game service keeps saved games.</summary>
public sealed class GameServiceSettings
{
    /// <summary>Relative to the data folder, unless absolute. Data folders that share it act as one player's devices.</summary>
    public string SavedGamesDir { get; set; } = "saved-games";
}
