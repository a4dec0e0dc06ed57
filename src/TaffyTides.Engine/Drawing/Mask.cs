namespace TaffyTides.Engine;

/// <summary>A rectangle inside which the drawables of one mask group do not show.</summary>
public sealed class Mask : Component
{
    /// <summary>Matches <see cref="Drawable.MaskGroup"/>; never 0.</summary>
    public int Group { get; set; } = 1;

    /// <summary>The rectangle in the node's space.</summary>
    public Rect Area { get; set; }
}
