/*
 * Draws small scenes into a DrawList and checks the batches and triangles that result. Square
 * makes a 100 by 100 sprite whose texture number identifies it in the list.
 */
namespace TaffyTides.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private readonly DrawList _list = new();

    [Fact]
    public void CanvasDepthOutranksSortingOrderWhichOutranksDistance()
    {
        Root.Camera = new Camera { Size = 480, SortsByDistance = true };
        // Each texture number is the expected place in the drawing order. Squares 4 and 3 are the
        // farthest away and by distance alone would be drawn first.
        Square(4, z: 9).Node.Add(new Canvas { Depth = 1 });
        Square(3, z: 9).SortingOrder = 1;
        Square(2, z: -1);
        Square(1, z: 0);
        Game.Runtime.Draw(_list);

        Assert.Equal([1, 2, 3, 4], _list.Batches.ToArray().Select(batch => batch.Texture));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void ClipsAndMasksCutExactlyTheirPartOutOfAShape(float angle)
    {
        var square = Square(1, z: 0);
        (square.MaskGroup, square.Node.Rotation) = (1, angle);
        Root.Add(new Canvas { Clip = new Rect(0, -200, 200, 200) });
        Root.Add(new Mask { Area = new Rect(10, -10, 30, 10) });
        Game.Runtime.Draw(_list);

        // Half the cross product of two sides is a triangle's area, and the sum is what remains
        // visible.
        var area = _list.Indices.ToArray().Select(index => _list.Vertices[index].Position).Chunk(3)
            .Sum(corners => MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2);
        // The clip keeps the right half, 5000, and the mask takes out 400, leaving 4600. Turning
        // the square about its centre changes neither.
        Assert.Equal(100 * 100 / 2 - 20 * 20, area, 1.0);
    }

    private SpriteRenderer Square(int texture, float z) => Root.AddChild("Square", z: z)
        .Add(new SpriteRenderer { Sprite = new Sprite("square", texture, new Rect(0, 0, 1, 1), Vector2.One), Size = new Vector2(100) });
}
