namespace TaffyTides.Engine;

/// <summary>A drawable with a box, measured in the design units of the interface.</summary>
public abstract class Widget : Drawable
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the box that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Tints the top edge; the tint shades into <see cref="GradientBottom"/>.</summary>
    public Color GradientTop { get; set; } = Color.White;

    public Color GradientBottom { get; set; } = Color.White;

    /// <summary>The box in the node's space.</summary>
    public Rect Box => Rect.Between(-Pivot * Size, Size - Pivot * Size);

    /// <summary>The colour at a height within a rectangle.</summary>
    protected Color ColorAt(float y, Rect area) => Color * Color.Lerp(GradientBottom, GradientTop, (y - area.MinY) / area.Height);
}
