namespace TaffyTides.Game;

/// <summary>Turns its object without end.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed;

    protected override void Update() => Node.Rotation = (Node.Rotation + speed * Time.Delta) % 360;
}
