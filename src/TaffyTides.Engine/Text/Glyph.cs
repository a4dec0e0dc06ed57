namespace TaffyTides.Engine;

/// <summary>One drawn character. Areas are measured from the middle of the label's box, y upwards.</summary>
public readonly record struct Glyph(
    int Texture, Rect Area, Rect Uv, Rect OutlineArea, Rect OutlineUv, float Baseline, Color? Tint);
