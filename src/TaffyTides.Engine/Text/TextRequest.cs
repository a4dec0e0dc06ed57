namespace TaffyTides.Engine;

/// <summary>A text to lay out in a box, all in design units. A box side of 0 sets no limit.</summary>
public readonly record struct TextRequest(
    string Text, string FontName, float FontSize, float OutlineWidth, Vector2 Box, TextAlign Align, bool Wrap,
    float PixelsPerUnit, string Language = "");
