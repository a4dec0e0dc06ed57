namespace TaffyTides.Desktop;

/// <summary>A glyph and its place in ems from the left end of its line's baseline.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, Vector2 Position, Color? Tint);
