/*
 * Checks layers that depend on their own fields or on other cells: the floor, coloured layers, 2 x
 * 2 objects and steles. Each check looks up layers by type in the grid and reports problems at the
 * layer concerned. The shape tables are read by position, so the order of their entries is part of
 * the rules.
 */
namespace TaffyTides.Game;

public static partial class StageRules
{
    /// <summary>The top-left parts of the 2 x 2 objects. The other three parts follow each in value, in reading order.</summary>
    private static readonly PanelType[] BlockAnchors = [PanelType.Cake_A, PanelType.JewelTree_A];

    /// <summary>
    /// An entry's index is also what is added to the anchor's PanelType. Index 2 is (0, 1), the
    /// part below the anchor.
    /// </summary>
    private static readonly (int Right, int Down)[] BlockParts = [(0, 0), (1, 0), (0, 1), (1, 1)];

    /// <summary>By a stele's defence, counted from 1.</summary>
    private static readonly (int Width, int Height)[] SteleSizes = [(2, 1), (1, 2), (2, 2), (3, 2), (2, 3)];

    private static IEnumerable<Problem> CheckCells(StageGrid grid)
    {
        if (!grid.LayersOf(PanelType.Default_Full).Any())
        {
            yield return new(nameof(Stage.panels), $"no cell has a floor ({PanelType.Default_Full})");
        }

        foreach (var layer in grid.LayersOf(PanelType.Cracker).Concat(grid.LayersOf(PanelType.Ring)))
        {
            if ((ColorType)layer.Data.defence is < ColorType.RED or > ColorType.Rnd)
            {
                yield return layer.Fault("defence", $"the colour of a {layer.Data.paneltype} must be from {(int)ColorType.RED} to {(int)ColorType.Rnd}");
            }
        }
    }

    private static List<Problem> CheckBlocks(StageGrid grid)
    {
        // An anchor looks for all its parts, and any other part looks only for its anchor, so one
        // missing part is reported once and not by every part that remains. Part 3, at (1, 1),
        // finds its anchor by a step of (0 - 1, 0 - 1), one left and one up.
        List<Problem> problems =
        [
            .. from anchor in BlockAnchors
               from part in BlockParts.Index()
               from layer in grid.LayersOf(anchor + part.Index)
               from other in BlockParts.Index()
               let cell = StageGrid.Step(layer.Cell, other.Item.Right - part.Item.Right, other.Item.Down - part.Item.Down)
               where (part.Index == 0 || other.Index == 0) && !grid.Has(cell, anchor + other.Index)
               select layer.Fault("paneltype", $"this {layer.Data.paneltype} lacks its {anchor + other.Index}"),
        ];
        if (grid.LayersOf(PanelType.JewelTree_A).Any())
        {
            // Gifts are measured only when a jewel tree is on the board; without one, their number
            // does not matter.
            var (stage, gifts) = (grid.Stage, Stage.JewelTreeItemCount);
            problems.AddRange(Length(nameof(stage.JewelTreeItem), stage.JewelTreeItem.Length, gifts));
            problems.AddRange(Length(nameof(stage.JewelTreeItemColor), stage.JewelTreeItemColor.Length, gifts));
            problems.AddRange(
                from gift in stage.JewelTreeItem.Index()
                where gift.Item is ItemType.None or ItemType.CondItem_Last
                select new Problem($"JewelTreeItem[{gift.Index}]", $"{gift.Item} is not a piece"));
        }

        return problems;
    }

    private static IEnumerable<Problem> CheckSteles(StageGrid grid)
    {
        foreach (var stele in grid.LayersOf(PanelType.Stele).GroupBy(layer => layer.Data.value))
        {
            // The anchor is the layer whose own cell equals the value that the group shares. A
            // group without one is reported once, at its first layer.
            if (stele.FirstOrDefault(layer => layer.Cell == stele.Key) is not { } anchor)
            {
                yield return stele.First().Fault("value", $"cell {stele.Key} is not the anchor of a stele");
            }
            else if (anchor.Data.defence < 1 || anchor.Data.defence > SteleSizes.Length)
            {
                yield return anchor.Fault("defence", $"a stele's shape must be from 1 to {SteleSizes.Length}");
            }
            else
            {
                var (width, height) = SteleSizes[anchor.Data.defence - 1];
                var shape = Enumerable.Range(0, width * height)
                    .Select(part => StageGrid.Step(anchor.Cell, part % width, part / width));
                // The order counts as well as the cells, so this relies on LayersOf giving them
                // row by row. In a 3 x 2 shape, part 4 lies 4 % 3 = 1 right and 4 / 3 = 1 down. A
                // second stele layer on one cell makes the sequence too long and fails.
                if (!shape.SequenceEqual(stele.Select(layer => (int?)layer.Cell)))
                {
                    yield return anchor.Fault("defence", $"the cells of this stele do not form its {width} x {height} shape");
                }
            }
        }
    }
}
