namespace TaffyTides.Engine;

/// <summary>An orthographic view that fills the display. Screen points are pixels from the top left.</summary>
public sealed class Camera
{
    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = 1;

    public Vector3 Position { get; set; }

    /// <summary>A camera of higher order draws later and takes the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>Whether z decides between things of equal sorting order. Where it does not, the tree's order does.</summary>
    public bool SortsByDistance { get; init; }

    /// <summary>The size of the view in world units.</summary>
    public Vector2 ViewSize => new(2 * Size * Host.Display.Width / Host.Display.Height, 2 * Size);

    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var display = Host.Display;
            var scale = display.Height / (2 * Size);
            return new Matrix3x2(scale, 0, 0, -scale, display.Width / 2f - Position.X * scale, display.Height / 2f + Position.Y * scale);
        }
    }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreenMatrix);

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse);
        return new Vector3(Vector2.Transform(screen, inverse), 0);
    }

    /// <summary>The point of this camera's world, at z 0, that lies on the same pixel as a point seen by another.</summary>
    public Vector3 From(Camera other, Vector3 world) => ScreenToWorld(other.WorldToScreen(world));
}
