namespace TaffyTides.Game;

public static partial class StageRules
{
    /// <summary>A gap travels from source to source. Unless it can reach an end, pieces circle for ever.</summary>
    private static IEnumerable<Problem> CheckDrops(StageGrid grid)
    {
        var sources = StageGrid.Cells.Select(cell => SourcesOf(grid, cell)).ToArray();
        var ends = Array.ConvertAll(sources, each => each.Contains(null));
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var cell in StageGrid.Cells.Where(cell => !ends[cell] && sources[cell].OfType<int>().Any(at => ends[at])))
            {
                ends[cell] = grew = true;
            }
        }

        // Cells that only hang from a cycle are not at fault, so each cycle is named once, by a cell on it.
        var seen = new HashSet<int>();
        foreach (var start in StageGrid.Cells.Where(cell => !ends[cell] && !IsFixed(grid, cell)))
        {
            var (path, cell) = (new List<int>(), start);
            while (seen.Add(cell))
            {
                path.Add(cell);
                cell = sources[cell][0] ?? cell;
            }

            if (path.IndexOf(cell) is >= 0 and var first)
            {
                yield return new($"DropDirs[{cell}]", $"cells {string.Join(", ", path.Skip(first))} form an endless drop cycle");
            }
        }
    }

    /// <summary>The cells that a cell takes its pieces from; null stands for an end.</summary>
    private static int?[] SourcesOf(StageGrid grid, int cell)
    {
        // Pieces fall through a hole, along the hole's own direction.
        if (grid.Has(cell, PanelType.Default_Empty))
        {
            return [StageGrid.Step(cell, grid.Directions(cell)[0])];
        }

        // A piece passes only so many warps in one cascade, so a loop through a warp comes to rest.
        return IsFixed(grid, cell) || grid.Has(cell, PanelType.Warp_Out)
            ? [null]
            : Array.ConvertAll(grid.Directions(cell), side => StageGrid.Step(cell, side));
    }

    /// <summary>Whether a cell has a layer that holds no piece and never goes away.</summary>
    private static bool IsFixed(StageGrid grid, int cell) => grid.Stage.panels[cell].listinfo.Exists(layer =>
        Enum.IsDefined(layer.paneltype) && !PanelKinds.Of(layer.paneltype).Has(PanelTraits.ItemExist | PanelTraits.PanelDestroy));
}
