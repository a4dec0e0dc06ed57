using TaffyTides.Game;

namespace TaffyTides.Headless;

// How good a board is, in moves saved: what has been won on the way to it, and what it promises.
internal sealed partial class Sketch
{
    private const float Decisive = 100;
    private const float PlainPiece = 0.02f;
    private const float Obstacle = 0.2f;
    private const float KeyWorth = 1.5f;

    /// <summary>A piece that is made but not yet fired has earned this share of its goal.</summary>
    private const float MadeShare = 0.6f;

    public bool IsWon => !_needed.AsSpan().ContainsAnyExcept(0);

    public float Value => IsWon ? _gain + Decisive : _gain + Promise();

    /// <summary>
    /// What a piece is worth while it waits on the board to be fired, beyond the goal that it counts for. Every kind has its
    /// own arm, so that a new kind does not build until the planner is told what holding it is worth.
    /// </summary>
#pragma warning disable CS8524 // Only named values reach it.
    private static float Held(ItemType type) => type switch
    {
        ItemType.Butterfly or ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C => 0.8f,
        ItemType.Bomb => 1.2f,
        ItemType.Rainbow or ItemType.Ghost => 2.8f,
        ItemType.None or ItemType.CondItem_Last or ItemType.Normal or ItemType.Donut or ItemType.Spiral or ItemType.JellyBear
            or ItemType.TimeBomb or ItemType.Mystery or ItemType.Chameleon or ItemType.JellyMon or ItemType.Key or ItemType.BonusCross
            or ItemType.BonusBomb or ItemType.Misson_Food1 or ItemType.Misson_Food2 or ItemType.Misson_Food3 or ItemType.Misson_Food4
            or ItemType.Misson_Food5 or ItemType.Misson_Food6 => 0,
    };
#pragma warning restore CS8524

    private bool Count(MissionKind goal)
    {
        if (_needed[(int)goal] <= 0)
        {
            return false;
        }

        _needed[(int)goal]--;
        _gain += _priorities.Worth[(int)goal];
        return true;
    }

    private void Remove(int cell)
    {
        var piece = _cells[cell].Piece;
        _cells[cell].Piece = Piece.None;
        if (!Count(piece.Goal))
        {
            _gain += piece.Type == ItemType.Key ? KeyWorth : piece.IsBrittle ? Obstacle : PlainPiece;
        }
    }

    private void HitLayer(int cell)
    {
        var level = LevelAt(cell);
        if (level.Target is null || _cells[cell].WasHit)
        {
            return;
        }

        var levels = _terrain.Levels[cell];
        _cells[cell].WasHit = true;
        _cells[cell].Hits = Math.Min(_cells[cell].Hits + 1, levels.Length - 1);
        if (Count(level.Goal))
        {
            return;
        }

        // A cake ends by hitting the whole board; any other obstacle is worth what it lies on, and the room that it frees.
        var below = level.Goal == MissionKind.None && _terrain.TakesJam[cell] ? _priorities.Worth[(int)MissionKind.Jam] : 0;
        for (var hits = _cells[cell].Hits; hits < levels.Length; hits++)
        {
            below = Math.Max(below, _priorities.Worth[(int)levels[hits].Goal]);
        }

        _gain += level.Target is CakePanel ? 3 * Obstacle : level.Falls ? below : Obstacle + 0.8f * below;
    }

    private void SpreadJam(int cell)
    {
        if (!_cells[cell].HasJam && _terrain.TakesJam[cell] && LevelAt(cell) is { Holds: true, Bursts: true, Goal: not MissionKind.Wafer })
        {
            _cells[cell].HasJam = true;
            Count(MissionKind.Jam);
        }
    }

    private float Promise()
    {
        // What is kept for later is worth less as the moves run out.
        var patience = Math.Min(_movesLeft / 4f, 1);
        var movesMade = _priorities.MovesLeft - _movesLeft;
        Span<int> held = stackalloc int[Priorities.Kinds];
        var promise = 0f;
        for (var cell = 0; cell < Terrain.Size; cell++)
        {
            var piece = _cells[cell].Piece;
            if (piece.IsSpecial || piece.Type == ItemType.Ghost)
            {
                var isWanted = held[(int)piece.Goal]++ < _needed[(int)piece.Goal];
                promise += patience * (Held(piece.Type) + (isWanted ? MadeShare * _priorities.Worth[(int)piece.Goal] : 0));
            }
            else if (piece.IsFood)
            {
                promise += _priorities.FoodWorth * (0.85f - FoodCost(cell) / MatchDefine.MaxY);
            }
            else if (piece.Type == ItemType.TimeBomb && piece.Fuse - movesMade is var fuse && fuse < _movesLeft)
            {
                promise -= fuse <= 0 ? Decisive / 2 : 10f / (fuse * fuse + 1) + 1f / fuse;
            }
        }

        foreach (var (goal, first, second) in Priorities.Combinations)
        {
            if (_needed[(int)goal] > 0)
            {
                promise += patience * _priorities.Worth[(int)goal] * Readiness(first, second);
            }
        }

        return promise;
    }

    /// <summary>The cells that a food has still to fall, with the hits that the blocks in its way will take.</summary>
    private float FoodCost(int cell)
    {
        float cost = _terrain.ExitDistance[cell];
        for (var other = 0; other < Terrain.Size; other++)
        {
            var steps = _terrain.ExitDistance[cell] - _terrain.ExitDistance[other];
            if (steps >= 0 && !LevelAt(other).Falls && Upstream(other, steps) == cell)
            {
                cost += 0.7f * (_terrain.Levels[other].Length - 1 - _cells[other].Hits);
            }
        }

        return cost;
    }

    private int Upstream(int cell, int steps) => steps == 0 || cell == Terrain.Nowhere ? cell : Upstream(_terrain.Source[cell], steps - 1);

    /// <summary>How near a combination is to being made: a share for each of its pieces, and more the closer they stand.</summary>
    private float Readiness(MissionKind first, MissionKind second)
    {
        var best = 0f;
        for (var a = 0; a < Terrain.Size; a++)
        {
            var goal = _cells[a].Piece.Goal;
            for (var b = a; b < Terrain.Size && (goal == first || goal == second); b++)
            {
                var isPair = b != a && _cells[b].Piece.Goal == (goal == first ? second : first);
                best = Math.Max(best, isPair ? 0.45f + 0.3f / Terrain.Distance(a, b) : 0.22f);
            }
        }

        return best;
    }
}
