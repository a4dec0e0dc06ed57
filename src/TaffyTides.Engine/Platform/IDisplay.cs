namespace TaffyTides.Engine;

/// <summary>The surface that the game is drawn on, measured in real pixels.</summary>
public interface IDisplay
{
    int Width { get; }

    int Height { get; }

    /// <summary>The part that nothing of the device covers, y upwards. A window's is all of it.</summary>
    Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Changes the shape of the surface. The new size is readable as soon as this returns.</summary>
    void SetShape(DisplayShape shape);

    void RequestFullScreen();

    void KeepAwake();
}
