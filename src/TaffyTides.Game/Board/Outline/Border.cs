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

    public static Mesh CreateBorderMesh(IReadOnlyCollection<Point> data, float blockSize, float round, float lineWidth, float lineUVScale)
    {
        var (maxX, minY, maxY) = (data.Max(cell => cell.X), data.Min(cell => cell.Y), data.Max(cell => cell.Y));
        var grid = from y in Enumerable.Range(minY, maxY - minY + 1) from x in Enumerable.Range(0, maxX + 1) select new Point(x, y);
        var regions = ConnectedComponentLabeling(grid.Where(data.Contains), dir8: true);
        var holes = ConnectedComponentLabeling(grid.Except(data), dir8: false)
            .Where(gap => gap.All(cell => cell.X > 0 && cell.X < maxX && cell.Y > minY && cell.Y < maxY));

        Mesh Strip(HashSet<Point> region, bool isHole)
        {
            var corners = DetectingMarchingSquares(region).ConvertAll(at => new Vector3(at.X + 0.5f, at.Y + 0.5f, 0) * blockSize);
            return CreateLineMesh(MakeRound(corners, round), lineWidth, lineUVScale, false, true, isHole, LineOffset.Centered);
        }

        return Mesh.Combine([.. regions.Select(region => Strip(region, false)), .. holes.Select(hole => Strip(hole, true))]);
    }

    /// <summary>Splits cells into the regions that touch by a side or, with <paramref name="dir8"/>, also by a corner.</summary>
    public static List<HashSet<Point>> ConnectedComponentLabeling(IEnumerable<Point> cells, bool dir8)
    {
        List<HashSet<Point>> regions = [];
        foreach (var cell in cells)
        {
            bool Touches(Point other) => (Math.Abs(other.X - cell.X), Math.Abs(other.Y - cell.Y)) is (0, 1) or (1, 0)
                || (dir8 && Math.Abs(other.X - cell.X) == 1 && Math.Abs(other.Y - cell.Y) == 1);

            var joined = regions.FindAll(region => region.Any(Touches));
            regions.RemoveAll(joined.Contains);
            regions.Add([.. joined.SelectMany(region => region), cell]);
        }

        return regions;
    }

    /// <summary>The corners around a region, the first again at the end. A corner is named by the cell at its top left.</summary>
    public static List<Point> DetectingMarchingSquares(HashSet<Point> region)
    {
        var first = region.MinBy(cell => (cell.Y, cell.X));
        List<Point> contour = [new(first.X - 1, first.Y - 1)];
        (int X, int Y) move = default;
        do
        {
            var at = contour[^1];
            move = CheckMarchingSquare(region, at.X, at.Y) switch
            {
                1 or 3 or 7 => (-1, 0),
                2 or 6 or 14 => (0, -1),
                4 or 12 or 13 => (1, 0),
                5 => (move.Y == 1 ? 1 : -1, 0),
                10 => (0, move.X == -1 ? 1 : -1),
                _ => (0, 1),
            };
            contour.Add(new Point(at.X + move.X, at.Y + move.Y));
        }
        while (contour[^1] != contour[0]);

        return contour;
    }

    public static int CheckMarchingSquare(HashSet<Point> region, int x, int y) =>
        (region.Contains(new(x, y)) ? 1 : 0) | (region.Contains(new(x + 1, y)) ? 2 : 0)
        | (region.Contains(new(x + 1, y + 1)) ? 4 : 0) | (region.Contains(new(x, y + 1)) ? 8 : 0);

    public void SetBorderMesh(List<Point> data) =>
        display.Mesh = CreateBorderMesh(data, BlockPixel * 0.01f, round * 0.01f, lineWidth * 0.01f, lineUVScale);
}
