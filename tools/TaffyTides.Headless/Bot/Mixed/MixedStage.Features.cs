/*
 * Lays the features that need their own cells, and then the markers. Each feature draws random
 * cells, claims them and adds its layers; if a cell is already taken, that try is dropped, so the
 * drawn counts are upper limits. Cells that cannot carry a marker are put in _blocked along the
 * way. AddMarkers reads that set instead of the claims, so it must run after the others, and its
 * markers may land on belts or steles.
 */
using TaffyTides.Game;
using static TaffyTides.Game.PanelType;

namespace TaffyTides.Headless;

// The steles, the cake, the jewel tree, keys and cages, scattered floors and covers, and the markers.
public sealed partial class MixedStage
{
    private void AddStele()
    {
        // The upper bound is exclusive, so shapes run from 1 to 5 and index the size table less
        // one.
        var shape = _random.Range(1, SteleSizes.Length + 1);
        var (width, height) = SteleSizes[shape - 1];
        var anchor = AnyCell(width, height);
        // Numbers the parts row by row. In a stele 3 wide and 2 high, part 4 is at column 1 of row
        // 1: anchor + 1 + Side.
        int[] cells = [.. Enumerable.Range(0, width * height).Select(part => anchor + part % width + Side * (part / width))];
        if (Claim(cells))
        {
            foreach (var cell in cells)
            {
                // Each part stores the shape as its defence and the anchor cell as its value.
                Lay(cell, Stele, shape, anchor);
                Lay(cell, Stele_Hide, _random.Range(1, 3));
            }
        }
    }

    /// <summary>A cake that sits on jam and has jam beside it, so that its rings spread the jam.</summary>
    private void AddCake()
    {
        // The cell is drawn before the chance of three in four is tested.
        var cells = Square(AnyCell(2, 2));
        if (_random.Range(0, 4) > 0 && Claim(cells))
        {
            Lay(cells[0], Jam, -1);
            foreach (var (part, cell) in cells.Index())
            {
                // Needs the four cake types to be consecutive and in the order of Square: upper
                // left, upper right, lower left, lower right.
                Lay(cell, Cake_A + part, 3);
                _blocked.Add(cell);
            }

            foreach (var side in (DROP_DIR[])[DROP_DIR.U, DROP_DIR.D, DROP_DIR.L, DROP_DIR.R])
            {
                // The neighbour may be part of the cake itself, as when going up from a lower
                // cell. That cell is already claimed, so this side then gets no jam.
                if (Step(cells[_random.Range(0, 4)], side) is { } cell && Claim(cell))
                {
                    Lay(cell, Jam, -1);
                }
            }
        }
    }

    private void AddJewelTree()
    {
        var cells = Square(AnyCell(2, 2));
        if (_random.Coin() && Claim(cells))
        {
            foreach (var (part, cell) in cells.Index())
            {
                Lay(cell, JewelTree_A + part, 1);
                _blocked.Add(cell);
            }
        }
    }

    /// <summary>Keys, some of them caged, bottle cages for them to open, and butterflies to fly at either.</summary>
    private void AddKeysAndCages()
    {
        for (var i = _random.Range(1, 4); i > 0; i--)
        {
            // The pattern always matches and only gives the cell a name; Claim alone decides.
            if (AnyCell() is var cell && Claim(cell))
            {
                PutPiece(cell, ItemType.Key);
                if (_random.Coin())
                {
                    Lay(cell, _random.Pick(Cages), _random.Range(1, 3));
                }
            }
        }

        for (var i = _random.Range(1, 4); i > 0; i--)
        {
            if (AnyCell() is var cell && Claim(cell))
            {
                // The piece that the cell got at the start stays under the cage.
                Lay(cell, _random.Pick(Cages), _random.Range(1, 3));
            }
        }

        for (var i = _random.Range(2, 5); i > 0; i--)
        {
            if (AnyCell() is var cell && Claim(cell))
            {
                PutPiece(cell, ItemType.Butterfly);
            }
        }
    }

    private void AddScattered()
    {
        // A repeated entry is one more try at that floor.
        foreach (var floor in (PanelType[])[Jam, Jam, Wafer_floor, Wafer_floor, Wafer_floor])
        {
            if (AnyCell() is var cell && Claim(cell))
            {
                Lay(cell, floor, floor == Jam ? -1 : 2);
            }
        }

        for (var i = _random.Range(3, 12); i > 0; i--)
        {
            if (AnyCell() is var cell && Claim(cell) && _random.Pick(Covers) is var cover)
            {
                Lay(cell, cover, _random.Range(1, 4));
                // A cover without the ItemExist trait keeps markers off its cell.
                if (!PanelKinds.Of(cover).Has(PanelTraits.ItemExist))
                {
                    _blocked.Add(cell);
                }
            }
        }
    }

    /// <summary>Warps from the last cells of the fall to the first, food exits at the end of the fall, and bear starts.</summary>
    private void AddMarkers()
    {
        List<int> open = [.. Enumerable.Range(0, MatchDefine.CellCount).Where(cell => !_blocked.Contains(cell))];
        _random.Shuffle(open);
        // The first cells of the fall have no neighbour on the side their pieces come from, and
        // the last have none on the opposite side. With pieces from above, these are the top and
        // bottom rows.
        var firsts = open.FindAll(cell => Step(cell, _from[cell]) is null);
        var lasts = open.FindAll(cell => Step(cell, Opposite(_from[cell])) is null);
        for (var warp = _random.Range(0, 3); warp > 0; warp--)
        {
            // Both ends must be found before either is marked, so no warp is left with one end.
            // Counting down gives each pair its own number.
            if (Unmarked(lasts) is { } entrance && Unmarked(firsts) is { } exit)
            {
                Mark(entrance, Warp_In, warp);
                Mark(exit, Warp_Out, warp);
            }
        }

        for (var exit = _random.Range(1, 3); exit > 0; exit--)
        {
            if (Unmarked(lasts) is { } cell)
            {
                Mark(cell, FoodArrive, 0);
            }
        }

        for (var start = _random.Range(1, 3); start > 0; start--)
        {
            if (Unmarked(open) is { } cell)
            {
                Mark(cell, JellyBearStart, 0);
            }
        }
    }

    /// <summary>
    /// Uses the index because Find would return 0 for no match, and 0 is a real cell. The lists are
    /// shuffled, so the first unmarked cell is a random one.
    /// </summary>
    private int? Unmarked(List<int> cells) => cells.FindIndex(cell => !_marked.Contains(cell)) is >= 0 and var index ? cells[index] : null;

    /// <summary>A warp's colour is its number.</summary>
    private void Mark(int cell, PanelType marker, int value)
    {
        _marked.Add(cell);
        // The defence is at least 1: warp 2 stores 2 and 2, a food exit stores 1 and 0.
        Lay(cell, marker, Math.Max(value, 1), value);
    }
}
