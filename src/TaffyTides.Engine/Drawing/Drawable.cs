namespace TaffyTides.Engine;

/// <summary>A component that puts triangles into the frame.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Within a canvas, a greater order is in front whatever the z.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Adds its light to what is behind it in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Hidden inside the active masks of this group; 0 for none.</summary>
    public int MaskGroup { get; set; }

    /// <summary>Adds shapes in the node's own space: the list has been set up with the placement.</summary>
    protected internal abstract void Draw(DrawList list, in Placement placement);
}
