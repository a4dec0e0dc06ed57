namespace TaffyTides.Game;

/// <summary>Flies its object along its own up axis.</summary>
public sealed class Moving : Component
{
    public float Speed = 1;

    protected override void Update() => Node.LocalPosition += new Vector3(Vector2.UnitY.Rotated(Node.Rotation) * (Speed * Time.Delta), 0);
}
