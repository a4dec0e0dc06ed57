/*
 * Row numbers for the texts the local services show, looked up through Texts.Get or handed to a
 * text button, as LocalSharing does. Each constant must stay equal to its row in the table,
 * because nothing here checks that they agree.
 */
namespace TaffyTides.LocalServices;

/// <summary>The services' rows of the text table.</summary>
internal static class ServiceTexts
{
    public const int Ad = 2600;
    public const int RewardIn = 2601;
    public const int RewardEarned = 2602;
    public const int FirstPoster = 2610;
    public const int Achievements = 2630;
    public const int Leaderboards = 2631;
    public const int Unlocked = 2632;
    public const int PlayerName = 2633;
    public const int BestScore = 2634;
    public const int HighestStage = 2635;
    public const int Stars = 2636;
    public const int ClearStages = 2640;
    public const int CollectStars = 2641;
    public const int ReachCombo = 2642;
    public const int ReachScore = 2643;
    public const int Share = 2650;
    public const int CopyLink = 2651;
    public const int LinkCopied = 2652;
}
