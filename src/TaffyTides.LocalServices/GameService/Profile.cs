namespace TaffyTides.LocalServices;

/// <summary>What the game service remembers of this data folder's player.</summary>
internal sealed class Profile
{
    public bool SignedIn { get; set; }

    /// <summary>Progress in per cent, by id.</summary>
    public Dictionary<string, double> Achievements { get; set; } = [];

    /// <summary>The best value, by leaderboard id.</summary>
    public Dictionary<string, long> Scores { get; set; } = [];
}
