namespace TaffyTides.Game;

/// <summary>The game service's ids of the three leaderboards.</summary>
public sealed class LeaderboardSettings
{
    public string BestScore { get; set; } = "";

    public string HighestStage { get; set; } = "";

    public string Stars { get; set; } = "";
}
