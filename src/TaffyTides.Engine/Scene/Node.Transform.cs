namespace TaffyTides.Engine;

// X runs right and y up. Z only orders drawing: it adds up along the tree, and larger is farther away.
public sealed partial class Node
{
    public Vector3 LocalPosition { get; set; }

    /// <summary>The local scale. A negative x mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The local rotation in degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The camera that shows this node: its own or its nearest ancestor's.</summary>
    public Camera? ViewingCamera => Camera ?? Parent?.ViewingCamera;

    private float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public void SetLocalPosition(float x, float y) => LocalPosition = new Vector3(x, y, LocalPosition.Z);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), local.Z + WorldZ);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        new(Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.XY(), inverse) : default, world.Z - WorldZ);
}
