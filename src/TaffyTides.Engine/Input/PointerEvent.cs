namespace TaffyTides.Engine;

/// <summary>What a pointer area is told.</summary>
/// <param name="Position">Pixels from the top left of the display.</param>
/// <param name="Button">The button that is, or was last, held.</param>
/// <param name="IsHeld">Whether that button is down.</param>
/// <param name="ClickCount">2 for the second press of a double click, and so on.</param>
public readonly record struct PointerEvent(Vector2 Position, PointerButton Button, bool IsHeld, int ClickCount);
