/*
 * Builds a 9 by 9 test stage from a single stream of dice. Make first rolls what holds for the
 * whole stage, such as colours, gravity, holes and the kinds of obstacle, and then fills the cells
 * row by row, with Lay adding panels to each. The same seed gives the same stage only while the
 * rolls keep their number and order, so an added or moved roll changes the stages of existing
 * seeds.
 */
namespace TaffyTides.Game.Tests;

/// <summary>Stages made from a seed, with all manner of shapes and gravities, and a few kinds of obstacle each.</summary>
internal static class VariedStages
{
    private const int Cells = 81;

    /// <summary>
    /// MaxDefence is the highest defence that may be rolled. HoldsPiece tells whether a piece can
    /// lie in the cell together with the layer.
    /// </summary>
    private static readonly (PanelType Type, int MaxDefence, bool HoldsPiece)[] Layers =
    [
        (PanelType.Wafer_floor, 3, true), (PanelType.Ice_Cage, 2, true), (PanelType.Lolly_Cage, 2, true),
        (PanelType.MagicColor, 1, true), (PanelType.Jam, 1, true), (PanelType.JellyBearStart, 1, true),
        (PanelType.Bottle_Cage, 2, true), (PanelType.Bread_Block, 3, false), (PanelType.IceCream_Block, 1, false),
        (PanelType.Fixed_Block, 1, false), (PanelType.Cracker, 4, false), (PanelType.Ring, 4, false), (PanelType.S_Tree, 2, false),
    ];

    private static readonly ItemType[] Pieces =
    [
        ItemType.Butterfly, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow, ItemType.Donut,
        ItemType.Spiral, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon, ItemType.JellyMon, ItemType.Ghost, ItemType.Key,
    ];

    public static Stage Make(int seed)
    {
        var dice = new RandomStream((ulong)seed);
        var stage = new Stage
        {
            limit_Move = 15,
            isUseGravity = true,
            isOrderNMission = true,
            missionInfo = [new MissionInfo { type = MissionType.OrderN, kind = MissionKind.Red, count = 40 }],
            scoreStar1 = 1000,
            scoreStar2 = 20_000,
            scoreStar3 = 40_000,
            Bear_MaxExist = 3,
            Bear_Interval = 2,
        };
        Array.Fill(stage.defaultSpawnLine, true);
        // The upper end of Range is excluded, so four to six colours appear.
        Array.Fill(stage.appearColor, true, 0, dice.Range(4, 7));

        // One stage in four is split into halves that fall in opposite directions.
        var (fall, isSplit) = ((DROP_DIR)dice.Range(0, 4), dice.Range(0, 4) == 0);
        var (corner, holes) = (dice.Range(0, 4), dice.Range(0, 10));
        // The same kind may be picked twice, so a stage has one to three kinds.
        var layers = new[] { dice.Pick(Layers), dice.Pick(Layers), dice.Pick(Layers) };
        var pieces = new[] { dice.Pick(Pieces), dice.Pick(Pieces), dice.Pick(Pieces) };
        for (var cell = 0; cell < Cells; cell++)
        {
            var (x, y) = (cell % 9, cell / 9);
            stage.DropDirs.Add([!isSplit ? fall : x < 4 ? DROP_DIR.U : DROP_DIR.D]);
            // The sum is the distance in steps to the nearest corner: with corner at 2, the cells
            // at 0 and 1 go, three at each corner. The others become holes with a chance of holes
            // in 81. A cell already cut off does not roll.
            var isHole = Math.Min(x, 8 - x) + Math.Min(y, 8 - y) < corner || dice.Range(0, Cells) < holes;
            Lay(stage, cell, isHole ? PanelType.Default_Empty : PanelType.Default_Full, -1);
            var item = isHole ? ItemType.None : dice.Range(0, 10) == 0 ? dice.Pick(pieces) : ItemType.Normal;
            // One cell in seven that is no hole gets a layer. The var pattern always matches and
            // only names the parts of the pick.
            if (!isHole && dice.Range(0, 7) == 0 && dice.Pick(layers) is var (type, maxDefence, holdsPiece))
            {
                // The layer goes on after the cell's base panel, so it comes later in the list.
                Lay(stage, cell, type, dice.Range(1, maxDefence + 1));
                item = holdsPiece ? item : ItemType.None;
            }

            stage.items[cell] = item;
            // The colour depends on the final item, so it is chosen after a layer may have removed
            // the piece.
            stage.colors[cell] = ItemKinds.Of(item).NewColor;
        }

        return stage;
    }

    private static void Lay(Stage stage, int cell, PanelType type, int defence) =>
        stage.panels[cell].listinfo.Add(new PanelData { paneltype = type, defence = defence });
}
