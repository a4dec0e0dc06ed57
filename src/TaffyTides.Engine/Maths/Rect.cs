/*
 * Stores edges as given, so a rectangle can be inside out, which counts as empty. Between and
 * Around put the edges in order; Intersect does not.
 */
namespace TaffyTides.Engine;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(float MinX, float MinY, float MaxX, float MaxY)
{
    /// <summary>
    /// Finite, because infinite edges would make Center NaN.
    /// </summary>
    public static readonly Rect Everything = new(-1e9f, -1e9f, 1e9f, 1e9f);

    public float Width => MaxX - MinX;

    public float Height => MaxY - MinY;

    public Vector2 Min => new(MinX, MinY);

    public Vector2 Max => new(MaxX, MaxY);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => MaxX <= MinX || MaxY <= MinY;

    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// The lower edges are inside and the upper ones outside, so rectangles that share an edge
    /// share no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= MinX && point.X < MaxX && point.Y >= MinY && point.Y < MaxY;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Spans 0 to 2 and 5 to 8 give 5 to 2, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(
        MathF.Max(MinX, other.MinX),
        MathF.Max(MinY, other.MinY),
        MathF.Min(MaxX, other.MaxX),
        MathF.Min(MaxY, other.MaxY));

    /// <summary>The smallest rectangle that holds this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values add up the extents of both sides: 4 by 2 turned 90 degrees becomes 2 by
        // 4.
        var size = new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height));
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
