namespace TaffyTides.Engine;

public sealed partial class DrawList
{
    private const int Sides = 4;

    /// <summary>A quad cut by upright and level lines only keeps its four edges and gains at most four.</summary>
    private const int MaxCorners = 12;

    /// <summary>How far inside one side of a rectangle a point lies; negative outside.</summary>
    private static float Inside(Rect area, int side, Vector2 point) => side switch
    {
        0 => point.X - area.MinX,
        1 => area.MaxX - point.X,
        2 => point.Y - area.MinY,
        _ => area.MaxY - point.Y,
    };

    /// <summary>Writes the part of a polygon inside (sign 1) or outside (sign -1) one side, and gives its corner count.</summary>
    private static int Cut(ReadOnlySpan<Vertex> corners, Rect area, int side, float sign, Span<Vertex> result)
    {
        var count = 0;
        for (var i = 0; i < corners.Length && count < result.Length - 1; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (a, b) = (sign * Inside(area, side, from.Position), sign * Inside(area, side, to.Position));
            if (a >= 0)
            {
                result[count++] = from;
            }

            if (a * b < 0)
            {
                result[count++] = Vertex.Lerp(from, to, a / (a - b));
            }
        }

        return count;
    }

    private void AddClipped(int texture, ReadOnlySpan<Vertex> corners)
    {
        Span<Vertex> even = stackalloc Vertex[MaxCorners];
        Span<Vertex> odd = stackalloc Vertex[MaxCorners];
        var count = Cut(corners, _clip, 0, 1, even);
        count = Cut(even[..count], _clip, 1, 1, odd);
        count = Cut(odd[..count], _clip, 2, 1, even);
        count = Cut(even[..count], _clip, 3, 1, odd);
        AddOutsideMasks(texture, odd[..count], 0);
    }

    private void AddOutsideMasks(int texture, ReadOnlySpan<Vertex> corners, int firstMask)
    {
        if (corners.Length < 3)
        {
            return;
        }

        if (_maskGroup != 0)
        {
            var bounds = Bounds(corners);
            for (var i = firstMask; i < _masks.Count; i++)
            {
                if (_masks[i].Group == _maskGroup && _masks[i].Area.Overlaps(bounds))
                {
                    AddAroundMask(texture, corners, i);
                    return;
                }
            }
        }

        Emit(texture, corners);
    }

    /// <summary>Peels off the part beyond each side of a mask in turn; what is left at the end lies inside it.</summary>
    private void AddAroundMask(int texture, ReadOnlySpan<Vertex> corners, int mask)
    {
        Span<Vertex> rest = stackalloc Vertex[MaxCorners];
        Span<Vertex> part = stackalloc Vertex[MaxCorners];
        corners.CopyTo(rest);
        var count = corners.Length;
        for (var side = 0; side < Sides; side++)
        {
            AddOutsideMasks(texture, part[..Cut(rest[..count], _masks[mask].Area, side, -1, part)], mask + 1);
            count = Cut(rest[..count], _masks[mask].Area, side, 1, part);
            part[..count].CopyTo(rest);
        }
    }
}
