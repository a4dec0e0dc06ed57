namespace TaffyTides.Game;

/// <summary>What an achievement counts. The values are those of the achievement table's type column.</summary>
public enum AchievementType
{
    Stages = 0,
    Stars = 2,
    Combo = 3,
    Score = 4,
}
