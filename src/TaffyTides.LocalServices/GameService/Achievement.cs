/*
 * Joins achievement ids from the settings with thresholds from the game's table. All builds a new
 * list at each call, so the names follow the current language.
 */
namespace TaffyTides.LocalServices;

/// <summary>An achievement, named for its threshold in the current language.</summary>
internal sealed record Achievement(string Id, string Name)
{
    public static List<Achievement> All()
    {
        var ids = GameSettings.Current.Achievements;
        return
        [
            .. Track(AchievementType.Stages, ids.Stages, ServiceTexts.ClearStages),
            .. Track(AchievementType.Stars, ids.Stars, ServiceTexts.CollectStars),
            .. Track(AchievementType.Combo, ids.Combo, ServiceTexts.ReachCombo),
            .. Track(AchievementType.Score, ids.Score, ServiceTexts.ReachScore),
        ];
    }

    /// <summary>
    /// Pairs by position: the first id belongs to the first row of this type. Zip stops at the
    /// shorter side, so a row without an id yields no achievement.
    /// </summary>
    private static IEnumerable<Achievement> Track(AchievementType type, string[] ids, int text) =>
        TableDataManager.Instance.m_achivement
            .Where(row => row.type == (int)type)
            .Zip(ids, (row, id) => new Achievement(id, Texts.Format(text, Texts.Grouped(row.value))));
}
