/*
 * Builds value tweens from a getter, a setter and an end value, mostly through Tweens.To. Nothing
 * moves on the call itself: the tween runs with the next pass or inside a sequence. Rotation also
 * sets Aim, which swaps an end more than 180 degrees away for the same angle nearer by: from 350
 * to 10 the difference of -340 becomes 20, so it heads for 370.
 */
namespace TaffyTides.Engine;

/// <summary>The everyday tweens of nodes and drawables. The receiver is the tween's target.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// The start is read when the tween first shows, so one appended to a sequence sets out from
    /// where the earlier ones left the node.
    /// </summary>
    public static ValueTween TweenMove(this Node node, Vector3 world, float duration) =>
        Tweens.To(node, () => node.Position, value => node.Position = value, world, duration);

    /// <summary>
    /// The setter reads the position afresh and replaces X alone, so a TweenMoveY can run beside
    /// it.
    /// </summary>
    public static ValueTween TweenMoveX(this Node node, float x, float duration) =>
        Tweens.To(node, () => node.Position.X, value => node.Position = node.Position.WithX(value), x, duration);

    public static ValueTween TweenMoveY(this Node node, float y, float duration) =>
        Tweens.To(node, () => node.Position.Y, value => node.Position = node.Position.WithY(value), y, duration);

    /// <summary>
    /// After Relative(), the vector is an amount to add, not a place.
    /// </summary>
    public static ValueTween TweenLocalMove(this Node node, Vector3 local, float duration) =>
        Tweens.To(node, () => node.LocalPosition, value => node.LocalPosition = value, local, duration);

    public static ValueTween TweenLocalMoveX(this Node node, float x, float duration) =>
        Tweens.To(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition.WithX(value), x, duration);

    public static ValueTween TweenLocalMoveY(this Node node, float y, float duration) =>
        Tweens.To(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition.WithY(value), y, duration);

    public static ValueTween TweenScale(this Node node, float scale, float duration) => node.TweenScale(new Vector2(scale), duration);

    /// <summary>
    /// Packs the two axes into a Vector4 by hand, as Tweens.To has no overload for Vector2.
    /// </summary>
    public static ValueTween TweenScale(this Node node, Vector2 scale, float duration) =>
        new(node, () => new Vector4(node.Scale, 0, 0), value => node.Scale = value.AsVector2(), new Vector4(scale, 0, 0), duration);

    /// <summary>
    /// Leaves Y as it finds it, so the two axes can have their own eases and durations.
    /// </summary>
    public static ValueTween TweenScaleX(this Node node, float x, float duration) =>
        Tweens.To(node, () => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x, duration);

    public static ValueTween TweenScaleY(this Node node, float y, float duration) =>
        Tweens.To(node, () => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y, duration);

    /// <summary>Turns to a local angle the shortest way; as a relative tween, by the whole angle.</summary>
    public static ValueTween TweenRotate(this Node node, float degrees, float duration) =>
        new(node, () => new Vector4(node.Rotation, 0, 0, 0), value => node.Rotation = value.X, new Vector4(degrees, 0, 0, 0), duration)
        {
            Aim = static (from, to) => MathF.Abs(to.X - from.X) <= 180 ? to : to with { X = from.X + MathF.IEEERemainder(to.X - from.X, 360) },
        };

    /// <summary>Fades the node with all below it.</summary>
    public static ValueTween TweenFade(this Node node, float alpha, float duration) =>
        Tweens.To(node, () => node.Alpha, value => node.Alpha = value, alpha, duration);

    /// <summary>
    /// The target is the drawable, so Tweens.Kill on its node does not find this tween.
    /// </summary>
    public static ValueTween TweenFade(this Drawable drawable, float alpha, float duration) =>
        Tweens.To(drawable, () => drawable.Alpha, value => drawable.Alpha = value, alpha, duration);

    /// <summary>
    /// All of the colour's numbers share one eased progress.
    /// </summary>
    public static ValueTween TweenColor(this Drawable drawable, Color color, float duration) =>
        Tweens.To(drawable, () => drawable.Color, value => drawable.Color = value, color, duration);
}
