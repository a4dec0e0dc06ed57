using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>What stays the same while the bot thinks about one move: the layers, and where pieces fall.</summary>
internal sealed class Terrain
{
    public const int Size = MatchDefine.MaxX * MatchDefine.MaxY;
    public const int Nowhere = -1;

    /// <summary>How far from an exit a food counts that cannot fall to one.</summary>
    private const int Astray = 12;

    public Terrain(IReadOnlyList<Board> boards)
    {
        Levels = [.. boards.Select(Level.Of)];
        Source = [.. boards.Select(static board => board.GetDropBoard() is { } top && !Spawns(top) ? top.Index : Nowhere)];
        TakesJam = [.. boards.Select(static board => !board.IsPanelFixed && !board.IsPanelNeverMission)];
        Array.Fill(ExitDistance, Astray);
        foreach (var exit in Board.ListFoodArvPanel)
        {
            for (int cell = exit.m_Board.Index, steps = 0; cell != Nowhere && steps < ExitDistance[cell]; cell = Source[cell])
            {
                ExitDistance[cell] = steps++;
            }
        }
    }

    public Level[][] Levels { get; }

    /// <summary>The cell from which each cell is filled; <see cref="Nowhere"/> where new pieces come in.</summary>
    public int[] Source { get; }

    public bool[] TakesJam { get; }

    public int[] ExitDistance { get; } = new int[Size];

    public static int Step(int cell, int dx, int dy)
    {
        var (x, y) = (cell % MatchDefine.MaxX + dx, cell / MatchDefine.MaxX + dy);
        return x is >= 0 and < MatchDefine.MaxX && y is >= 0 and < MatchDefine.MaxY ? x + y * MatchDefine.MaxX : Nowhere;
    }

    public static int Distance(int a, int b) =>
        Math.Abs(a % MatchDefine.MaxX - b % MatchDefine.MaxX) + Math.Abs(a / MatchDefine.MaxX - b / MatchDefine.MaxX);

    private static bool Spawns(Board board) =>
        board.IsCreatorEmpty || board.m_listPanel.Exists(static layer => layer is CreatorPanel);
}
