namespace TaffyTides.Game;

/// <summary>The board's measures and the limits that several areas share.</summary>
public static class MatchDefine
{
    public const int MaxX = 9;
    public const int MaxY = 9;
    public const int CellCount = MaxX * MaxY;
    public const int MaxColor = 6;
    public const float BoardWidth = 0.72f;
    public const float BoardHeight = 0.72f;
    public const int RewardBoxStageMin = 23;
    public const int GameContinueFreeStageMax = 20;
    public const int AppearColorMin = 4;

    /// <summary>The number of stages on the world map.</summary>
    public const int StageCount = 300;

    public const int MaxStars = 3;
}
