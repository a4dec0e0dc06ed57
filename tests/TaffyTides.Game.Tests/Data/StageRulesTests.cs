/*
 * Checks which stages StageRules.Check and DataManager.LoadStage accept, refuse or survive. Stages
 * start from Plain and are spoiled through Lay, Drop, Block or Belt, which change the object they
 * are given, and then go into a headless game as stage 7. The rules name the offending field while
 * the loader answers null, and the two must agree. Damaged text, damaged archive bytes and an
 * oversized entry are tried as well.
 */
using System.Text.RegularExpressions;
using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public sealed class StageRulesTests
{
    /// <summary>A change to a plain stage, and the field that it must be refused for; null where the board can run it.</summary>
    private static readonly Dictionary<string, (Action<Stage> Change, string? Field)> Cases = new()
    {
        ["short array"] = (stage => stage.items = new ItemType[80], "items"),
        ["short layers"] = (stage => stage.panels = stage.panels[..9], "panels"),
        ["null cell"] = (stage => stage.panels[3] = null!, "panels[3]"),
        ["unknown number"] = (stage => stage.colors[5] = (ColorType)40, "colors[5]"),
        ["one colour"] = (stage => stage.appearColor = [true, false, false, false, false, false], "appearColor"),
        ["no floor"] = (stage => Array.ForEach(stage.panels, cell => cell.listinfo.Clear()), "panels"),
        ["no direction"] = (stage => Drop(stage, 7, DROP_DIR.List), "DropDirs[7]"),
        ["two cells feed each other"] = (stage => Drop(stage, 10, DROP_DIR.D), "DropDirs[10]"),
        ["a loop with a way out"] = (stage => Drop(stage, 10, DROP_DIR.D, DROP_DIR.U), null),
        ["a loop cut by a block"] = (stage => Drop(Lay(stage, 10, PanelType.Fixed_Block), 10, DROP_DIR.D), null),
        ["a warp without its partner"] = (stage => Lay(stage, 40, PanelType.Warp_In), null),
        ["cake"] = (stage => Block(stage, 10, PanelType.Cake_A), null),
        ["cake over the edge"] = (stage => Block(stage, 8, PanelType.Cake_A), "panels[8].listinfo[1].paneltype"),
        ["lone tree part"] = (stage => Lay(stage, 0, PanelType.JewelTree_D), "panels[0].listinfo[1].paneltype"),
        ["stele"] = (stage => Lay(Lay(stage, 4, PanelType.Stele, 2, 4), 13, PanelType.Stele, 2, 4), null),
        ["half a stele"] = (stage => Lay(stage, 4, PanelType.Stele, 2, 4), "panels[4].listinfo[1].defence"),
        ["stele without anchor"] = (stage => Lay(stage, 4, PanelType.Stele, 2, -3), "panels[4].listinfo[1].value"),
        ["belt"] = (stage => Belt(stage, ConveyerBeltType.Start, ConveyerBeltType.Mid, ConveyerBeltType.End), null),
        ["belt without its end"] =
            (stage => Belt(stage, ConveyerBeltType.Start, ConveyerBeltType.Mid), "panels[0].listinfo[1].addData"),
        ["belt without its record"] = (stage => Lay(stage, 0, PanelType.ConveyerBelt), "panels[0].listinfo[1].addData"),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void AStageIsRefusedOnlyForWhatCannotRun(string name)
    {
        var stage = Plain();
        Cases[name].Change(stage);
        _ = new HeadlessGame().WithStage(7, stage);

        // Only the first problem is compared, so a case may cause more. An added layer is
        // listinfo[1] because the floor from Plain is listinfo[0]. A cake from cell 8 covers 8, 9,
        // 17 and 18, and as 9 starts the next row, the field is panels[8].listinfo[1].paneltype.
        Assert.Equal(Cases[name].Field, StageRules.Check(stage).FirstOrDefault()?.Field);
        Assert.Equal(Cases[name].Field is null, DataManager.LoadStage(7) is not null);
    }

    [Fact]
    public void EveryProblemOfATextIsFound()
    {
        // items[1] has an unknown name and items[2] is null; appearColor and panels are absent
        // from the text and still reported. The order counts too: focus is expected before
        // limit_Move, although the text has them the other way round.
        var text = """{ "items": ["Normal", "Toffee", null], "limit_Move": "many", "focus": null, "colors": [] }""";

        Assert.Equal(
            ["items[1]", "items[2]", "focus", "limit_Move", "colors", "appearColor", "panels"],
            RecordCheck.Of<Stage>(text, StageRules.Check).Select(problem => problem.Field));
    }

    [Fact]
    public void DamagedTextsAndArchivesNeverThrow()
    {
        var stage = Block(Plain(), 30, PanelType.JewelTree_A);
        Belt(Drop(stage, 0, DROP_DIR.U), ConveyerBeltType.Start, ConveyerBeltType.End);
        var game = new HeadlessGame().WithStage(7, stage);
        var (text, archive) = (RecordJson.Write(stage), game.Resources.Load(DataManager.StageResource(7))!);
        // Picks out quoted words, whole numbers, innermost arrays and flat objects. A comma or
        // closing bracket must come next, so property names, which a colon follows, do not match.
        var values = Regex.Matches(text, """(?<=[:\[,])("\w+"|-?\d+|\[[^\[\]]*\]|\{[^{}]*\})(?=[,\]}])""");
        string[] junk =
            ["null", "[]", "{}", "-1", "99", "1e99", "\"Stele\"", "\"D\"", "\"\\ud800\"", "[null]", "{\"a\":1,\"a\":1}", ""];
        // The fixed seed makes a failing round repeatable; in 300 rounds each of the 12 junk
        // values is used 25 times.
        var random = new Random(1);
        for (var round = 0; round < 300; round++)
        {
            var value = values[random.Next(values.Count)];
            var spoiled = text.Remove(value.Index, value.Length).Insert(value.Index, junk[round % junk.Length]);
            RecordCheck.Of<Stage>(spoiled, StageRules.Check);

            // A fresh copy each round keeps the damage to one byte, and the XOR value is never 0,
            // so that byte really changes.
            byte[] damaged = [.. archive];
            damaged[random.Next(damaged.Length)] ^= (byte)random.Next(1, 256);
            game.Resources.Overlays[DataManager.StageResource(7)] = damaged;
            // A damaged archive may be refused, and then the undamaged stage stands in and
            // matches; if it loads, it must hold the original content.
            Assert.Equal(text, RecordJson.Write(DataManager.LoadStage(7) ?? stage));
        }
    }

    [Fact]
    public void AnOversizedEntryIsRefused()
    {
        var game = new HeadlessGame();
        // Trailing blanks keep the JSON valid, so the size is what the entry is refused for.
        game.Resources.SetText(DataManager.StageResource(7), RecordJson.Write(Plain()).PadRight(ZipManager.MaxEntryBytes + 1));

        Assert.Null(DataManager.LoadStage(7));
    }

    private static Stage Plain()
    {
        var stage = new Stage { appearColor = [true, true, false, false, false, false] };
        Array.ForEach(stage.panels, cell => cell.listinfo.Add(new() { paneltype = PanelType.Default_Full }));
        return stage;
    }

    private static Stage Lay(Stage stage, int cell, PanelType type, int defence = 1, int value = 0, string? addData = null)
    {
        stage.panels[cell].listinfo.Add(new() { paneltype = type, defence = defence, value = value, addData = addData });
        return stage;
    }

    private static Stage Drop(Stage stage, int cell, params DROP_DIR[] directions)
    {
        // Gravity is set up before the one cell gets its own directions. Pointing cell 10 down
        // makes a loop with cell 19 below it; adding U opens a way out through cell 1.
        stage.CreateGravity();
        (stage.isUseGravity, stage.DropDirs[cell]) = (true, directions);
        return stage;
    }

    /// <summary>
    /// Lays a two by two shape from its top left cell: 10 gives 10, 11, 19 and 20. The four kinds
    /// must follow each other in PanelType.
    /// </summary>
    private static Stage Block(Stage stage, int cell, PanelType first) =>
        Lay(Lay(Lay(Lay(stage, cell, first), cell + 1, first + 1), cell + 9, first + 2), cell + 10, first + 3);

    private static void Belt(Stage stage, params ConveyerBeltType[] cells)
    {
        foreach (var (cell, type) in cells.Index())
        {
            var info = new ConveyerBeltInfo { Type = type, Dir_In = ConveyerBeltDir.Left, Dir_Out = ConveyerBeltDir.Right };
            Lay(stage, cell, PanelType.ConveyerBelt, addData: RecordJson.Write(info));
        }
    }
}
