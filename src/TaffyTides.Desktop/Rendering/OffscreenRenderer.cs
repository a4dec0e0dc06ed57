using SkiaSharp;

namespace TaffyTides.Desktop;

/// <summary>The game's renderer without a display, for tools and tests. Give the run its <see cref="Text"/>.</summary>
/// <remarks>
/// SDL's video is one to a process: a second instance waits for the first to be disposed. Keep each on one thread.
/// </remarks>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    private static readonly SemaphoreSlim Video = new(1);

    private SDL_Window* _window;
    private Renderer? _renderer;
    private (int Width, int Height) _size;

    public OffscreenRenderer() => Video.Wait();

    public TextEngine Text { get; } = new();

    /// <summary>The renderer for a display of this size.</summary>
    public Renderer For(IDisplay display)
    {
        if (_renderer is null || _size != (display.Width, display.Height))
        {
            Close();
            _size = (display.Width, display.Height);
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            Sdl.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "start the offscreen display");
            _window = Sdl.Check(SDL_CreateWindow("offscreen", _size.Width, _size.Height, 0), "make an offscreen window");
            _renderer = new Renderer(_window, SpriteManifest.Built, Text);
        }

        return _renderer;
    }

    /// <summary>The picture of the runtime's current frame.</summary>
    public SKBitmap Capture(Runtime runtime)
    {
        var renderer = For(runtime.Platform.Display);
        renderer.Draw(runtime);
        return renderer.ReadPixels();
    }

    /// <summary>
    /// Waits until what has been submitted is drawn, as presenting to a window does. Nothing waits on an offscreen display, and
    /// frames that are never waited on pile up in memory.
    /// </summary>
    public void Finish()
    {
        if (_renderer is not null)
        {
            var pixel = new SDL_Rect { w = 1, h = 1 };
            SDL_DestroySurface(Sdl.Check(SDL_RenderReadPixels(_renderer.Handle, &pixel), "read a pixel"));
        }
    }

    public void SavePng(Runtime runtime, string path)
    {
        using var picture = Capture(runtime);
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        Close();
        Text.Dispose();
        Video.Release();
    }

    private void Close()
    {
        _renderer?.Dispose();
        _renderer = null;
        if (_window is not null)
        {
            SDL_DestroyWindow(_window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            _window = null;
        }
    }
}
