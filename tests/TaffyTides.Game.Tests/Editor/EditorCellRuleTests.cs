/*
 * Works the stage editor through EditorHands and compares the cells and the stage record with the
 * rules for placing, removing and saving. The steps of a test build on one board, so later
 * expectations depend on earlier clicks. Both tests take packed stage 250 away first, which makes
 * the editor begin with a new stage. Cells are numbered x + 9 * y.
 */
namespace TaffyTides.Game.Tests;

public sealed class EditorCellRuleTests
{
    [Fact]
    public void SlotRules_SteleAndCakeShapes_AndPiecesFollowTheLayerTable()
    {
        var hands = new EditorHands(250, prepare: game => game.Resources.Overlays[DataManager.StageResource(250)] = null);
        hands.Pick("Stele", 3);
        hands.Click(7, 0);
        // This stele is three cells wide and two high, so from column 7 it would leave the board
        // and nothing is laid. From column 6 it fits, and all six cells show 6, the number of its
        // first cell.
        Assert.Null(EditorHands.Cell(7, 0).m_SPanelComp);
        hands.Click(6, 0);
        Assert.All([6, 7, 8, 15, 16, 17], cell => Assert.Equal("6", EditorHands.Cell(cell).SPanel_Text.Text));

        hands.Pick("Cake 1");
        // The two by two cake runs over the right edge here and over the bottom edge in the next
        // click, so neither leaves a part behind.
        hands.Click(8, 3);
        hands.Click(2, 8);
        Assert.DoesNotContain(EditorHands.Editor.m_ListEBoard, cell => cell.m_BPanelComp is not null);

        hands.Pick("Floor");
        hands.Click(0, 4, PointerButton.Right);
        Assert.Equal(PanelType.Default_Empty, EditorHands.Cell(0, 4).m_DpanelComp?.m_PanelType);
        hands.Pick("Ice_Cage");
        hands.Click(0, 4);
        // Laying a cage on an empty cell brings the floor back with it.
        Assert.Equal((PanelType.Default_Full, PanelType.Ice_Cage), (EditorHands.Cell(0, 4).m_DpanelComp?.m_PanelType, EditorHands.Cell(0, 4).m_FPanelComp?.m_PanelType));

        hands.Pick("Fixed_Block");
        hands.Click(1, 4);
        Assert.Null(EditorHands.Cell(1, 4).m_ItemComp);
        // The block took the piece away; removing the block puts a normal piece of random colour
        // back.
        hands.Click(1, 4, PointerButton.Right);
        Assert.Equal((ItemType.Normal, ColorType.Rnd), Piece(EditorHands.Cell(1, 4)));

        hands.Pick("Bomb");
        hands.Drag([(2, 4), (3, 4)]);
        Assert.Equal((ItemType.Bomb, ColorType.RED), Piece(EditorHands.Cell(3, 4)));
        // With Control held, a right click leaves the cell without a piece; without it, the bomb
        // turns back into a normal piece.
        hands.HoldControl(true);
        hands.Click(2, 4, PointerButton.Right);
        hands.HoldControl(false);
        hands.Click(3, 4, PointerButton.Right);
        Assert.Equal(ItemType.None, EditorHands.Record.items[2 + (9 * 4)]);
        Assert.Equal((ItemType.Normal, ColorType.Rnd), Piece(EditorHands.Cell(3, 4)));

        hands.Pick("Warp_In");
        hands.Click(4, 6);
        hands.Wheel(4, 6, +1, control: true);
        // One notch up and three down would give -2, but the number stops at 0.
        hands.Wheel(4, 6, -3, control: true);
        Assert.Equal(0, EditorHands.Record.panels[4 + (9 * 6)].listinfo.Single(layer => layer.paneltype == PanelType.Warp_In).value);
    }

    [Fact]
    public void DropArrows_Belts_SpawnLinesAndCounts_AreWrittenAsTheGameReadsThem()
    {
        var hands = new EditorHands(250, prepare: game => game.Resources.Overlays[DataManager.StageResource(250)] = null);
        hands.Pick("Drop", 3);
        hands.Click(0, 0, PointerButton.Right);
        hands.Click(0, 0);
        hands.Pick("Drop", 1);
        hands.Click(0, 0);
        // The cell has lost its default U and holds both picked arrows, while its neighbour keeps
        // U.
        Assert.Equal([DROP_DIR.D, DROP_DIR.R], EditorHands.Record.DropDirs[0]);
        Assert.Equal([DROP_DIR.U], EditorHands.Record.DropDirs[1]);

        hands.Pick("ConveyerBelt");
        hands.Drag([(0, 2), (1, 2), (2, 2), (2, 3), (2, 4)]);
        Assert.Equal(
            [ConveyerBeltType.Start, ConveyerBeltType.Mid, ConveyerBeltType.Mid, ConveyerBeltType.Mid, ConveyerBeltType.End],
            new[] { 18, 19, 20, 29, 38 }.Select(cell => EditorHands.Cell(cell).m_ConveyerBeltInfo.Type));
        // Each part of the belt carries the number of its first cell, 0 + 9 * 2 = 18.
        Assert.All(new[] { 18, 19, 20, 29, 38 }, cell => Assert.Equal(18, EditorHands.Cell(cell).m_ConveyerBeltInfo.WaropIndex));

        hands.Pick("Fixed_Block");
        hands.Drag([(5, 5), (6, 5), (7, 5)]);
        Assert.Equal($"ConveyerBelt\n{EditorManager.CountOpen}5{EditorManager.CountClose}\nFixed_Block\n{EditorManager.CountOpen}3{EditorManager.CountClose}\n", EditorHands.Editor.TextInfo.Text);

        hands.Toggle("FoodDropSpawn/2");
        // The switch changes which lines the toggles write: the click before it went to
        // foodSpawnLine, the key click after it goes to KeySpawnLineY.
        hands.Toggle("ToggleSwitch");
        Assert.Equal("Y", EditorHands.Editor.ToggleSwitchText.Text);
        Assert.True(EditorHands.Record.foodSpawnLine[2]);
        hands.Toggle("KeyDropSpawn/4");
        hands.Press("Save");
        var saved = RecordJson.Read<Stage>(hands.SavedText);
        Assert.True(saved.isUseGravity);
        Assert.False(saved.KeySpawnLineY[4]);

        hands.Pick("Drop", 3);
        hands.Click(0, 0, PointerButton.Right);
        hands.Press("Save");
        saved = RecordJson.Read<Stage>(hands.SavedText);
        // With the last special arrow gone, the save turns gravity off and resets the Y lines, so
        // the key line switched off earlier is on again.
        Assert.False(saved.isUseGravity);
        Assert.All(saved.KeySpawnLineY, Assert.True);
        Assert.All(saved.DropDirs, directions => Assert.Equal([DROP_DIR.U], directions));
    }

    private static (ItemType, ColorType) Piece(EBoard cell) => (cell.m_ItemComp!.m_ItemType, cell.m_ItemComp.m_ColorType);
}
