using System.Diagnostics;
using SkiaSharp;

namespace TaffyTides.Desktop.Tests;

/// <summary>An X display of the test's own, with a real pointer and keyboard.</summary>
internal sealed class XDisplay : IDisposable
{
    private readonly Process _server;

    public XDisplay(int width, int height)
    {
        _server = Command.Start(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24");
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public void Click(Vector2 pixel) => Send($"{MoveTo(pixel)} click 1");

    public void Drag(Vector2 from, Vector2 to) => Send($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Press(string key) => Send($"key {key}");

    public SKBitmap Screenshot() => SKBitmap.Decode(Command.Run(Name, "import", "-silent", "-window", "root", "png24:-"));

    public void Dispose()
    {
        Command.Terminate(_server);
        _server.Dispose();
    }

    private static string MoveTo(Vector2 pixel) => $"mousemove {(int)pixel.X} {(int)pixel.Y}";

    private void Send(string actions) => Command.Run(Name, "xdotool", actions.Split(' '));
}
