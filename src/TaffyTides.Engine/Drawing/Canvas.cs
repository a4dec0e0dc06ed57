namespace TaffyTides.Engine;

/// <summary>Draws its node's subtree as one sheet above or below other sheets, optionally cut to a rectangle.</summary>
public sealed class Canvas : Component
{
    /// <summary>Sheets of greater depth are in front. A nested canvas's depth is not relative to the outer one.</summary>
    public int Depth { get; set; }

    /// <summary>The rectangle, in the node's space, outside which nothing is drawn or touched.</summary>
    public Rect? Clip { get; set; }
}
