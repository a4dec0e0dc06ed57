/*
 * Each method returns a new vector and leaves its argument alone, so callers must use the result.
 */
namespace TaffyTides.Engine;

/// <summary>Shorthands for changing one axis of a point.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithX(this Vector3 point, float x) => new(x, point.Y, point.Z);

    public static Vector3 WithY(this Vector3 point, float y) => new(point.X, y, point.Z);

    public static Vector3 WithZ(this Vector3 point, float z) => new(point.X, point.Y, z);

    /// <summary>
    /// Anticlockwise where y runs upwards: (1, 0) turned by 90 degrees is about (0, 1).
    /// </summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
