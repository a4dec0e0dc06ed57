/*
 * Finds the matches on the sketched board and bursts them, one wave for each call of BurstMatches.
 * ShapeAt measures the runs through a cell and decides which piece they make; BurstMatch then
 * gathers the cells and hands each to Burst. The lists are scratch space, refilled for each wave
 * or match, while LegalMoves can call ShapeAt without touching them.
 */
using TaffyTides.Game;

namespace TaffyTides.Headless;

// The shapes that burst, and what they make.
internal sealed partial class Sketch
{
    private static readonly ItemType[] ShapesByRank =
    [
        ItemType.Rainbow, ItemType.Bomb, ItemType.Line_C, ItemType.Line_X, ItemType.Line_Y, ItemType.Butterfly, ItemType.Normal,
    ];

    private readonly List<(int Cell, ItemType Shape)> _shapes = [];
    private readonly List<(int Cell, Piece Piece)> _made = [];
    private readonly List<int> _match = [];

    private bool IsLike(int cell, ColorType color) =>
        cell != Terrain.Nowhere && _cells[cell].Piece is { Matches: true } piece && piece.Color == color && LevelAt(cell).Matches;

    /// <summary>
    /// Counts the partners beyond the cell, not the cell itself: in a row of four, the second cell
    /// has 1 to its left and 2 to its right. Step gives Nowhere past the edge, which ends the loop.
    /// </summary>
    private int Run(int cell, int dx, int dy)
    {
        var count = 0;
        while (IsLike(Terrain.Step(cell, dx * (count + 1), dy * (count + 1)), _cells[cell].Piece.Color))
        {
            count++;
        }

        return count;
    }

    private (int X, int Y)? SquareAt(int cell)
    {
        var color = _cells[cell].Piece.Color;
        foreach (var (x, y) in Diagonals)
        {
            if (IsLike(Terrain.Step(cell, x, 0), color) && IsLike(Terrain.Step(cell, 0, y), color) && IsLike(Terrain.Step(cell, x, y), color))
            {
                return (x, y);
            }
        }

        return null;
    }

    /// <summary>The piece that the cell's match would make: <c>Normal</c> for a plain three, <c>None</c> for no match.</summary>
    private ItemType ShapeAt(int cell)
    {
        if (!IsLike(cell, _cells[cell].Piece.Color))
        {
            return ItemType.None;
        }

        var (left, right, up, down) = (Run(cell, -1, 0), Run(cell, 1, 0), Run(cell, 0, -1), Run(cell, 0, 1));
        // The totals leave out the cell itself, so five in a row gives 4 and a Rainbow. The first
        // arm that fits wins. With left 0, right 2, up 0, down 2 the cell is a corner and makes a
        // Bomb; with left 1, right 1, down 2 a run passes through it and makes a Line_C.
        return (Row: left + right, Column: up + down) switch
        {
            { Row: >= 4 } or { Column: >= 4 } => ItemType.Rainbow,
            ( >= 2, >= 2) => left * right == 0 && up * down == 0 ? ItemType.Bomb : ItemType.Line_C,
            { Column: 3 } => ItemType.Line_X,
            { Row: 3 } => ItemType.Line_Y,
            ( > 0, > 0) when GameManager.Instance.isUseButterFly && SquareAt(cell) is not null => ItemType.Butterfly,
            { Row: 2 } or { Column: 2 } => ItemType.Normal,
            _ => ItemType.None,
        };
    }

    private bool BurstMatches()
    {
        _shapes.Clear();
        _made.Clear();
        for (var cell = 0; cell < Terrain.Size; cell++)
        {
            if (_cells[cell].HasChanged && ShapeAt(cell) is not ItemType.None and var shape)
            {
                _shapes.Add((cell, shape));
            }

            // Cleared for matched and unmatched cells alike, so that the next wave looks only at
            // cells that change after this one.
            _cells[cell].HasChanged = false;
        }

        foreach (var rank in ShapesByRank)
        {
            foreach (var (cell, shape) in _shapes)
            {
                // The shape is measured again because an earlier burst may have taken some of its
                // pieces.
                if (shape == rank && ShapeAt(cell) == shape)
                {
                    BurstMatch(cell, shape);
                }
            }
        }

        // New pieces are laid down only after the last burst, so that no match of this wave can
        // include them.
        foreach (var (cell, piece) in _made)
        {
            _cells[cell].Piece = piece;
        }

        return _shapes.Count > 0;
    }

    private void BurstMatch(int cell, ItemType shape)
    {
        _match.Clear();
        _match.Add(cell);
        if (shape == ItemType.Butterfly && SquareAt(cell) is var (x, y))
        {
            _match.AddRange(Terrain.Step(cell, x, 0), Terrain.Step(cell, 0, y), Terrain.Step(cell, x, y));
        }
        else
        {
            AddLine(cell, 1, 0);
            AddLine(cell, 0, 1);
        }

        if (shape != ItemType.Normal)
        {
            var isRainbow = shape == ItemType.Rainbow;
            _made.Add((cell, new Piece(shape, isRainbow ? ColorType.None : _cells[cell].Piece.Color, Matches: !isRainbow)));
        }

        // Read before the first burst, so that one jammed member counts for the whole match.
        var hasJam = _match.Exists(member => _cells[member].HasJam);
        foreach (var member in _match)
        {
            Burst(member, hasJam);
        }
    }

    private void AddLine(int cell, int dx, int dy)
    {
        var (before, after) = (Run(cell, -dx, -dy), Run(cell, dx, dy));
        for (var i = -before; i <= after && before + after >= Board.LinePartners; i++)
        {
            // The cell is already in the match, and both directions would add it again.
            if (i != 0)
            {
                _match.Add(Terrain.Step(cell, dx * i, dy * i));
            }
        }
    }
}
