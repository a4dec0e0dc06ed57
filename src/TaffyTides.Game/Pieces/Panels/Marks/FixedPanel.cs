namespace TaffyTides.Game;

/// <summary>A rock that never breaks.</summary>
public sealed class FixedPanel : MarkPanel;
