/*
 * Guards and carries out the replacement of the player's local state by a cloud copy. Parse
 * rejects whatever cannot be read or fails IsSound; Restore checks nothing itself, so it must be
 * given only what Parse returned. It rewrites the preferences first and then brings sound,
 * banners, items and the world map into line with the new data.
 */
using System.Text;

namespace TaffyTides.Game;

/// <summary>Checks a cloud copy of the player's state, and puts it in the place of the local one.</summary>
internal static class CloudCopy
{
    /// <summary>Null unless the bytes are a whole and plausible record.</summary>
    public static GameData? Parse(byte[]? data) =>
        RecordJson.TryRead<GameData>(Encoding.UTF8.GetString(data ?? [])) is { } copy && IsSound(copy) ? copy : null;

    public static void Restore(GameData copy)
    {
        var game = GameManager.Instance;
        SecurityPlayerPrefs.Batch(() =>
        {
            // Wipes the language along with the rest, so both it and the copy's data have to be
            // written after this.
            SecurityPlayerPrefs.DeleteAll();
            game.m_GameData.SSD_AllClear();
            game.m_GameData = copy;
            SecurityPlayerPrefs.SetInt(PrefKeys.Language, (int)TableDataManager.Instance.CurrentLanguage);
            copy.SaveData_PlayerPrefs(isGoogleLoad: true);
        });
        SecurityPlayerPrefs.Save();

        var sound = SoundManager.Instance;
        (sound.isBGM, sound.isEffect) = (copy.Bg_Snd, copy.Effect_Snd);
        if (!sound.isBGM)
        {
            sound.StopBGM();
        }

        if (copy.AdsFreeChk)
        {
            AdManager.Instance.BannerDestory();
        }

        // These read the game's state again, so they come after m_GameData has been replaced.
        StageItemManager.Instance.Init(true);
        StageItemManager.Instance.ItemAllUpdata();
        UI_WorldMap.Instance.MyDataSetting();
    }

    private static bool IsSound(GameData copy)
    {
        int[] counts =
        [
            copy.MyGold, copy.MyStar, copy.MyBank, copy.MyCollectStar, copy.MyBestScore, copy.FreeRewardnowindex,
            copy.NowClearStageIndex, copy.NowMyStarIndex, copy.NowComboIndex, copy.NowClearPointIndex, .. copy.MyItemCnt,
        ];
        // The star text holds one digit per stage: with CurrentStage 12 it needs at least 12
        // digits, each from 0 to MaxStars. FreeRewardnowindex must also lie inside the reward
        // list.
        return copy is
        {
            CurrentStage: >= 0 and <= MatchDefine.StageCount,
            MyCollectStarIndex: >= 1,
            MyItemCnt.Count: GameData.BoosterCount,
            CashItemCover.Length: GameData.BoosterCount,
            BestStartData: { Length: <= MatchDefine.StageCount + 1 } stars,
        }
            && stars.Length >= copy.CurrentStage
            && stars.All(digit => digit - '0' is >= 0 and <= MatchDefine.MaxStars)
            && counts.All(count => count >= 0)
            && copy.FreeRewardnowindex < TableDataManager.Instance.m_FreeRewardlist.Count;
    }
}
