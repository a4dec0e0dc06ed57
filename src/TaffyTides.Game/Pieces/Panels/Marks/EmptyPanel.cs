namespace TaffyTides.Game;

/// <summary>A hole in the board. Pieces pass through it unseen.</summary>
public sealed class EmptyPanel : MarkPanel;
