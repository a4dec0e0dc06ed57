/*
 * Checks that loading and saving in the editor keeps what a stage file says. Most tests plant a
 * text or stage as number 7 before the editor opens, press Save and compare the saved text, byte
 * for byte or through Meaning, which strips differences that do not affect play. The others cover
 * repeated keys, content without a brush, text that does not parse and a save that fails.
 */
namespace TaffyTides.Game.Tests;

public sealed class EditorRoundTripTests
{
    /// <summary>
    /// Sorted because GetFiles promises no order. Each path becomes one case of both theories.
    /// </summary>
    public static TheoryData<string> ShippedStages =>
        [.. Directory.GetFiles(Path.Combine(Hosting.SettingsFile.Find(), "..", "Assets", "Data", "Stage", "A"), "*.txt").Order()];

    [Theory]
    [MemberData(nameof(ShippedStages))]
    public void AShippedStageMeansTheSameAfterALoad_AWriteOfEveryCell_AndASave(string file)
    {
        var text = File.ReadAllText(file);
        var hands = new EditorHands(7, prepare: game => game.Files.Contents[DataManager.StageFile(7)] = System.Text.Encoding.UTF8.GetBytes(text));
        Assert.Equal("plain file", EditorHands.Editor.Source);
        // Forces each cell to be written back from its editor parts, so the comparison covers that
        // conversion and not just an untouched record.
        EditorHands.Editor.m_ListEBoard.ForEach(cell => cell.SaveCopyData());
        hands.Press("Save");

        var (before, after) = (RecordJson.Read<Stage>(text), RecordJson.Read<Stage>(hands.SavedText));
        Assert.Equal(Meaning(before), Meaning(after));
        Assert.Empty(StageRules.Check(after));
    }

    [Theory]
    [MemberData(nameof(ShippedStages))]
    public void ASaveWithoutEditsLeavesAShippedStageFileByteForByte(string file)
    {
        var text = File.ReadAllText(file);
        var hands = new EditorHands(7, prepare: game => game.Files.Contents[DataManager.StageFile(7)] = System.Text.Encoding.UTF8.GetBytes(text));

        hands.Press("Save");

        // The planted file would equal the text even if nothing had been written, so the notice is
        // needed to show that the save took place.
        Assert.StartsWith("Saved", EditorHands.Notice);
        Assert.Equal(text, hands.SavedText);
    }

    /// <summary>The stage reader takes the last of two equal keys, as a hand-edited file may hold; the save keeps that one.</summary>
    [Fact]
    public void AFileWithAKeyTwiceSavesWhatWasRead()
    {
        var text = StageText.Write(EditorManager.NewRecord());
        // Drops the closing brace and appends second values for two keys that the record already
        // holds; 33 and 500 come last and must win.
        text = text[..^1] + ",\"limit_Move\":33,\"scoreStar1\":500}";
        var hands = new EditorHands(7, prepare: game => game.Files.Contents[DataManager.StageFile(7)] = System.Text.Encoding.UTF8.GetBytes(text));

        hands.Press("Save");

        Assert.StartsWith("Saved", EditorHands.Notice);
        var saved = RecordJson.Read<Stage>(hands.SavedText);
        Assert.Equal((33, 500L), (saved.limit_Move, saved.scoreStar1));
        // The save must leave one limit_Move, not write the new value beside the old one.
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(hands.SavedText, "\"limit_Move\""));
    }

    [Fact]
    public void ALayerOrPieceWithoutABrushIsReported_AndWrittenBackWhenItsCellChanges()
    {
        var stage = EditorManager.NewRecord();
        // Neither this layer nor the colourless Line_X piece in cell 4 has a brush, so the editor
        // can only report them and carry them along.
        stage.panels[3].listinfo.Add(new PanelData { paneltype = PanelType.Bread_Block, defence = 9 });
        (stage.items[4], stage.colors[4]) = (ItemType.Line_X, ColorType.None);
        var hands = new EditorHands(7, prepare: game => game.Resources.SetStage(7, stage));
        Assert.Contains("cell 3: Bread_Block 9", EditorHands.Notice);
        Assert.Contains("cell 4: piece Line_X None", EditorHands.Notice);

        hands.Pick("Ice_Cage");
        // Painting over both cells makes the editor write them anew, which is where unshown
        // content could get lost.
        hands.Drag([(3, 0), (4, 0)]);
        hands.Press("Save");
        var saved = RecordJson.Read<Stage>(hands.SavedText);
        Assert.Contains(saved.panels[3].listinfo, layer => layer is { paneltype: PanelType.Bread_Block, defence: 9 });
        Assert.Contains(saved.panels[3].listinfo, layer => layer.paneltype == PanelType.Ice_Cage);
        Assert.Equal((ItemType.Line_X, ColorType.None), (saved.items[4], saved.colors[4]));
    }

    [Fact]
    public void AFileThatDoesNotParseIsReported_AndNotSavedOver_AndAFailedSaveIsShown()
    {
        var hands = new EditorHands(7, prepare: game => game.Files.Contents[DataManager.StageFile(7)] = "{ \"panels\": ["u8.ToArray());
        Assert.Contains("cannot be read", EditorHands.Notice);
        hands.Press("Save");
        // The file keeps its broken text, so a person can still repair it.
        Assert.Equal("{ \"panels\": [", hands.SavedText);
        Assert.Contains("Not saved", EditorHands.Notice);

        // Starting a new stage lifts the refusal, so the next save gets as far as the read-only
        // file and shows the other message.
        hands.Press("New");
        Assert.Equal("plain file", EditorHands.Editor.Source);
        hands.Game.Files.IsReadOnly = true;
        hands.Press("Save");
        Assert.Contains("Could not save", EditorHands.Notice);
    }

    /// <summary>What the game makes of a stage: every field, with each cell's layers as a set and its piece only where it can be.</summary>
    private static string Meaning(Stage stage)
    {
        // A copy through JSON leaves the caller's stage unchanged.
        var copy = RecordJson.Read<Stage>(RecordJson.Write(stage));
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            var layers = copy.panels[cell].listinfo;
            // The count is tested because All is true for an empty list, which would let a cell
            // without layers hold a piece.
            var holdsPiece = layers.Count > 0 && layers.All(layer => EBoard.AllowsPiece(layer.paneltype));
            // A colour without a piece has no effect: None with RED and None with BLUE both become
            // None with None.
            if (!holdsPiece || copy.items[cell] == ItemType.None)
            {
                (copy.items[cell], copy.colors[cell]) = (ItemType.None, ColorType.None);
            }

            // Two cells that list the same layers in another order come out equal.
            copy.panels[cell].listinfo = [.. layers.OrderBy(layer => layer.paneltype).ThenBy(layer => layer.defence)];
        }

        // Without gravity the directions and Y lines do not count, and a save may reset them, so
        // they are emptied on both sides.
        if (!copy.isUseGravity)
        {
            copy.DropDirs = [];
            copy.defaultSpawnLineY = copy.foodSpawnLineY = copy.SpiralSpawnLineY = copy.DonutSpawnLineY = [];
            copy.TimeBombSpawnLineY = copy.MysterySpawnLineY = copy.ChameleonSpawnLineY = copy.KeySpawnLineY = [];
        }

        return RecordJson.Write(copy);
    }
}
