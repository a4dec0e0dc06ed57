namespace TaffyTides.Headless;

/// <summary>A drag from one cell onto its neighbour, by cell index.</summary>
public readonly record struct Move(int From, int To);
