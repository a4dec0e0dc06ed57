namespace TaffyTides.Game;

/// <summary>A cell, or a corner between cells, by column and row.</summary>
public readonly record struct Point(int X, int Y);
