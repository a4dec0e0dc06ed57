namespace TaffyTides.Game;

/// <summary>What the tutorials say, and when.</summary>
public static class TutorialPages
{
    public const int NextText = 3000;
    public const int DoneText = 3001;
    public const int SkipText = 3002;

    /// <summary>The stages at which the hammer, the cross bomb and the colour thunder are unlocked.</summary>
    public static readonly IReadOnlyList<int> BoosterUnlockStages = [7, 12, 18];

    /// <summary>A cell's side in the overlay's units.</summary>
    private const float CellSize = 70.3f;

    private const float TalkBoxOverBoard = 420;

    /// <summary>On a full board the talk box over it reaches into the top row, so a page that lights that row keeps it low.</summary>
    private const float TalkBoxUnderBoard = -330;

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

        // Two special sweets side by side: swapping them always combines them, whatever else lies on the board.
        new(10, 0, 3017) { List_MaskBoard = [new(4, 3, touch: true), new(4, 4, touch: true)] },
        new(15, 0, 3020) { List_MaskBoard = [new(4, 3, touch: true), new(4, 4, touch: true)] },

        // Special sweets, each where it first stands on the board.
        Show(3, 3012, (3, 3), (5, 3), (2, 5), (6, 5)),
        Show(5, 3014, (4, 3)),
        Show(6, 3015, (2, 2), (6, 2)),
        Show(44, 3034, (2, 4), (6, 4)),
        Show(117, 3052, (4, 2), (4, 5)),

        // Obstacles and goals, where they first come: every one of them, or the whole first row of a field of them.
        Show(4, 3013, (3, 3), (4, 3), (5, 3)),
        Show(7, 3016, 1, (2, 5), (4, 5), (6, 5)),
        Show(11, 3018, (4, 1)),
        Show(13, 3019, (2, 3), (4, 3), (6, 3)),
        Show(16, 3021, (1, 4), (3, 4), (5, 4), (7, 4)),
        Show(19, 3022, (3, 3), (4, 3), (5, 3)),
        Wide(21, 3023, (3, 4), 2, 2),
        Show(23, 3024, (1, 3), (3, 3), (5, 3), (7, 3)),
        Show(25, 3025, (2, 6), (3, 6), (4, 6), (5, 6), (6, 6)),
        Show(27, 3026, (2, 4), (4, 4), (6, 4)),
        Show(29, 3027, (1, 5), (3, 5), (5, 5), (7, 5)),
        Show(31, 3028, (2, 3), (6, 3), (4, 5)),
        Show(32, 3029, (1, 3), (4, 3), (7, 3)),
        Show(33, 3030, (2, 3), (6, 3), (4, 4), (2, 5), (6, 5)),
        Show(35, 3031, (2, 4), (4, 4), (6, 4)),
        Show(37, 3032, (2, 3), (6, 3), (4, 4), (2, 5), (6, 5)),
        Show(41, 3033),
        Show(46, 3051),
        Show(48, 3035, (1, 2), (1, 4), (4, 2), (4, 4), (7, 2), (7, 4)),
        Wide(51, 3036, (0, 4), 9, 1),
        Show(56, 3037, (3, 3), (5, 3), (3, 5), (5, 5), (1, 4), (7, 4)),
        Show(59, 3038, (4, 4)),
        Show(62, 3039, (3, 8), (4, 8), (5, 8)),
        Show(65, 3040, (4, 2), (2, 4), (6, 4), (4, 6)),
        Show(68, 3041, (1, 1), (7, 1), (1, 7), (7, 7)),
        Wide(71, 3042, (3, 3), 2, 2),
        Wide(74, 3043, (3, 3), 2, 2),
        Show(77, 3044, (4, 8)),
        Show(JellyMon.TutorialStage, 3045, (2, 4), (6, 4)),
        Wide(83, 3046, (0, 2), 9, 1),
        Show(86, 3047, (2, 0), (6, 0)),
        Show(89, 3048, (4, 0)),
        Show(92, 3049, (4, 0)),
        Show(98, 3050),
    ];

    /// <summary>A page without a swap that lights up the given cells.</summary>
    private static TutorialInfo Show(int stage, int text, params (int X, int Y)[] cells) => Show(stage, text, 0, cells);

    private static TutorialInfo Show(int stage, int text, int page, params (int X, int Y)[] cells) =>
        new(stage, page, text)
        {
            List_MaskBoard = [.. cells.Select(cell => new BoardInfo(cell.X, cell.Y))],
            m_TalkBox_Hight = cells.Any(cell => cell.Y == 0) ? TalkBoxUnderBoard : TalkBoxOverBoard,
        };

    /// <summary>A page that lights up a block of cells from its top-left cell.</summary>
    private static TutorialInfo Wide(int stage, int text, (int X, int Y) corner, int width, int height) => new(stage, 0, text)
    {
        List_MaskBoard = [new(corner.X, corner.Y, addSize: new Vector2((width - 1) * CellSize, (height - 1) * CellSize), addPos: new Vector2(0, (height - 1) * CellSize))],
        m_TalkBox_Hight = TalkBoxOverBoard,
    };
}
