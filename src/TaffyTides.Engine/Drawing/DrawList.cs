using System.Runtime.InteropServices;

namespace TaffyTides.Engine;

/// <summary>One frame as textured triangles, ready for a renderer with premultiplied blending.</summary>
/// <remarks>
/// Only a change of texture starts a new batch: clips and masks are cut out of the shapes here, and additive
/// light is a premultiplied colour whose alpha is zero.
/// </remarks>
public sealed partial class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly List<(int Group, Rect Area)> _masks = [];
    private Rect _screen;
    private Rect _clip;
    private float _alpha;
    private bool _additive;
    private int _maskGroup;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Takes the points of the shapes being added to the screen. It starts as the drawing node's own.</summary>
    public Matrix3x2 Transform { get; set; }

    public void Add(Sprite sprite, Rect area, Color color) => Add(sprite.Texture, area, sprite.Uv, color, color);

    /// <summary>Adds a rectangle whose top edge shows the top of <paramref name="uv"/>, shaded from top to bottom.</summary>
    public void Add(int texture, Rect area, Rect uv, Color top, Color bottom) => AddPolygon(
        texture,
        [
            Corner(new(area.MinX, area.MaxY), new(uv.MinX, uv.MinY), top),
            Corner(new(area.MaxX, area.MaxY), new(uv.MaxX, uv.MinY), top),
            Corner(new(area.MaxX, area.MinY), new(uv.MaxX, uv.MaxY), bottom),
            Corner(new(area.MinX, area.MinY), new(uv.MinX, uv.MaxY), bottom),
        ]);

    /// <summary>Makes a corner for <see cref="AddPolygon"/> from a point in the space of <see cref="Transform"/>.</summary>
    public Vertex Corner(Vector2 point, Vector2 uv, Color color)
    {
        var alpha = Math.Clamp(color.A * _alpha, 0, 1);
        var premultiplied = new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, _additive ? 0 : alpha);
        return new Vertex(Vector2.Transform(point, Transform), premultiplied, uv);
    }

    /// <summary>Adds a convex polygon of up to four corners.</summary>
    public void AddPolygon(int texture, ReadOnlySpan<Vertex> corners)
    {
        var bounds = Bounds(corners);
        if (!bounds.Overlaps(_screen) || !bounds.Overlaps(_clip))
        {
            return;
        }

        if (bounds.Intersect(_clip) == bounds)
        {
            AddOutsideMasks(texture, corners, 0);
        }
        else
        {
            AddClipped(texture, corners);
        }
    }

    internal void Begin(int width, int height)
    {
        _screen = new Rect(0, 0, width, height);
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _masks.Clear();
    }

    internal void AddMask(int group, Rect area) => _masks.Add((group, area));

    internal void Select(Drawable drawable, in Placement placement)
    {
        (Transform, _clip, _alpha) = (placement.ToScreen, placement.Clip, placement.Alpha);
        (_additive, _maskGroup) = (drawable.Additive, drawable.MaskGroup);
    }

    private static Rect Bounds(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners[1..])
        {
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        }

        return new Rect(min.X, min.Y, max.X, max.Y);
    }

    private void Emit(int texture, ReadOnlySpan<Vertex> corners)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture)
        {
            _batches.Add(new DrawBatch(texture, _vertices.Count, 0, _indices.Count, 0));
        }

        var batch = _batches[^1];
        var first = batch.VertexCount;
        _vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
        {
            _indices.AddRange(first, first + i - 1, first + i);
        }

        _batches[^1] = batch with { VertexCount = first + corners.Length, IndexCount = _indices.Count - batch.FirstIndex };
    }
}
