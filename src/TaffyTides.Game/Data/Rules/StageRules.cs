/*
 * Gathers the problems of a stage into one list, which is empty when the stage passes. Check first
 * tests the plain fields and the records of layers and directions; only if those records are whole
 * does it build a StageGrid and run the rules that follow pieces and objects from cell to cell.
 * The small helpers Length and Known return no problem or one for each value, so callers can
 * spread their results into a list.
 */
namespace TaffyTides.Game;

/// <summary>What a stage must keep to for the board to run it. A stage that is merely odd, or cannot be won, passes.</summary>
public static partial class StageRules
{
    private const int FewestColours = 2;

    public static List<Problem> Check(Stage stage)
    {
        // Only these two checks decide whether the grid is built. A wrong length or name elsewhere
        // is reported but does not hold back the grid rules.
        List<Problem> layout = [.. CheckLayerRecords(stage), .. CheckDirectionRecords(stage)];
        List<Problem> problems = [.. CheckLengths(stage), .. CheckNames(stage), .. CheckValues(stage), .. layout];

        // The rules of the layout index the cells freely.
        if (layout.Count == 0)
        {
            var grid = new StageGrid(stage);
            problems.AddRange([.. CheckCells(grid), .. CheckBlocks(grid), .. CheckSteles(grid)]);
            problems.AddRange([.. CheckBelts(grid), .. CheckDrops(grid)]);
        }

        return problems;
    }

    private static IEnumerable<Problem> CheckLengths(Stage stage)
    {
        (string Kind, bool[] Columns, bool[] Rows)[] lines =
        [
            ("default", stage.defaultSpawnLine, stage.defaultSpawnLineY),
            ("food", stage.foodSpawnLine, stage.foodSpawnLineY),
            ("Spiral", stage.SpiralSpawnLine, stage.SpiralSpawnLineY),
            ("Donut", stage.DonutSpawnLine, stage.DonutSpawnLineY),
            ("TimeBomb", stage.TimeBombSpawnLine, stage.TimeBombSpawnLineY),
            ("Mystery", stage.MysterySpawnLine, stage.MysterySpawnLineY),
            ("Chameleon", stage.ChameleonSpawnLine, stage.ChameleonSpawnLineY),
            ("Key", stage.KeySpawnLine, stage.KeySpawnLineY),
        ];
        // The filter on the row lines ignores its argument, so it keeps all of them or none:
        // without isUseGravity, their lengths are not checked.
        return
        [
            .. Length(nameof(stage.items), stage.items.Length, MatchDefine.CellCount),
            .. Length(nameof(stage.colors), stage.colors.Length, MatchDefine.CellCount),
            .. Length(nameof(stage.appearColor), stage.appearColor.Length, MatchDefine.MaxColor),
            .. lines.SelectMany(line => Length($"{line.Kind}SpawnLine", line.Columns.Length, MatchDefine.MaxX)),
            .. lines.Where(_ => stage.isUseGravity)
                .SelectMany(line => Length($"{line.Kind}SpawnLineY", line.Rows.Length, MatchDefine.MaxY)),
        ];
    }

    // The reader refuses a name that it does not know, but takes any number in its place.
    private static IEnumerable<Problem> CheckNames(Stage stage) =>
    [
        .. Known(nameof(stage.items), stage.items),
        .. Known(nameof(stage.colors), stage.colors),
        .. Known(nameof(stage.JewelTreeItem), stage.JewelTreeItem),
        .. Known(nameof(stage.JewelTreeItemColor), stage.JewelTreeItemColor),
        .. Known(nameof(stage.Mystery_SettingType), stage.Mystery_SettingType),
        .. Known(nameof(stage.S_Tree_SettingType), stage.S_Tree_SettingType),
        .. stage.missionInfo.SelectMany((goal, index) => goal is null
            ? [new Problem($"missionInfo[{index}]", "is null")]
            : Known($"missionInfo[{index}].type", goal.type).Concat(Known($"missionInfo[{index}].kind", goal.kind))),
    ];

    private static IEnumerable<Problem> CheckValues(Stage stage)
    {
        // Counts the true flags whatever the array's length, which CheckLengths judges. One true
        // flag is reported, two pass.
        if (stage.appearColor.Count(appears => appears) < FewestColours)
        {
            yield return new(nameof(stage.appearColor), "has fewer than two colours");
        }

        foreach (var (index, cell) in stage.focus.Index().Where(each => !StageGrid.IsCell(each.Item)))
        {
            yield return new($"focus[{index}]", $"{cell} is not a cell");
        }

        // CondItem_Last is a defined name, so CheckNames lets it through and it has to be refused
        // here.
        foreach (var (index, _) in stage.items.Index().Where(each => each.Item == ItemType.CondItem_Last))
        {
            yield return new($"items[{index}]", $"{ItemType.CondItem_Last} is not a piece");
        }
    }

    private static List<Problem> CheckLayerRecords(Stage stage)
    {
        // A wrong number of panels does not stop the loop below, so faults inside the cells are
        // reported in the same run.
        List<Problem> problems = [.. Length(nameof(stage.panels), stage.panels.Length, MatchDefine.CellCount)];
        foreach (var (index, cell) in stage.panels.Index())
        {
            // This must come before the layers are read, since the next loop uses each layer's
            // paneltype. The cell is then skipped and the rest are still checked.
            if (cell is null || cell.listinfo.Exists(layer => layer is null))
            {
                problems.Add(new($"panels[{index}]", "is null or has a null layer"));
                continue;
            }

            // Index runs before Where, so place is the layer's position in the cell's whole list
            // and not among the faulty ones.
            foreach (var (place, layer) in cell.listinfo.Index().Where(each => !Enum.IsDefined(each.Item.paneltype)))
            {
                problems.AddRange(Known($"panels[{index}].listinfo[{place}].paneltype", layer.paneltype));
            }
        }

        return problems;
    }

    /// <summary>
    /// Too few entries are a fault only with isUseGravity. Too many never are, as the loop reads
    /// only the first CellCount of them.
    /// </summary>
    private static List<Problem> CheckDirectionRecords(Stage stage)
    {
        // Without gravity of its own a stage is given the directions that it lacks, but those that it has still count.
        List<Problem> problems = stage.isUseGravity && stage.DropDirs.Count < MatchDefine.CellCount
            ? [.. Length(nameof(stage.DropDirs), stage.DropDirs.Count, MatchDefine.CellCount)]
            : [];
        foreach (var (index, directions) in stage.DropDirs.Take(MatchDefine.CellCount).Index())
        {
            // All is true for an empty array, so null, empty and nothing but List are reported
            // alike. List beside a real direction passes. The drop rules take a cell's first
            // direction, so each record needs one.
            problems.AddRange(directions is null || directions.All(direction => direction == DROP_DIR.List)
                ? [new Problem($"DropDirs[{index}]", "has no direction")]
                : Known($"DropDirs[{index}]", directions));
        }

        return problems;
    }

    /// <summary>
    /// The match is exact, so a longer array fails too: 10 entries where 9 are expected give "has
    /// 10 entries, not 9".
    /// </summary>
    private static Problem[] Length(string field, int actual, int expected) =>
        actual == expected ? [] : [new(field, $"has {actual} entries, not {expected}")];

    /// <summary>
    /// A value without a name prints as its number, so the message shows what the stage holds.
    /// </summary>
    private static Problem[] Known<T>(string field, T value)
        where T : struct, Enum => Enum.IsDefined(value) ? [] : [new(field, $"{value} is not a known {typeof(T).Name}")];

    /// <summary>
    /// Adds the element's index to the field name, so each bad element gets its own problem; an
    /// empty array gives none.
    /// </summary>
    private static IEnumerable<Problem> Known<T>(string field, T[] values)
        where T : struct, Enum =>
        values.SelectMany((value, index) => Enum.IsDefined(value) ? [] : Known($"{field}[{index}]", value));
}
