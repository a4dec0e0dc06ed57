namespace TaffyTides.Game;

/// <summary>Where a stage stands, from its goal window to its end.</summary>
public enum MatchState
{
    PrepareGame,
    Playing,
    Shuffling,
    BonusTime,
    GameClear,
    GameFail,
}
