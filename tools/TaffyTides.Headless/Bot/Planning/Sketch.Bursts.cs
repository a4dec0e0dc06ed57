/*
 * Plays out hits on the sketch and adds up what they are worth. Burst deals with one cell, and
 * Fire runs the pattern of a special piece; Beams and Blast call Burst again for the cells they
 * reach, so chain reactions are plain recursion. Combine handles a swap of two pieces that act
 * together and chooses their joint pattern. The methods work directly on _cells, and where a
 * result depends on chance or aim they add an estimate to _gain.
 */
using TaffyTides.Game;

namespace TaffyTides.Headless;

// What a hit does, and the patterns of the special pieces and their combinations.
internal sealed partial class Sketch
{
    /// <summary>
    /// The largest value of |x| + |y| at a reach of MaxX, so as a step limit it cuts nothing off
    /// the square.
    /// </summary>
    private const int WholeBoard = 2 * MatchDefine.MaxX;
    /// <summary>
    /// Scales the estimate in Fire: a ghost counts as three bombs, a rainbow set off by a hit as 3
    /// * 0.4 = 1.2.
    /// </summary>
    private const int GhostBombs = 3;

    private void Burst(int cell, bool jam)
    {
        // Blast relies on this, as it passes on steps that lead off the board.
        if (cell == Terrain.Nowhere)
        {
            return;
        }

        // Piece is a struct, so this copy still has the colour and type after Remove.
        var piece = _cells[cell].Piece;
        if (jam)
        {
            SpreadJam(cell);
        }

        if (piece.Bursts && LevelAt(cell).Bursts)
        {
            // The piece has to go before its pattern fires, or a chain that comes back here would
            // set it off again without end.
            Remove(cell);
            if (piece.IsBrittle)
            {
                return;
            }

            Spill(cell, piece.Color);
            Fire(cell, piece.Type);
        }

        HitLayer(cell);
    }

    /// <summary>
    /// Neighbours of a burst lose a brittle piece or, failing that, take a hit on a layer that
    /// reacts to bursts beside it. A cracker reacts only to its own colour.
    /// </summary>
    private void Spill(int cell, ColorType color)
    {
        foreach (var (x, y) in Sides)
        {
            var next = Terrain.Step(cell, x, y);
            if (next == Terrain.Nowhere)
            {
                continue;
            }

            if (_cells[next].Piece.IsBrittle && LevelAt(next).Bursts)
            {
                Remove(next);
            }
            else if (LevelAt(next).Target is { ArountBrust: true } layer && (layer is not CrackerPanel cracker || cracker.m_Color == color))
            {
                HitLayer(next);
            }
        }
    }

    /// <summary>
    /// Line_Y takes the first two entries of Sides and Line_X the rest, so the order of that array
    /// matters. Types without a case do nothing more.
    /// </summary>
    private void Fire(int cell, ItemType type)
    {
        switch (type)
        {
            case ItemType.Line_X:
                Beams(cell, Sides.AsSpan(2));
                break;
            case ItemType.Line_Y:
                Beams(cell, Sides.AsSpan(0, 2));
                break;
            case ItemType.Line_C:
                Beams(cell, Diagonals);
                break;
            case ItemType.Bomb:
                // Two steps at most make a diamond of 1 + 4 + 8 = 13 cells, the centre included.
                Blast(cell, reach: 2, steps: 2);
                break;
            case ItemType.Butterfly:
                _gain += _priorities.AimedHit;
                break;
            case ItemType.Rainbow or ItemType.Ghost:
                // Where these strike is a matter of chance.
                _gain += GhostBombs * Held(ItemType.Bomb) * (type == ItemType.Ghost ? 1 : 0.4f);
                break;
        }
    }

    private void Beams(int cell, ReadOnlySpan<(int X, int Y)> directions)
    {
        // A start off the board gets no directions, which lets FireCombination pass on neighbours
        // unchecked. The start cell itself is not hit.
        foreach (var (x, y) in cell == Terrain.Nowhere ? [] : directions)
        {
            for (var next = Terrain.Step(cell, x, y); next != Terrain.Nowhere; next = Terrain.Step(next, x, y))
            {
                // Read before the burst, which may remove the very thing that stops the beam. The
                // stopping cell is still hit.
                var stops = _cells[next].Piece.Type == ItemType.Spiral || LevelAt(next).Goal == MissionKind.S_Tree;
                Burst(next, _cells[cell].HasJam);
                if (stops)
                {
                    break;
                }
            }
        }
    }

    private void Blast(int cell, int reach, int steps)
    {
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                if (Math.Abs(x) + Math.Abs(y) <= steps)
                {
                    Burst(Terrain.Step(cell, x, y), _cells[cell].HasJam);
                }
            }
        }
    }

    private void Combine(Move move)
    {
        var (a, b) = (_cells[move.From].Piece, _cells[move.To].Piece);
        // The higher type leads, in keeping with Priorities.Combinations, which names the leading
        // piece first. For two equal types the choice makes no difference.
        var (major, minor) = a.Type == ItemType.Ghost || (a.IsSpecial && (!b.IsSpecial || a.Type > b.Type)) ? (a, b) : (b, a);
        foreach (var (goal, first, second) in Priorities.Combinations)
        {
            if (first == major.Goal && second == minor.Goal)
            {
                Count(goal);
            }
        }

        // Both pieces leave without firing on their own; only the joint pattern runs, from the
        // cell moved onto.
        foreach (var cell in (ReadOnlySpan<int>)[move.From, move.To])
        {
            Remove(cell);
            HitLayer(cell);
        }

        FireCombination(move.To, major.Type, minor);
    }

    private void FireCombination(int cell, ItemType major, Piece minor)
    {
        // The order of the cases counts: ghosts come before everything and rainbows before
        // butterflies, so a rainbow with a butterfly bursts a colour.
        switch (major, minor.Type)
        {
            case (ItemType.Ghost, _) or (_, ItemType.Ghost):
                Fire(cell, ItemType.Ghost);
                break;
            case (ItemType.Rainbow, ItemType.Rainbow):
                Blast(cell, MatchDefine.MaxX, WholeBoard);
                break;
            case (ItemType.Rainbow, _):
                BurstColour(minor, _cells[cell].HasJam);
                break;
            case (_, ItemType.Butterfly):
                _gain += major == ItemType.Butterfly ? 3 * _priorities.AimedHit : _priorities.AimedHit + 1.5f * Held(major);
                break;
            case (ItemType.Bomb, ItemType.Bomb):
                Blast(cell, reach: 3, WholeBoard);
                break;
            case (ItemType.Bomb, _):
                // Beams from the four cells around the centre cover three rows and three columns
                // for a straight line. Those off the board drop out.
                foreach (var (x, y) in Sides)
                {
                    Beams(Terrain.Step(cell, x, y), minor.Type == ItemType.Line_C ? Diagonals : Sides);
                }

                break;
            default:
                Beams(cell, Sides);
                Beams(cell, major == ItemType.Line_C ? Diagonals : []);
                break;
        }
    }

    /// <summary>A rainbow bursts every piece of its partner's colour, first making the plain ones like a special partner.</summary>
    private void BurstColour(Piece partner, bool jam)
    {
        for (var cell = 0; cell < Terrain.Size; cell++)
        {
            if (_cells[cell].Piece.Color != partner.Color)
            {
                continue;
            }

            if (partner.IsSpecial && _cells[cell].Piece.Type == ItemType.Normal)
            {
                var isLine = partner.Goal == MissionKind.Line;
                Remove(cell);
                // Lines alternate by cell index, Line_X on even cells and Line_Y on odd ones, so
                // Line_Y must directly follow Line_X. Each piece bursts as soon as it is changed,
                // and its chain may clear cells that the loop has yet to reach.
                _cells[cell].Piece = partner with { Type = isLine ? ItemType.Line_X + cell % 2 : partner.Type };
            }

            Burst(cell, jam);
        }
    }
}
