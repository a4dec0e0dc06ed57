using System.Text.Json.Serialization;

namespace TaffyTides.Game;

/// <summary>The player's state in memory. Its JSON is the cloud copy. Whoever changes a field also stores its key.</summary>
public sealed partial class GameData
{
    public const int BoosterCount = 3;

    [JsonIgnore]
    public readonly Dictionary<int, int> BestStars = [];

    /// <summary>The best stars of stages 1, 2, ... as one digit each.</summary>
    public string? BestStartData;

    public int MyGold;
    public int MyStar;
    public int MyBank;
    public int MyCollectStar;
    public int MyCollectStarIndex = 1;

    /// <summary>Stays set for the whole of the first run.</summary>
    public bool GamePlayFirst;

    public List<int> MyItemCnt = [];
    public bool LoginChk;
    public bool AdsFreeChk;
    public bool RateRecodeChk;
    public bool shopChk;
    public bool sharechk;
    public bool isOpenBank;
    public string? adFreeCoolTime = "";

    // How many achievements of each type are unlocked.
    public int NowClearStageIndex;
    public int NowMyStarIndex;
    public int NowComboIndex;
    public int NowClearPointIndex;

    public int MyBestScore;
    public bool Bg_Snd;
    public bool Effect_Snd;
    public int Notification;

    /// <summary>The number of stages cleared; the newest open stage is the one after it.</summary>
    public int CurrentStage;

    public int FreeRewardnowindex;

    /// <summary>Whether each booster is still locked.</summary>
    public bool[] CashItemCover = [true, true, true];
}
