/*
 * Names the entries of the protected store in one place, so that loading and storing a field use
 * the same text. SecurityPlayerPrefs hashes a key into its entry name, so a changed spelling
 * raises no error: it looks up another entry, and the player's value reads as the default. Single
 * values have constants, while boosters and stages build a key from their number.
 */
namespace TaffyTides.Game;

/// <summary>The keys of the protected store. Saved games depend on these spellings.</summary>
public static class PrefKeys
{
    /// <summary>
    /// Holds text with one digit per stage, unlike the integer total under Stars.
    /// </summary>
    public const string BestStars = "BestStartData";
    public const string Gold = "MyGold";
    public const string Stars = "MyStar";
    public const string Bank = "MyBank";
    public const string CollectStar = "MyCollectStar";
    public const string CollectStarIndex = "MyCollectStarIndex";
    /// <summary>
    /// GameData reads an absent entry as true, which is how a new player is recognised.
    /// </summary>
    public const string FirstLaunch = "GamePalyFirst";
    public const string Login = "Login";
    public const string AdsFree = "addfreechk";
    public const string Rated = "raterecodechk";
    public const string ShopVisited = "shopChk";
    public const string Shared = "sharechk";
    public const string BankOpen = "isOpenBank";
    public const string AdFreeCoolTime = "adFreeCoolTime";
    public const string StageAchievements = "GPGSclearstageindex";
    public const string StarAchievements = "GPGSmystarindex";
    public const string ComboAchievements = "GPGScomboindex";
    public const string ScoreAchievements = "GPGSclearpoint";
    public const string BestScore = "GPGSmybestscore";
    public const string Music = "isBGM";
    public const string Effects = "isEffect";
    public const string Notification = "notification";
    public const string CurrentStage = "CurrentStage";
    public const string FreeRewardIndex = "FreeRewardnowindex";
    public const string Language = "CurrenLanguage";
    public const string Agreement = "GamePlayAgreement";
    public const string DailyReward = "dailyreward";
    public const string ShopReward = "ShopTimeReward";
    public const string RateStage = "ratestage";
    public const string RateStageIndex = "ratestageindex";
    public const string HotTime = "isHotTime";
    public const string NoticeSkip = "notice_skip";
    public const string RewardItem = "rewardItem";
    public const string RewardItemDoubled = "rewardItemAD";
    public const string LogScreen = "LogScreen";

    public static string Booster(int index) => $"MyItem{index}";

    /// <summary>
    /// Stored as boolean text through SetBool, not as the 1 or 0 that SetFlag writes for the
    /// switches.
    /// </summary>
    public static string BoosterCover(int index) => $"ItemCovers{index}";

    /// <summary>
    /// Stages count from 1, so stage 12 is kept under "SSD_12".
    /// </summary>
    public static string StageRecord(int stage) => $"SSD_{stage}";
}
