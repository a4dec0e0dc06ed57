namespace TaffyTides.Game;

/// <summary>What the tutorials say, and when.</summary>
public static class TutorialPages
{
    public const int NextText = 3000;
    public const int DoneText = 3001;
    public const int SkipText = 3002;

    /// <summary>The stages at which the hammer, the cross bomb and the colour thunder are unlocked.</summary>
    public static readonly IReadOnlyList<int> BoosterUnlockStages = [7, 12, 18];

    public static readonly IReadOnlyList<TutorialInfo> All =
    [
        new(1, 0, 3010) { List_MaskBoard = [new(4, 3, touch: true), new(4, 4, touch: true), new(3, 4), new(5, 4)] },
        new(1, 1, 3011)
        {
            List_MaskTarget = [new(screen => screen.m_listGoalItem[0].Node.Parent, new Vector2(300, 104))],
            m_ArrowBottom = true,
            m_TalkBox_Hight = 120,
        },
        .. BoosterUnlockStages.Select((stage, booster) => new TutorialInfo(stage, 0, StageTexts.FirstBoosterLine + booster)
        {
            List_MaskTarget = [new(screen => screen.m_boosters[booster].Root, new Vector2(112))],
            m_TalkBox_Hight = -100,
        }),
    ];
}
