namespace TaffyTides.Game;

/// <summary>The three leaderboards.</summary>
public enum LeaderboardType
{
    BestScore = 0,
    HighestStage = 2,
    Stars = 3,
}
