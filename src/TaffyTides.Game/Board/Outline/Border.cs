namespace TaffyTides.Game;

/// <summary>Draws a rounded line along every edge of the board's shape, holes included.</summary>
public sealed partial class Border(MeshRenderer display) : Component
{
    private const float BlockPixel = 72;
    private const float round = 14;
    private const float lineWidth = 10;
    private const float lineUVScale = 1;

    public Mesh? mesh => display.Mesh;

    public static Border AddTo(Node field, float depth)
    {
        // The mesh's y grows with the row, where the world's falls.
        var node = field.AddChild(nameof(Border), z: depth);
        node.Scale = new Vector2(1, -1);
        return node.Add(new Border(node.Add(new MeshRenderer { Sprite = Sprites.Get("board/board_outline"), IsStrip = true })));
    }

    /// <summary>The outlines of the given cells: each region's outer edge first, then the edges of the holes that it encloses.</summary>
    public static Mesh CreateBorderMesh(IReadOnlyCollection<Point> data, float blockSize, float round, float lineWidth, float lineUVScale)
    {
        // The grid always starts at column 0.
        var (maxX, minY, maxY) = (data.Max(cell => cell.X), data.Min(cell => cell.Y), data.Max(cell => cell.Y));
        ListMeshInfo grid = [];
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = 0; x <= maxX; x++)
            {
                grid.Add(new MeshInfo(x, y));
            }
        }

        SetExist(true);
        List<Mesh> strips = [];
        var regions = ConnectedComponentLabeling(grid, dir8: true);
        AddStrips(Enumerable.Range(1, regions), isHole: false);

        foreach (var info in grid)
        {
            (info.Label, info.Exist) = (0, true);
        }

        SetExist(false);
        var gaps = ConnectedComponentLabeling(grid, dir8: false);
        var outside = grid.Where(info => info.x == 0 || info.x == maxX || info.y == minY || info.y == maxY).Select(info => info.Label).ToHashSet();
        AddStrips(Enumerable.Range(1, gaps).Where(label => !outside.Contains(label)), isHole: true);
        return Mesh.Combine(strips);

        void SetExist(bool exist)
        {
            foreach (var cell in data)
            {
                grid[cell.X, cell.Y]!.Exist = exist;
            }
        }

        void AddStrips(IEnumerable<int> labels, bool isHole)
        {
            // A label that was merged into a smaller one has no cells left, and so no contour.
            foreach (var contour in labels.Select(label => DetectingMarchingSquares(grid, label)).OfType<Point[]>())
            {
                var corners = contour.Select(at => new Vector3(at.X * blockSize + blockSize / 2, at.Y * blockSize + blockSize / 2, 0)).ToList();
                strips.Add(CreateLineMesh([.. MakeRound(corners, round)], lineWidth, lineUVScale, false, true, isHole, LineOffset.Centered));
            }
        }
    }

    /// <summary>
    /// Labels the squares that exist by the region that they form, touching by a side or, with <paramref name="dir8"/>, also by a
    /// corner. Returns the highest label in use, 0 for none.
    /// </summary>
    public static int ConnectedComponentLabeling(ListMeshInfo data, bool dir8)
    {
        // Each label's list holds the labels that have been found to be the same region.
        Dictionary<int, List<int>> same = [];
        var next = 1;
        foreach (var info in data.Where(info => info.Exist))
        {
            (int X, int Y)[] ahead = dir8 ? [(0, -1), (-1, 0), (1, -1), (-1, -1)] : [(0, -1), (-1, 0)];
            List<int> met = [.. ahead.Select(step => data[info.x + step.X, info.y + step.Y]?.Label ?? 0).Where(label => label != 0)];
            if (met.Count > 0)
            {
                info.Label = met.Min();
                foreach (var label in met)
                {
                    same[label] = [.. same[label].Union(met)];
                }
            }
            else
            {
                (info.Label, same[next]) = (next, [next]);
                next++;
            }
        }

        for (var label = 1; label < next; label++)
        {
            foreach (var other in same[label].Where(other => other != label))
            {
                same[other] = [.. same[other].Union(same[label])];
            }
        }

        var highest = 0;
        foreach (var info in data.Where(info => info.Label != 0))
        {
            info.Label = same[info.Label].Min();
            highest = Math.Max(highest, info.Label);
        }

        return highest;
    }

    /// <summary>
    /// The corners around the squares of a label, the first again at the end, or null when it cannot be traced. A corner is
    /// named by the square at its top left.
    /// </summary>
    public static Point[]? DetectingMarchingSquares(ListMeshInfo data, int label)
    {
        if (data.Find(info => info.Label == label) is not { } first)
        {
            return null;
        }

        List<Point> contour = [new(first.x - 1, first.y - 1)];
        (int X, int Y) move = (0, 0);
        while (true)
        {
            var at = contour[^1];
            move = CheckMarchingSquare(data, at.X, at.Y, label) switch
            {
                1 or 3 or 7 => (-1, 0),
                2 or 6 or 14 => (0, -1),
                4 or 12 or 13 => (1, 0),
                8 or 9 or 11 => (0, 1),
                5 => move == (0, 1) ? (1, 0) : (-1, 0),
                10 => move == (-1, 0) ? (0, 1) : (0, -1),

                // All in or all out: the walk has lost the edge.
                _ => (0, 0),
            };
            if (move == (0, 0))
            {
                return null;
            }

            contour.Add(new Point(at.X + move.X, at.Y + move.Y));
            if (contour[^1] == contour[0])
            {
                return [.. contour];
            }
        }
    }

    /// <summary>Which squares of the 2 × 2 block with (x, y) at its top left have the label: 1, 2, 4, 8 clockwise from there.</summary>
    public static int CheckMarchingSquare(ListMeshInfo data, int x, int y, int label)
    {
        bool Has(int atX, int atY) => data[atX, atY]?.Label == label;
        return (Has(x, y) ? 1 : 0) | (Has(x + 1, y) ? 2 : 0) | (Has(x + 1, y + 1) ? 4 : 0) | (Has(x, y + 1) ? 8 : 0);
    }

    public void SetBorderMesh(List<Point> data) =>
        display.Mesh = CreateBorderMesh(data, BlockPixel * 0.01f, round * 0.01f, lineWidth * 0.01f, lineUVScale);
}
