namespace TaffyTides.Game;

/// <summary>A cell that a tutorial page lights up.</summary>
/// <param name="touch">The page's swap must use this cell.</param>
/// <param name="addPos">Shifts the highlight; y counts downwards.</param>
/// <param name="addSize">Grows the highlight to the right and upwards.</param>
public sealed record BoardInfo(int X, int Y, bool touch = false, Vector2 addPos = default, Vector2 addSize = default);
