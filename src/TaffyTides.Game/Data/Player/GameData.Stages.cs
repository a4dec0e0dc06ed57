/*
 * Reads and writes one record per stage under its own key, and keeps the best stars in two further
 * forms: the BestStars dictionary, filled on first request, and BestStartData, a text with one
 * digit per stage. StarsText builds that text and StarsInText takes it apart, so both must keep
 * stage 1 first and one character per stage.
 */
namespace TaffyTides.Game;

public sealed partial class GameData
{
    public StageSaveData? SSD_Load(int stage) => DataManager.LoadFromPlayerPrefs<StageSaveData>(PrefKeys.StageRecord(stage));

    public StageSaveData SSD_GetData(int stage) => SSD_Load(stage) ?? new StageSaveData();

    public void SSD_Save(int stage, StageSaveData record) => DataManager.SaveToPlayerPrefs(PrefKeys.StageRecord(stage), record);

    public int SSD_TotalPlayCnt_Plus(int stage) => Count(stage, record => ++record.TotalPlayCnt);

    public int SSD_TotalClearCnt_Plus(int stage) => Count(stage, record => ++record.TotalClearCnt);

    public int SSD_TotalFailCnt_Plus(int stage) => Count(stage, record => ++record.TotalFailCnt);

    /// <summary>Stores an empty record for every cleared stage.</summary>
    public void SSD_AllClear()
    {
        foreach (var stage in StagesUpTo(CurrentStage))
        {
            SSD_Save(stage, new StageSaveData());
        }
    }

    public int GetBestStarCount(int stage)
    {
        if (!BestStars.TryGetValue(stage, out var stars))
        {
            // A count outside 0 to 3 is cached as 0. Once cached, a later change to the record
            // alone is not seen here.
            BestStars[stage] = stars = StarsOrZero(SSD_GetData(stage).BestStartCnt);
        }

        return stars;
    }

    /// <summary>Raises a stage's best stars; they never go down.</summary>
    /// <param name="isGoogleLoad">Leaves the stored best-stars text as it is.</param>
    public void SetBestStarCount(int stage, int starCount, bool isGoogleLoad)
    {
        RaiseBestStars(stage, starCount);
        if (!isGoogleLoad)
        {
            // The range takes in the stage after the cleared ones, so a star just won there is
            // part of the text.
            BestStartData = StarsText(StageItemManager.ClearedStages + 1, GetBestStarCount);
            SecurityPlayerPrefs.SetString(PrefKeys.BestStars, BestStartData);
        }
    }

    private static int StarsOrZero(int stars) => stars is >= 0 and <= MatchDefine.MaxStars ? stars : 0;

    // Bounded, because the last stage may come from a damaged cloud copy.
    private static IEnumerable<int> StagesUpTo(int last) => Enumerable.Range(1, Math.Clamp(last, 0, MatchDefine.StageCount + 1));

    /// <summary>
    /// Stars of 3, 0 and 2 for stages 1 to 3 give "302"; limiting each to a single digit keeps the
    /// later stages in position.
    /// </summary>
    private static string StarsText(int lastStage, Func<int, int> starsOf) =>
        string.Concat(StagesUpTo(lastStage).Select(stage => StarsOrZero(starsOf(stage))));

    private IEnumerable<(int Stage, int Stars)> StarsInText()
    {
        var text = BestStartData ?? "";
        // Stage 3 of "302" reads index 2, and '2' - '0' is 2. A stray 'x' gives 72, which counts
        // as 0.
        return StagesUpTo(text.Length).Select(stage => (stage, StarsOrZero(text[stage - 1] - '0')));
    }

    private void RaiseBestStars(int stage, int stars) => BestStars[stage] = Math.Max(stars, BestStars.GetValueOrDefault(stage));

    /// <summary>
    /// The increment must return the new value, hence the prefix ++ in the callers. A stage without
    /// a record starts from an empty one, so its first count is 1.
    /// </summary>
    private int Count(int stage, Func<StageSaveData, int> increment)
    {
        var record = SSD_GetData(stage);
        var count = increment(record);
        SSD_Save(stage, record);
        return count;
    }
}
