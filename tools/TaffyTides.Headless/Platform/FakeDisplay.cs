/*
 * Swaps two fixed side lengths between width and height by the last shape set; every shape but
 * portrait puts the long side across.
 */
namespace TaffyTides.Headless;

/// <summary>A display that has a size and shows nothing.</summary>
public sealed class FakeDisplay(int shortSide = 540, int longSide = 960) : IDisplay
{
    private DisplayShape _shape;

    public int Width => _shape == DisplayShape.Portrait ? shortSide : longSide;

    public int Height => _shape == DisplayShape.Portrait ? longSide : shortSide;

    public void SetShape(DisplayShape shape) => _shape = shape;

    public void RequestFullScreen()
    {
    }

    public void KeepAwake()
    {
    }
}
