namespace TaffyTides.Game;

/// <summary>A cell whose piece is repainted after every move.</summary>
public sealed class MagicColorPanel : MarkPanel;
