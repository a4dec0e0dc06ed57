using static TaffyTides.Game.SecurityPlayerPrefs;

namespace TaffyTides.Game;

public sealed partial class GameData
{
    private const int StartingBoosters = 2;

    /// <summary>Each field that is stored as one integer, with its key and its value for a new player.</summary>
    private static readonly (string Key, Field<int> Field, int Default)[] Numbers =
    [
        (PrefKeys.Gold, data => ref data.MyGold, 0),
        (PrefKeys.Stars, data => ref data.MyStar, 0),
        (PrefKeys.Bank, data => ref data.MyBank, 0),
        (PrefKeys.CollectStar, data => ref data.MyCollectStar, 0),
        (PrefKeys.CollectStarIndex, data => ref data.MyCollectStarIndex, 1),
        (PrefKeys.StageAchievements, data => ref data.NowClearStageIndex, 0),
        (PrefKeys.StarAchievements, data => ref data.NowMyStarIndex, 0),
        (PrefKeys.ComboAchievements, data => ref data.NowComboIndex, 0),
        (PrefKeys.ScoreAchievements, data => ref data.NowClearPointIndex, 0),
        (PrefKeys.BestScore, data => ref data.MyBestScore, 0),
        (PrefKeys.Notification, data => ref data.Notification, 1),
        (PrefKeys.CurrentStage, data => ref data.CurrentStage, 0),
        (PrefKeys.FreeRewardIndex, data => ref data.FreeRewardnowindex, 0),
    ];

    private static readonly (string Key, Field<bool> Field, bool Default)[] Flags =
    [
        (PrefKeys.FirstLaunch, data => ref data.GamePlayFirst, true),
        (PrefKeys.AdsFree, data => ref data.AdsFreeChk, false),
        (PrefKeys.Rated, data => ref data.RateRecodeChk, false),
        (PrefKeys.ShopVisited, data => ref data.shopChk, false),
        (PrefKeys.Shared, data => ref data.sharechk, false),
        (PrefKeys.BankOpen, data => ref data.isOpenBank, false),
        (PrefKeys.Music, data => ref data.Bg_Snd, true),
        (PrefKeys.Effects, data => ref data.Effect_Snd, true),
    ];

    internal delegate ref T Field<T>(GameData data);

    /// <summary>Loads every field from the store.</summary>
    /// <param name="isGoogleSave">A cloud copy is about to be made: its stars are taken from the stage records.</param>
    public void LoadData_PlayerPrefs(bool isGoogleSave)
    {
        foreach (var (key, field, fallback) in Numbers)
        {
            field(this) = GetInt(key, fallback);
        }

        foreach (var (key, field, fallback) in Flags)
        {
            field(this) = GetFlag(key, fallback);
        }

        LoginChk = GPGS_Manager.IsSignedIn;
        adFreeCoolTime = GetString(PrefKeys.AdFreeCoolTime);
        LoadBoosters();

        // Only now, so that a cloud copy has the stars of every stage that its own CurrentStage counts.
        if (isGoogleSave)
        {
            BestStartData = StarsText(CurrentStage, stage => SSD_GetData(stage).BestStartCnt);
            return;
        }

        BestStartData = GetString(PrefKeys.BestStars);
        foreach (var (stage, stars) in StarsInText())
        {
            RaiseBestStars(stage, stars);
        }
    }

    /// <summary>Writes every field to the store, and the store to disk. Stages keep only their best stars.</summary>
    /// <param name="isGoogleLoad">This object was just read from a cloud copy.</param>
    public void SaveData_PlayerPrefs(bool isGoogleLoad)
    {
        Batch(() =>
        {
            StoreStageRecords(isGoogleLoad);
            StoreFields();
        });
        Save();
    }

    private void LoadBoosters()
    {
        MyItemCnt.Clear();
        CashItemCover = new bool[BoosterCount];
        for (var i = 0; i < BoosterCount; i++)
        {
            if (GamePlayFirst)
            {
                SetInt(PrefKeys.Booster(i), StartingBoosters);
            }

            MyItemCnt.Add(GetInt(PrefKeys.Booster(i)));
            CashItemCover[i] = GetBool(PrefKeys.BoosterCover(i), true);
        }
    }

    private void StoreStageRecords(bool isGoogleLoad)
    {
        if (isGoogleLoad)
        {
            BestStars.Clear();
            SSD_Save(CurrentStage + 1, new StageSaveData());
        }

        foreach (var (stage, stars) in StarsInText())
        {
            RaiseBestStars(stage, stars);
            SSD_Save(stage, new StageSaveData { BestStartCnt = stars });
        }
    }

    private void StoreFields()
    {
        Array.ForEach(Numbers, number => SetInt(number.Key, number.Field(this)));
        Array.ForEach(Flags, flag => SetFlag(flag.Key, flag.Field(this)));
        SetFlag(PrefKeys.Login, LoginChk);
        SetString(PrefKeys.BestStars, BestStartData ?? "");
        SetString(PrefKeys.AdFreeCoolTime, adFreeCoolTime ?? "");

        // A cloud copy may hold fewer boosters than the screens index.
        MyItemCnt = [.. MyItemCnt.Concat(new int[BoosterCount]).Take(BoosterCount)];
        CashItemCover = [.. CashItemCover.Concat(Enumerable.Repeat(true, BoosterCount)).Take(BoosterCount)];
        for (var i = 0; i < BoosterCount; i++)
        {
            SetInt(PrefKeys.Booster(i), MyItemCnt[i]);
            SetBool(PrefKeys.BoosterCover(i), CashItemCover[i]);
        }
    }
}
