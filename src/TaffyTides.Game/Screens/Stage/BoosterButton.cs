namespace TaffyTides.Game;

/// <summary>The parts of one booster's button.</summary>
/// <param name="Count">On a badge, which is its parent.</param>
/// <param name="Plus">Shown when none is owned.</param>
/// <param name="Cover">Lies over a locked booster and takes its taps.</param>
public sealed record BoosterButton(Node Root, Canvas Layer, Image Slot, Label Count, Node Plus, Node Cover);
