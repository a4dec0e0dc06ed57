namespace TaffyTides.Game;

/// <summary>A stage's numbers for one kind of piece that the refill may bring.</summary>
/// <param name="Columns">The columns in which it enters.</param>
/// <param name="Rows">The rows in which it enters, where the stage has its own gravity.</param>
/// <param name="MinExist">Below this many in play, <paramref name="SpawnCnt"/> is no limit.</param>
/// <param name="MaxExist">The most that may be in play.</param>
/// <param name="Interval">Moves from one spawn to the next.</param>
/// <param name="SpawnCnt">The most that come in one move.</param>
public readonly record struct SpawnSettings(bool[] Columns, bool[] Rows, int MinExist, int MaxExist, int Interval, int SpawnCnt);
