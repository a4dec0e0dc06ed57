namespace TaffyTides.Engine;

/// <summary>Draws a sprite in world units.</summary>
public sealed class SpriteRenderer : Drawable, ISpriteView
{
    public Sprite? Sprite { get; set; }

    /// <summary>The size in world units; the sprite's own when not set.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Sprite is { Size.X: > 0 } sprite)
        {
            var size = Size ?? sprite.Size / Sprites.DesignUnitsPerWorldUnit;
            list.Add(sprite, Rect.Between(-Pivot * size, size - Pivot * size), Color);
        }
    }
}
