/*
 * Holds a position that can be played ahead without touching the real game. Of reads the running
 * match, LegalMoves lists the swaps to try, and Play fills another sketch with the outcome of one
 * of them. Play resolves the swap or combination, then repeats falls, bursts and food collection
 * until a round brings nothing. Sketches of one stage share their Terrain and Priorities, but each
 * has its own cells, open goals, moves and gain.
 */
using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>The visible board in the bot's head, on which it tries moves out. Pieces yet to fall in have no colour.</summary>
internal sealed partial class Sketch
{
    private static readonly (int X, int Y)[] Sides = [(0, -1), (0, 1), (-1, 0), (1, 0)];
    private static readonly (int X, int Y)[] Diagonals = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    private readonly Terrain _terrain;
    private readonly Priorities _priorities;
    private readonly Cell[] _cells = new Cell[Terrain.Size];
    /// <summary>
    /// What is still to be collected for each goal, indexed by MissionKind. Count lowers it, and
    /// the board is won when no entry is left above or below 0.
    /// </summary>
    private readonly int[] _needed = new int[Priorities.Kinds];
    private int _movesLeft;
    private float _gain;

    private Sketch(Terrain terrain, Priorities priorities) => (_terrain, _priorities) = (terrain, priorities);

    public bool HasMovesLeft => _movesLeft > 0;

    public static Sketch Of(MatchManager match)
    {
        var terrain = new Terrain(match.m_ListBoard);
        var priorities = new Priorities(MissionManager.Instance.List_MsInfo_PC, terrain, match.m_CSD.limit_Move);
        var sketch = new Sketch(terrain, priorities) { _movesLeft = priorities.MovesLeft };
        // Copied, because the sketch counts its own goals down while the shared Priorities must
        // keep the starting numbers.
        priorities.Needed.CopyTo(sketch._needed, 0);
        foreach (var board in match.m_ListBoard)
        {
            sketch._cells[board.Index] = new Cell { Piece = Piece.Of(board.m_item), HasJam = board.IsJamBoard };
        }

        return sketch;
    }

    /// <summary>A sketch of the same stage to <see cref="Play"/> on.</summary>
    public Sketch Blank() => new(_terrain, _priorities);

    /// <summary>Every swap that would stand. Combinations come both ways round, because they go off where the drag ends.</summary>
    public List<Move> LegalMoves()
    {
        List<Move> moves = [];
        for (var from = 0; from < Terrain.Size; from++)
        {
            // Looking only right and down meets each neighbouring pair once.
            foreach (var to in (ReadOnlySpan<int>)[Terrain.Step(from, 1, 0), Terrain.Step(from, 0, 1)])
            {
                if (!CanSwap(from) || !CanSwap(to))
                {
                    continue;
                }

                if (_cells[from].Piece.CombinesWith(_cells[to].Piece))
                {
                    moves.AddRange(new Move(from, to), new Move(to, from));
                    continue;
                }

                // The swap is tried on the sketch itself and must be undone below before the next
                // pair is looked at.
                Exchange(from, to);
                if (ShapeAt(from) != ItemType.None || ShapeAt(to) != ItemType.None)
                {
                    moves.Add(new Move(from, to));
                }

                Exchange(from, to);
            }
        }

        return moves;
    }

    /// <summary>Becomes what <paramref name="before"/> will look like when a move has settled.</summary>
    public void Play(Sketch before, Move move)
    {
        // Copying the cells leaves the earlier position as it was, so that other moves can be
        // played from it. It also overwrites whatever this sketch held, so it can be used again.
        before._cells.CopyTo(_cells, 0);
        before._needed.CopyTo(_needed, 0);
        (_gain, _movesLeft) = (before._gain, before._movesLeft - 1);
        if (_cells[move.From].Piece.CombinesWith(_cells[move.To].Piece))
        {
            Combine(move);
        }
        else
        {
            Exchange(move.From, move.To);
            // BurstMatches looks only at changed cells, so without these marks the swap would
            // burst nothing.
            _cells[move.From].HasChanged = _cells[move.To].HasChanged = true;
            BurstMatches();
        }

        do
        {
            // The single bar runs CollectFood even when matches have burst; a double bar would
            // skip it in that round.
            Fall();
        }
        while (BurstMatches() | CollectFood());
    }

    /// <summary>
    /// Hits is the index of the layer now on top. HitLayer stops it at the last level, which keeps
    /// it inside the array.
    /// </summary>
    private ref readonly Level LevelAt(int cell) => ref _terrain.Levels[cell][_cells[cell].Hits];

    private bool CanSwap(int cell) => cell != Terrain.Nowhere && _cells[cell].Piece.Exists && LevelAt(cell).Swaps;

    /// <summary>
    /// Only the pieces trade places; hits, jam and marks stay with their cells.
    /// </summary>
    private void Exchange(int a, int b) => (_cells[a].Piece, _cells[b].Piece) = (_cells[b].Piece, _cells[a].Piece);

    private void Fall()
    {
        // A gap in a loop of warps would go round for ever.
        var hasMoved = true;
        for (var pass = 0; hasMoved && pass < 3 * MatchDefine.MaxY; pass++)
        {
            hasMoved = false;
            // Going backwards lets a gap climb in one pass where sources have lower indices: the
            // cell takes its source's piece, and the emptied source is visited later. The outer
            // loop repeats for gaps whose source was empty or blocked.
            for (var cell = Terrain.Size - 1; cell >= 0; cell--)
            {
                _cells[cell].WasHit = false;
                hasMoved |= !_cells[cell].Piece.Exists && LevelAt(cell).Falls && Fill(cell, _terrain.Source[cell]);
            }
        }
    }

    private bool Fill(int cell, int source)
    {
        if (source == Terrain.Nowhere)
        {
            // A piece from outside does not mark the cell as changed, so its arrival alone starts
            // no match.
            _cells[cell].Piece = Piece.Unseen;
            return true;
        }

        if (!_cells[source].Piece.Exists || !LevelAt(source).Falls)
        {
            return false;
        }

        Exchange(cell, source);
        _cells[cell].HasChanged = true;
        return true;
    }

    private bool CollectFood()
    {
        var found = false;
        for (var cell = 0; cell < Terrain.Size; cell++)
        {
            if (_cells[cell].Piece.IsFood && _terrain.ExitDistance[cell] == 0)
            {
                // Leaves a gap, so the true result sends Play round for another fall.
                Remove(cell);
                found = true;
            }
        }

        return found;
    }

    private struct Cell
    {
        public Piece Piece;
        public int Hits;
        public bool HasJam;
        public bool HasChanged;

        /// <summary>A cell's layers take one hit a wave.</summary>
        public bool WasHit;
    }
}
