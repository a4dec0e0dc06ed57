namespace TaffyTides.Game;

/// <summary>The game service's achievement ids, each list in the order in which they are unlocked.</summary>
public sealed class AchievementSettings
{
    public string[] Stages { get; set; } = [];

    public string[] Stars { get; set; } = [];

    public string[] Combo { get; set; } = [];

    public string[] Score { get; set; } = [];
}
