/*
 * Reports scores and achievements to the platform service while the player is logged in. Each
 * achievement type has a track that joins its store key, its progress counter in the game data and
 * its list of ids. A comparison looks in the achievement table for a reached threshold beyond the
 * counter, then unlocks one id and advances the counter in memory and in the store.
 */
namespace TaffyTides.Game;

public sealed partial class GameManager
{
    private const double Unlocked = 100;

    private static readonly Dictionary<AchievementType, AchievementTrack> Tracks = new()
    {
        [AchievementType.Stages] = new(PrefKeys.StageAchievements, data => ref data.NowClearStageIndex, ids => ids.Stages),
        [AchievementType.Stars] = new(PrefKeys.StarAchievements, data => ref data.NowMyStarIndex, ids => ids.Stars),
        [AchievementType.Combo] = new(PrefKeys.ComboAchievements, data => ref data.NowComboIndex, ids => ids.Combo),
        [AchievementType.Score] = new(PrefKeys.ScoreAchievements, data => ref data.NowClearPointIndex, ids => ids.Score),
    };

    public void GPGS_LeaderBoardUpdate(LeaderboardType type, int value)
    {
        var ids = GameSettings.Current.Leaderboards;
        var id = type switch
        {
            LeaderboardType.BestScore => ids.BestScore,
            LeaderboardType.HighestStage => ids.HighestStage,
            LeaderboardType.Stars => ids.Stars,
            _ => null,
        };
        if (!m_GameData.LoginChk || id is null)
        {
            return;
        }

        // The value replaces the stored best without being compared to it, so the caller decides
        // what counts as a new best.
        if (type == LeaderboardType.BestScore)
        {
            SecurityPlayerPrefs.SetInt(PrefKeys.BestScore, m_GameData.MyBestScore = value);
        }

        GPGS_Manager.Instance.ReportScore(id, value);
    }

    /// <summary>Unlocks the next achievement of a type, and only that one, once a threshold still ahead is reached.</summary>
    public void GPGS_AchivenmentCompare(AchievementType type, int value)
    {
        if (!m_GameData.LoginChk || !Tracks.TryGetValue(type, out var track))
        {
            return;
        }

        var rows = TableDataManager.Instance.m_achivement;
        // Pairs each row with the one as many rows further on as were already unlocked. If a type
        // fills rows 10 to 14 and progress is 2, row 10 pairs with 12 and row 12 with 14, while
        // row 13 meets another type and is dropped. This relies on the rows of a type being
        // adjacent.
        var rowsAndAhead = rows.Zip(rows.Skip(track.Progress(m_GameData)), (row, ahead) => (Row: row, Ahead: ahead));
        if (rowsAndAhead.Any(pair => pair.Row.type == (int)type && pair.Ahead.type == (int)type && value >= pair.Ahead.value))
        {
            GPGS_AchivementUpdate(track);
        }
    }

    private void GPGS_AchivementUpdate(AchievementTrack track)
    {
        // A reference into the game data, so the increment below changes the player's state as
        // well as the stored number. The id must be picked before it, while progress is still the
        // index of the achievement being unlocked.
        ref var progress = ref track.Progress(m_GameData);
        var id = track.Ids(GameSettings.Current.Achievements).ElementAtOrDefault(progress) ?? "";
        SecurityPlayerPrefs.SetInt(track.Key, ++progress);
        GPGS_Manager.Instance.TestResetupPopups();
        GPGS_Manager.Instance.ReportProgress(id, Unlocked);
    }

    private sealed record AchievementTrack(string Key, GameData.Field<int> Progress, Func<AchievementSettings, string[]> Ids);
}
