/*
 * Holds a mesh as parallel arrays, where vertex i goes with texture point i and each run of three
 * indices makes a triangle, and merges several meshes into one.
 */
namespace TaffyTides.Engine;

/// <summary>Triangles over a list of points, each with a texture point whose y runs upwards.</summary>
public sealed record Mesh(Vector3[] Vertices, Vector2[] Uvs, int[] Triangles)
{
    public Rect Bounds => Vertices.Length == 0
        ? default
        : new(Vertices.Min(v => v.X), Vertices.Min(v => v.Y), Vertices.Max(v => v.X), Vertices.Max(v => v.Y));

    public static Mesh Combine(IEnumerable<Mesh> meshes)
    {
        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        foreach (var mesh in meshes)
        {
            // Read before this mesh's vertices are added, because its indices count from its own
            // start: after a 4-vertex mesh, index 2 becomes 6.
            var offset = vertices.Count;
            triangles.AddRange(mesh.Triangles.Select(index => index + offset));
            vertices.AddRange(mesh.Vertices);
            uvs.AddRange(mesh.Uvs);
        }

        return new Mesh([.. vertices], [.. uvs], [.. triangles]);
    }
}
