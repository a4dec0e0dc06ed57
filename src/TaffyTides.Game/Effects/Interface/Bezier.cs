/*
 * Evaluates quadratic and cubic curves in two and three dimensions, building the cubic from two
 * quadratics.
 */
namespace TaffyTides.Game;

/// <summary>Points on Bézier curves; t is not clamped.</summary>
public static class Bezier
{
    /// <summary>
    /// The weights add up to 1: at t = 0.5 they are 0.25, 0.5 and 0.25. Beyond 1 the curve runs on
    /// past p2.
    /// </summary>
    public static Vector3 Bezier2(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;

    public static Vector2 Bezier2(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        Bezier2(new Vector3(p0, 0), new Vector3(p1, 0), new Vector3(p2, 0), t).XY();

    public static Vector3 Bezier3(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(Bezier2(p0, p1, p2, t), Bezier2(p1, p2, p3, t), t);

    public static Vector2 Bezier3(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        Vector2.Lerp(Bezier2(p0, p1, p2, t), Bezier2(p1, p2, p3, t), t);
}
