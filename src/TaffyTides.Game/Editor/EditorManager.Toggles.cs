namespace TaffyTides.Game;

// The spawn-line toggles: nine for each of the eight lines, showing the columns (X) or the rows (Y).
public sealed partial class EditorManager
{
    /// <summary>The children of "CheckGroups" that hold each line's nine toggles, in the order of the lines.</summary>
    public static readonly string[] ToggleGroupNames =
    [
        "DefaultDropSpawn", "FoodDropSpawn", "SpiralDropSpawn", "DonutDropSpawn", "TimeBombDropSpawn", "MysterytDropSpawn",
        "ChameleonDropSpawn", "KeyDropSpawn",
    ];

    private static readonly Line[] ColumnLines =
    [
        new(stage => stage.defaultSpawnLine, (stage, line) => stage.defaultSpawnLine = line),
        new(stage => stage.foodSpawnLine, (stage, line) => stage.foodSpawnLine = line),
        new(stage => stage.SpiralSpawnLine, (stage, line) => stage.SpiralSpawnLine = line),
        new(stage => stage.DonutSpawnLine, (stage, line) => stage.DonutSpawnLine = line),
        new(stage => stage.TimeBombSpawnLine, (stage, line) => stage.TimeBombSpawnLine = line),
        new(stage => stage.MysterySpawnLine, (stage, line) => stage.MysterySpawnLine = line),
        new(stage => stage.ChameleonSpawnLine, (stage, line) => stage.ChameleonSpawnLine = line),
        new(stage => stage.KeySpawnLine, (stage, line) => stage.KeySpawnLine = line),
    ];

    private static readonly Line[] RowLines =
    [
        new(stage => stage.defaultSpawnLineY, (stage, line) => stage.defaultSpawnLineY = line),
        new(stage => stage.foodSpawnLineY, (stage, line) => stage.foodSpawnLineY = line),
        new(stage => stage.SpiralSpawnLineY, (stage, line) => stage.SpiralSpawnLineY = line),
        new(stage => stage.DonutSpawnLineY, (stage, line) => stage.DonutSpawnLineY = line),
        new(stage => stage.TimeBombSpawnLineY, (stage, line) => stage.TimeBombSpawnLineY = line),
        new(stage => stage.MysterySpawnLineY, (stage, line) => stage.MysterySpawnLineY = line),
        new(stage => stage.ChameleonSpawnLineY, (stage, line) => stage.ChameleonSpawnLineY = line),
        new(stage => stage.KeySpawnLineY, (stage, line) => stage.KeySpawnLineY = line),
    ];

    private readonly List<Toggle>[] ToggleLists = [.. Enumerable.Range(0, (int)TOGGLE_TYPE.NUM).Select(_ => new List<Toggle>())];

    /// <summary>The spawn lines, in the order of the record and of the toggle groups.</summary>
    public enum TOGGLE_TYPE
    {
        DEFAULT,
        FOOD,
        SPIRAL,
        DONUT,
        TIMEBOMB,
        MYSTERY,
        CHAMELEON,
        KEY,
        NUM,
    }

    public List<Toggle> List_Toggle_Default => ToggleLists[(int)TOGGLE_TYPE.DEFAULT];

    public List<Toggle> List_Toggle_Food => ToggleLists[(int)TOGGLE_TYPE.FOOD];

    public List<Toggle> List_Toggle_Spiral => ToggleLists[(int)TOGGLE_TYPE.SPIRAL];

    public List<Toggle> List_Toggle_Donut => ToggleLists[(int)TOGGLE_TYPE.DONUT];

    public List<Toggle> List_Toggle_TimeBomb => ToggleLists[(int)TOGGLE_TYPE.TIMEBOMB];

    public List<Toggle> List_Toggle_Mystery => ToggleLists[(int)TOGGLE_TYPE.MYSTERY];

    public List<Toggle> List_Toggle_Chameleon => ToggleLists[(int)TOGGLE_TYPE.CHAMELEON];

    public List<Toggle> List_Toggle_Key => ToggleLists[(int)TOGGLE_TYPE.KEY];

    /// <summary>Stores the toggles' states into the lines of the current view.</summary>
    public void ToggleBoxSave()
    {
        var lines = ToggleOn ? ColumnLines : RowLines;
        foreach (var (group, toggles) in ToggleLists.Index())
        {
            var line = lines[group].Get(CSD);
            if (line.Length < toggles.Count)
            {
                line = [.. line, .. new bool[toggles.Count - line.Length]];
                lines[group].Set(CSD, line);
            }

            foreach (var (k, toggle) in toggles.Index())
            {
                line[k] = toggle.IsOn;
            }
        }
    }

    /// <summary>Shows the lines of the current view on the toggles.</summary>
    public void ToggleBoxLoad()
    {
        ToggleBoxEmptyCheck();
        var lines = ToggleOn ? ColumnLines : RowLines;
        foreach (var (group, toggles) in ToggleLists.Index())
        {
            var (columns, shown) = (ColumnLines[group].Get(CSD), lines[group].Get(CSD));
            for (var k = 0; k < Math.Min(columns.Length, toggles.Count); k++)
            {
                toggles[k].IsOn = k < shown.Length && shown[k];
            }
        }
    }

    /// <summary>Makes an empty column line nine cleared flags.</summary>
    public void ToggleBoxEmptyCheck()
    {
        foreach (var line in ColumnLines.Where(line => line.Get(CSD) is null or { Length: 0 }))
        {
            line.Set(CSD, new bool[MatchDefine.MaxX]);
        }
    }

    /// <summary>Sets every toggle of a group as its "all" toggle stands. The record takes them at the next save of the toggles.</summary>
    public void clickAllCheckToggle(int idxType)
    {
        if (idxType is < 0 or >= (int)TOGGLE_TYPE.NUM)
        {
            return;
        }

        var all = Node.FindChild($"CheckGroups/AllCheckGroups/{(TOGGLE_TYPE)idxType}")?.Find<Toggle>();
        foreach (var toggle in ToggleLists[idxType])
        {
            toggle.IsOn = all?.IsOn ?? toggle.IsOn;
        }
    }

    private sealed record Line(Func<Stage, bool[]> Get, Action<Stage, bool[]> Set);
}
