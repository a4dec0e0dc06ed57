/*
 * Turns a path of corner points into a textured ribbon mesh. MakeRound cuts the corners first, and
 * CreateLineMesh then lays a pair of vertices at each resulting point and joins neighbouring pairs
 * by triangles. MakeRound needs a path whose last point repeats the first, and hands one back in
 * the same form.
 */
namespace TaffyTides.Game;

public sealed partial class Border
{
    /// <summary>Where a strip lies relative to its path.</summary>
    public enum LineOffset
    {
        Centered,
        Inner,
        Outer,
    }

    /// <summary>Replaces each right angle of a closed path by three points.</summary>
    public static List<Vector3> MakeRound(List<Vector3> vec, float radius)
    {
        List<Vector3> rounded = [];
        for (var i = 0; i < vec.Count - 1; i++)
        {
            var point = vec[i];
            // At i = 0 the neighbour behind is the last but one, since the last point repeats this
            // one. With radius 0.14 a corner becomes a point 0.14 back, one 0.042 along both arms,
            // and one 0.14 ahead; on a straight run the dot product is -1, so the point stays.
            var (back, ahead) = (Vector3.Normalize(vec[i == 0 ? ^2 : i - 1] - point), Vector3.Normalize(vec[i + 1] - point));
            var isCorner = MathF.Abs(Vector3.Dot(back, ahead)) < 0.1f;
            rounded.AddRange(isCorner ? [point + back * radius, point + (back + ahead) * radius * 0.3f, point + ahead * radius] : [point]);
        }

        rounded.Add(rounded[0]);
        return rounded;
    }

    /// <summary>A mitred strip with two vertices for each point of a path.</summary>
    public static Mesh CreateLineMesh(Vector3[] pos, float lineWidth, float uvScale, bool flipY, bool closed, bool isHole, LineOffset Loffset)
    {
        static Vector3 NormalOf(Vector3 segment) => Vector3.Normalize(Vector3.Cross(segment, -Vector3.UnitZ));

        var length = pos.Zip(pos.Skip(1), Vector3.Distance).Sum();
        var (previous, travelled) = (closed && pos.Length >= 2 ? NormalOf(pos[^1] - pos[^2]) : default, 0f);
        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        foreach (var (i, point) in pos.Index())
        {
            // The last point has no successor and borrows index 1, because index 0 is the same
            // place on a closed path.
            var segment = pos[i + 1 < pos.Length ? i + 1 : 1] - point;
            var mitre = Vector3.Normalize(previous + NormalOf(segment));
            // Dividing by the sine between segment and mitre keeps the width even through a bend:
            // at a right angle it is 0.707, so each half grows from 0.5 to 0.707 widths. The minus
            // sign for a hole swaps the two vertices.
            var half = mitre * (isHole ? -0.5f : 0.5f) * lineWidth / Vector3.Cross(Vector3.Normalize(segment), mitre).Length();
            vertices.AddRange(Loffset switch
            {
                LineOffset.Inner => [point - mitre * lineWidth, point],
                LineOffset.Outer => [point, point + mitre * lineWidth],
                _ => [point - half, point + half],
            });
            // The length is rounded to a whole number, so that with a uvScale of 1 the texture
            // meets itself at the seam: 7.6 gives u from 0 to 8.
            var u = MathF.Truncate(length + 0.5f) * uvScale * travelled / length;
            uvs.AddRange(new Vector2(u, flipY ? 1 : 0), new Vector2(u, flipY ? 0 : 1));
            (previous, travelled) = (NormalOf(segment), travelled + segment.Length());
        }

        var quads = Enumerable.Range(0, pos.Length - 1).Select(quad => 2 * quad);
        return new Mesh([.. vertices], [.. uvs], [.. quads.SelectMany(k => new[] { k, k + 1, k + 2, k + 1, k + 3, k + 2 })]);
    }
}
