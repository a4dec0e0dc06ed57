/*
 * Follows whole editor sessions from drawing to saving, reopening and test play. EditorHands
 * supplies the pointer input, and the results are read from the live editor, the saved text and
 * the running match. Play saves the stage, checks it and changes to the game scene only if the
 * stage can run; the way back must restore the gold and clear the test play. The helpers look up
 * belts and layers by board position.
 */
namespace TaffyTides.Game.Tests;

public sealed class EditorJourneyTests
{
    /// <summary>
    /// The packed stage of this number stays in place unless a test sets its overlay to null, as
    /// the first one does.
    /// </summary>
    private const int Unpacked = 250;

    [Fact]
    public void ABeltLoop_AWarpPair_AStele_AndACakeAreDrawnSavedReopenedAndPlayed()
    {
        // Every stage of the map is packed: this one is taken away, so that the editor starts it anew.
        var hands = new EditorHands(Unpacked, prepare: game => game.Resources.Overlays[DataManager.StageResource(Unpacked)] = null);
        Assert.Equal("new stage", EditorHands.Editor.Source);

        hands.Pick("ConveyerBelt");
        hands.Drag([(1, 1), (2, 1), (2, 2), (1, 2)]);
        Assert.Equal(
            [ConveyerBeltType.Start, ConveyerBeltType.Mid, ConveyerBeltType.Mid, ConveyerBeltType.End],
            Belts().Select(belt => belt.Type));
        // The drag leaves an open chain around a square. One notch over each end turns them
        // towards each other, which closes the loop: no Start or End remains, and all four carry
        // 10, the number of cell (1, 1).
        hands.Wheel(1, 1, +1);
        hands.Wheel(1, 2, +1);
        Assert.All(Belts(), belt => Assert.Equal((ConveyerBeltType.Mid, 10), (belt.Type, belt.WaropIndex)));

        hands.Pick("Warp_In");
        hands.Click(5, 5);
        hands.Wheel(5, 5, +2, control: true);
        hands.Pick("Warp_Out");
        hands.Click(5, 7);
        // Three notches up and one down give 2, the same number as the entrance, which makes the
        // two warps a pair.
        hands.Wheel(5, 7, +3, control: true);
        hands.Wheel(5, 7, -1, control: true);
        hands.Pick("Stele", 2);
        hands.Click(6, 1);
        hands.Pick("Cake 1");
        hands.Click(3, 5);
        hands.Press("Save");

        var saved = RecordJson.Read<Stage>(hands.SavedText);
        Assert.Equal(2, Layer(saved, 5, 5, PanelType.Warp_In).value);
        Assert.Equal(2, Layer(saved, 5, 7, PanelType.Warp_Out).value);
        // The stele covers two by two cells, each holding the number of its top left one: 6 + 9 *
        // 1 = 15.
        Assert.All([(6, 1), (7, 1), (6, 2), (7, 2)], cell => Assert.Equal(15, Layer(saved, cell.Item1, cell.Item2, PanelType.Stele).value));
        Assert.Equal(PanelType.Cake_D, Layer(saved, 4, 6, PanelType.Cake_D).paneltype);
        // The cake laid at (3, 5) reaches (4, 6), and its cells hold no piece.
        Assert.Equal(ItemType.None, saved.items[4 + (9 * 6)]);
        Assert.Empty(StageRules.Check(saved));

        hands.Open();
        Assert.Equal("plain file", EditorHands.Editor.Source);
        // Writing the reopened record over the saved text must change nothing, so a load and save
        // without edits is stable.
        Assert.Equal(hands.SavedText, StageText.Write(EditorHands.Record, hands.SavedText));
        Assert.Equal("2", EditorHands.Cell(5, 5).WPanel_Text.Text);
        Assert.Equal("15", EditorHands.Cell(7, 2).SPanel_Text.Text);

        // Both are noted before the play, to show later that it changed neither the gold nor the
        // file.
        var (gold, text) = (SecurityPlayerPrefs.GetInt(PrefKeys.Gold), hands.SavedText);
        hands.Press("Play");
        hands.Game.RunUntil(() => Host.Find<GameManager>() is { IsStarted: true } && Host.Find<MatchManager>()?.m_CSD is not null);
        hands.Game.Run(1);
        Assert.Equal((GAMESTATE.ThreeMatch, Unpacked), (GameManager.Instance.GetGameState(), MatchManager.Instance.m_StageIndex));
        Assert.Equal(text, System.Text.Encoding.UTF8.GetString(hands.Game.Files.Contents[DataManager.StageFile(Unpacked)]));
        Assert.Equal(RecordJson.Write(saved), RecordJson.Write(DataManager.LoadStage(Unpacked)));
        Assert.Equal(4, MatchManager.Instance.m_CSD.panels.Count(cell => cell.listinfo.Any(layer => layer.paneltype == PanelType.ConveyerBelt)));
        // Stands for gold earned during the test play; the return to the editor has to take it
        // back.
        SecurityPlayerPrefs.SetInt(PrefKeys.Gold, gold + 500);

        var back = Host.Scenes.Current.FindChild("Interface")!.GetAllInChildren<Button>().Single(button => button.Node.Name == "Editor");
        hands.Game.Run(8);
        hands.Game.Click(back.ScreenCenter);
        hands.Game.Step(2);
        Assert.NotNull(Host.Find<EditorManager>());
        Assert.Equal(gold, SecurityPlayerPrefs.GetInt(PrefKeys.Gold));
        Assert.Null(DataManager.TestPlay);
    }

    [Fact]
    public void AStageThatTheGameCannotRunIsSaved_AndPlayShowsWhy()
    {
        var hands = new EditorHands(Unpacked);
        hands.Pick("JewelTree");
        hands.Click(0, 0);
        hands.Pick("Floor");
        // Removing the floor of cell 1 also removes the tree part on it, which leaves the tree at
        // cell 0 incomplete.
        hands.Click(1, 0, PointerButton.Right);
        hands.Press("Play");

        Assert.NotNull(Host.Find<EditorManager>());
        Assert.Contains("cannot be played", EditorHands.Notice);
        Assert.Contains("JewelTree_B", EditorHands.Notice);
        Assert.DoesNotContain(PanelType.JewelTree_B, RecordJson.Read<Stage>(hands.SavedText).panels[1].listinfo.Select(layer => layer.paneltype));
    }

    /// <summary>A new stage has no goals, so its test play goes straight to the bonus time, which its moves fill.</summary>
    [Fact]
    public void ANewStageIsPlayedWithMovesLeft_AndNotFailed()
    {
        var hands = new EditorHands(Unpacked);
        hands.Press("New");
        hands.Press("Play");
        // The pattern is false while there is no MatchManager, so the wait also covers the scene
        // change.
        hands.Game.RunUntil(() => Host.Find<MatchManager>() is { m_MatchState: not MatchState.PrepareGame });
        var match = MatchManager.Instance;
        Assert.True(match.m_CSD.limit_Move > 0);

        // Waiting for either end lets a failed match reach the assertion instead of running on.
        hands.Game.RunUntil(() => match.m_MatchState is MatchState.GameClear or MatchState.GameFail);
        Assert.Equal(MatchState.GameClear, match.m_MatchState);
    }

    private static List<ConveyerBeltInfo> Belts() =>
        [.. new[] { (1, 1), (2, 1), (2, 2), (1, 2) }.Select(cell => EditorHands.Cell(cell.Item1, cell.Item2).m_ConveyerBeltInfo)];

    /// <summary>
    /// Single throws when the layer is missing or doubled, so each lookup is also a check that the
    /// cell has exactly one of that kind.
    /// </summary>
    private static PanelData Layer(Stage stage, int x, int y, PanelType kind) =>
        stage.panels[x + (9 * y)].listinfo.Single(layer => layer.paneltype == kind);
}
