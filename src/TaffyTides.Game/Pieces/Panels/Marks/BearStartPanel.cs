namespace TaffyTides.Game;

/// <summary>A cell on which jelly bears appear.</summary>
public sealed class BearStartPanel : MarkPanel;
