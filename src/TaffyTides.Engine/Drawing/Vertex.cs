using System.Runtime.InteropServices;

namespace TaffyTides.Engine;

/// <summary>A corner of a triangle in a draw list: pixels from the top left, a premultiplied colour, a texture point.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv)
{
    internal static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector4.Lerp(a.Color, b.Color, t), Vector2.Lerp(a.Uv, b.Uv, t));
}
