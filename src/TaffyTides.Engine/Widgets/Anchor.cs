namespace TaffyTides.Engine;

/// <summary>Keeps its node at a place on the display, whatever the display's shape.</summary>
public sealed class Anchor : Component
{
    /// <summary>From (0, 0) at the bottom left of the display to (1, 1) at the top right.</summary>
    public Vector2 Side { get; set; } = new(0.5f);

    /// <summary>A further shift in parts of the display.</summary>
    public Vector2 RelativeOffset { get; set; }

    /// <summary>A further shift in the units of the node's parent.</summary>
    public Vector2 Offset { get; set; }

    public void Place()
    {
        if (Node.ViewingCamera is { } camera)
        {
            Node.Position = new Vector3(camera.Position.XY() + (Side + RelativeOffset - new Vector2(0.5f)) * camera.ViewSize, 0);
            Node.LocalPosition += new Vector3(Offset, 0);
        }
    }

    protected override void OnEnable() => Place();

    protected override void Start() => Place();
}
