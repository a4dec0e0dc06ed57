/*
 * Decides which special pieces the refill brings and what a mystery piece turns into. Each rule
 * reads its numbers from the current stage whenever it is asked, and takes its live count from the
 * piece class. Init must run at the start of a stage to clear the counters; IntervalApply then
 * advances them, and the IsCreate methods test them and record a spawn on a yes. DrawMystery draws
 * from a weight table that is loaded on first use.
 */
namespace TaffyTides.Game;

// The six spawn rules and the two weight tables.
public sealed partial class ItemManager
{
    public readonly SpawnRule Spiral = new(
        s => new(s.SpiralSpawnLine, s.SpiralSpawnLineY, s.Spiral_MinExist, s.Spiral_MaxExist,
            s.Spiral_Interval, s.Spiral_SpawnCnt),
        () => SpiralItem.m_Count, spawnsInBonusTime: true);

    public readonly SpawnRule Donut = new(
        s => new(s.DonutSpawnLine, s.DonutSpawnLineY, s.Donut_MinExist, s.Donut_MaxExist,
            s.Donut_Interval, s.Donut_SpawnCnt),
        () => DonutItem.m_Count, spawnsInBonusTime: true);

    public readonly SpawnRule TimeBomb = new(
        s => new(s.TimeBombSpawnLine, s.TimeBombSpawnLineY, s.TimeBomb_MinExist, s.TimeBomb_MaxExist,
            s.TimeBomb_Interval, s.TimeBomb_SpawnCnt),
        () => TimeBombItem.m_Count, spawnsInBonusTime: false);

    public readonly SpawnRule Mystery = new(
        s => new(s.MysterySpawnLine, s.MysterySpawnLineY, s.Mystery_MinExist, s.Mystery_MaxExist,
            s.Mystery_Interval, s.Mystery_SpawnCnt),
        () => MysteryItem.m_Count, spawnsInBonusTime: false);

    public readonly SpawnRule Chameleon = new(
        s => new(s.ChameleonSpawnLine, s.ChameleonSpawnLineY, s.Chameleon_MinExist, s.Chameleon_MaxExist,
            s.Chameleon_Interval, s.Chameleon_SpawnCnt),
        () => ChameleonItem.m_Count, spawnsInBonusTime: false);

    public readonly SpawnRule Key = new(
        s => new(s.KeySpawnLine, s.KeySpawnLineY, s.Key_MinExist, s.Key_MaxExist,
            s.Key_Interval, s.Key_SpawnCnt),
        () => KeyItem.m_Count, spawnsInBonusTime: false);

    private MysteryData? _mysteryData;
    private S_TreeData? _treeData;

    /// <summary>
    /// A table that could not be read is kept as an empty one, so the load is not tried again.
    /// </summary>
    public MysteryData m_MysteryData => _mysteryData ??= Load(DataManager.LoadMysteryData, data => data.InitTotal());

    public S_TreeData m_S_TreeData => _treeData ??= Load(DataManager.LoadSTreeData, data => data.InitTotal());

    /// <summary>
    /// Builds a new array on each call, but around the same rule objects, so a reset or a count
    /// reaches the public fields.
    /// </summary>
    private SpawnRule[] Rules => [Donut, Spiral, TimeBomb, Mystery, Chameleon, Key];

    /// <summary>Readies the rules for a new stage. The weight tables are read for the first stage and kept.</summary>
    public void Init()
    {
        // Intervals restart at 0: a rule with an interval of 3 can first spawn after three calls
        // of IntervalApply.
        Array.ForEach(Rules, rule => rule.Reset());
        // Reading the properties is what loads the tables, so the loading happens here and not in
        // the middle of play.
        _ = (m_MysteryData, m_S_TreeData);
    }

    /// <summary>Counts a charged move in every rule.</summary>
    public void IntervalApply() => Array.ForEach(Rules, rule => rule.IntervalApply());

    public bool IsCreateSpiral(Board bd, bool istop) => Spiral.TrySpawn(bd, keepToLines: istop);

    public bool IsCreateDonut(Board bd) => Donut.TrySpawn(bd, keepToLines: true);

    public bool IsCreateTimeBomb(Board bd, bool istop) => TimeBomb.TrySpawn(bd, keepToLines: istop);

    public bool IsCreateMystery(Board bd) => Mystery.TrySpawn(bd, keepToLines: true);

    public bool IsCreateChameleon(Board bd) => Chameleon.TrySpawn(bd, keepToLines: true);

    /// <summary>
    /// The bottle test comes first because TrySpawn records a spawn when it says yes.
    /// </summary>
    public bool IsCreateKey(Board bd, bool istop) => Board.ListBottlePanel.Count > 0 && Key.TrySpawn(bd, keepToLines: istop);

    /// <summary>What a mystery piece becomes. On a belt it is never something that lays a layer.</summary>
    public MysteryItemType DrawMystery(MysterySettingType setting, bool isOnBelt)
    {
        // The total has to match the columns that take part. With weights 2, 3 and 5, a total of
        // 10 and a roll of 4, the rest goes 4, 2, -1 and column 1 is drawn.
        var (table, row) = (m_MysteryData, (int)setting);
        var column = isOnBelt
            ? Weights.Draw(table.List_Prob[row], table.totalonlyItem[row], MysteryData.IsPieceOnly)
            : Weights.Draw(table.List_Prob[row], table.total[row]);
        return (MysteryItemType?)column ?? MysteryItemType.Normal;
    }

    private static T Load<T>(Func<T?> read, Action<T> addUp)
        where T : class, new()
    {
        var table = read();
        if (table is null)
        {
            Host.Log.Error($"{typeof(T).Name} cannot be read; all its weights count as 0.");
            table = new T();
        }

        addUp(table);
        return table;
    }
}
