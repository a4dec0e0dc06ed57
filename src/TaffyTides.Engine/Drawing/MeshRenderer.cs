namespace TaffyTides.Engine;

/// <summary>Draws a mesh with a sprite as its texture.</summary>
public sealed class MeshRenderer : Drawable, ISpriteView
{
    public Mesh? Mesh { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite is a cross-section, the same all along x. An atlas cannot repeat, so its middle is used throughout.</summary>
    public bool IsStrip { get; set; }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Mesh is not { } mesh || Sprite is not { Size.X: > 0 } sprite)
        {
            return;
        }

        for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            list.AddPolygon(sprite.Texture, [Corner(i), Corner(i + 1), Corner(i + 2)]);
        }

        Vertex Corner(int at)
        {
            var index = mesh.Triangles[at];
            var uv = new Vector2(IsStrip ? 0.5f : mesh.Uvs[index].X, 1 - mesh.Uvs[index].Y);
            return list.Corner(mesh.Vertices[index].XY(), sprite.Uv.Min + uv * sprite.Uv.Size, Color);
        }
    }
}
