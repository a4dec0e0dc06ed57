namespace TaffyTides.Game.Tests.Outline;

public class BorderTests
{
    private const float Width = 0.1f;

    // A drawing's rows run down the board; '#' is a cell of the board. Each corner of a line is rounded into three points, and
    // every strip has two vertices a point, its first point again at its end.
    [Theory]
    [InlineData("#########/#########/#########/#########/#########/#########/#########/#########/#########", 1, 90)]
    [InlineData("#", 1, 26)]
    [InlineData("###/#.#/###", 2, 42 + 26)]
    [InlineData("#.#/###", 1, 58)]
    [InlineData("#./.#", 1, 50)]
    [InlineData("#..#", 2, 52)]
    [InlineData("..#.#/..###", 1, 58)]
    [InlineData("###/#.#/##.", 2, 50 + 26)]
    [InlineData("#####/##.##/#...#/#####", 2, 54 + 54)]
    public void EveryRegionAndEveryHoleHasOneLine(string drawing, int lines, int vertices)
    {
        var mesh = Outline(drawing);

        // Each strip of n points has n - 1 quads.
        Assert.Equal((lines, vertices), (mesh.Vertices.Length / 2 - mesh.Triangles.Length / 6, mesh.Vertices.Length));
    }

    [Fact]
    public void RegionsAreLabelledByTheirCellsTouchingBySidesOrAlsoByCorners()
    {
        // The bottom row joins the two arms only after both have been labelled.
        var cells = Cells("#.#.#/#.#.#/#####/.....#");
        var grid = Grid(cells, 6, 4);

        Assert.Equal(1, Border.ConnectedComponentLabeling(grid, dir8: true));
        Assert.All(grid, info => Assert.Equal(info.Exist ? 1 : 0, info.Label));

        // The labels that were merged away stay unused.
        grid = Grid(cells, 6, 4);
        Assert.Equal(4, Border.ConnectedComponentLabeling(grid, dir8: false));
        Assert.Equal([0, 1, 4], grid.Select(info => info.Label).Distinct().Order());
    }

    [Fact]
    public void ALabelWithoutCellsHasNoContour()
    {
        var grid = Grid(Cells("#"), 1, 1);
        Border.ConnectedComponentLabeling(grid, dir8: true);

        Assert.Equal<Point[]?>([new(-1, -1), new(0, -1), new(0, 0), new(-1, 0), new(-1, -1)], Border.DetectingMarchingSquares(grid, 1));
        Assert.Null(Border.DetectingMarchingSquares(grid, 2));
    }

    [Fact]
    public void TheLineAroundAHoleKeepsTheSameEdgeTowardsTheBoard()
    {
        var cells = Cells("####/#..#/####");
        var mesh = Border.CreateBorderMesh(cells, 1, 0.25f, Width, 1);
        bool OnBoard(Vector3 at) => cells.Contains(new Point((int)MathF.Round(at.X), (int)MathF.Round(at.Y)));

        // On a straight run a point lies on a cell edge, so one of its two vertices is on a cell of the board and the other is not.
        var straight = Enumerable.Range(0, mesh.Vertices.Length / 2)
            .Select(i => (Even: mesh.Vertices[2 * i], Odd: mesh.Vertices[2 * i + 1]))
            .Where(pair => IsHalf((pair.Even.X + pair.Odd.X) / 2) && IsHalf((pair.Even.Y + pair.Odd.Y) / 2))
            .ToList();

        Assert.All(straight, pair => Assert.Equal(Width, Vector3.Distance(pair.Even, pair.Odd), 0.001f));
        Assert.All(straight, pair => Assert.NotEqual(OnBoard(pair.Even), OnBoard(pair.Odd)));
        Assert.Single(straight.Select(pair => OnBoard(pair.Even)).Distinct());

        // Both the hole and the outer line have such points.
        Assert.Contains(straight, pair => pair.Even.Y is > 0.5f and < 1.5f || pair.Odd.Y is > 0.5f and < 1.5f);
    }

    private static bool IsHalf(float value) => MathF.Abs(value - MathF.Floor(value) - 0.5f) < 0.001f;

    private static Mesh Outline(string drawing) => Border.CreateBorderMesh(Cells(drawing), 1, 0.25f, Width, 1);

    private static List<Point> Cells(string drawing) =>
        [.. drawing.Split('/').SelectMany((row, y) => row.Select((mark, x) => (mark, x)).Where(at => at.mark == '#').Select(at => new Point(at.x, y)))];

    private static ListMeshInfo Grid(List<Point> cells, int width, int height)
    {
        ListMeshInfo grid = [];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                grid.Add(new MeshInfo(x, y) { Exist = cells.Contains(new Point(x, y)) });
            }
        }

        return grid;
    }
}
