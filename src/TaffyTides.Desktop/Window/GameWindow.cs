/*
 * Owns the SDL window and its renderer, and keeps the game's area at 9:16 or 16:9. Sizes go
 * through Fit, which reads the current aspect, so SetShape changes that field before it computes
 * anything. Measure then publishes the area in pixels and gives the renderer the same logical
 * size; it must run after each change of the window's size.
 */
namespace TaffyTides.Desktop;

/// <summary>The window. The game sees the largest area of its shape that fits inside; what is left over stays black.</summary>
internal sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const string Title = "Taffy Tides";
    private const string IconSprite = "ui/app_icon";
    private const float ShareOfDisplay = 0.9f;
    private const int MinSide = 180;

    private static readonly Vector2 Portrait = new(9, 16);
    private static readonly Vector2 Wide = new(16, 9);

    private readonly SDL_Window* _window;
    private readonly bool _allowsFullScreen;
    /// <summary>
    /// Null when no size was asked for; the window is then sized from its display.
    /// </summary>
    private readonly Vector2? _askedSize;
    private Vector2 _aspect = Portrait;

    public GameWindow(Vector2? askedSize, bool allowsFullScreen, SpriteManifest sprites, TextEngine text)
    {
        (_askedSize, _allowsFullScreen) = (askedSize, allowsFullScreen);
        SDL_SetAppMetadata(Title, DesktopApplication.ProductVersion, "taffy-tides");
        // Leaves interrupt and terminate signals to the application instead of letting SDL turn
        // them into quit events. The hints stand before the video start because SDL reads some of
        // them there.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that gives the window focus also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would fall back to a window that nobody can see.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
            // SDL tries the drivers in the order listed.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        Sdl.Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "find a display");
        var size = askedSize ?? SizeForDisplay(SDL_GetPrimaryDisplay());
        // Hidden until the renderer and limits are set. With high pixel density the window's size
        // and its pixel count can differ, which is why Measure asks for pixels.
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = Sdl.Check(SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags), "open a window");
        Renderer = new Renderer(_window, sprites, text);
        SDL_SetRenderVSync(Renderer.Handle, 1);
        SDL_SetWindowMinimumSize(_window, MinSide, MinSide);
        // An asked size of another shape is respected and not locked: 800 by 800 fits only 450 by
        // 800 in portrait, so the window stays free and black bars fill the rest.
        if (askedSize is null || Fit(size) == size)
        {
            KeepAspect();
        }

        SDL_ShowWindow(_window);
        Measure();
    }

    public Renderer Renderer { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void SetShape(DisplayShape shape)
    {
        var aspect = shape == DisplayShape.Wide ? Wide : Portrait;
        if (aspect == _aspect)
        {
            return;
        }

        _aspect = aspect;
        var display = DisplayOfWindow();
        var size = SizeForDisplay(display);
        if (_askedSize is { } asked)
        {
            // The size asked for, turned to the new shape, may be taller than the display it is now on.
            var turned = asked.X > asked.Y == (shape == DisplayShape.Wide) ? asked : new Vector2(asked.Y, asked.X);
            var (shaped, usable) = (Fit(turned), UsableArea(display));
            // For example, 1280 by 720 turned to portrait is 720 by 1280. On a usable area of 1920
            // by 1000 that is too tall, so the display's own size, 506 by 900, wins.
            size = shaped.X <= usable.X && shaped.Y <= usable.Y ? shaped : Vector2.Min(shaped, size);
        }

        // Zeros lift the old lock, which would otherwise bend the new size to the old shape.
        SDL_SetWindowAspectRatio(_window, 0, 0);
        SDL_SetWindowSize(_window, (int)size.X, (int)size.Y);
        // The value carries the display within it and serves for both x and y.
        var centred = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(display);
        SDL_SetWindowPosition(_window, centred, centred);
        // Window changes may be asynchronous; without this wait Measure could read the old size.
        SDL_SyncWindow(_window);
        KeepAspect();
        Measure();
    }

    public void RequestFullScreen()
    {
        if (_allowsFullScreen)
        {
            SDL_SetWindowFullscreen(_window, true);
            SDL_SyncWindow(_window);
            Measure();
        }
    }

    public void KeepAwake() => SDL_DisableScreenSaver();

    /// <summary>Takes the icon out of its atlas. Decoding is slow, so this is left until a frame is on the screen.</summary>
    public void ShowIcon(SpriteManifest sprites)
    {
        if (sprites.Find(IconSprite) is not { } icon)
        {
            return;
        }

        using var page = ArtTextures.Decode(sprites.Textures[icon.Texture].Files[0], SkiaSharp.SKAlphaType.Unpremul);
        // Uv holds fractions of the page: 0.25 on a page 2048 wide is column 512.
        var corner = page.GetAddress((int)MathF.Round(icon.Uv.MinX * page.Width), (int)MathF.Round(icon.Uv.MinY * page.Height));
        // The surface borrows the page's pixels, so the page must outlive it. The page's full row
        // length lets each row of the icon skip its neighbours in the atlas.
        var surface = SDL_CreateSurfaceFrom((int)icon.Size.X, (int)icon.Size.Y, SDL_PIXELFORMAT_RGBA32, corner, page.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Follows a change in the window's size.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var size = Fit(new Vector2(width, height));
        (Width, Height) = ((int)size.X, (int)size.Y);
        SDL_SetRenderLogicalPresentation(
            Renderer.Handle, Width, Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
    }

    public void Dispose()
    {
        // The renderer draws into the window, so it goes first.
        Renderer.Dispose();
        SDL_DestroyWindow(_window);
    }

    /// <summary>
    /// The tighter side decides: in portrait, 1000 by 1600 gives a scale of 100 and so 900 by 1600.
    /// The floor of one keeps an empty window from yielding a zero size.
    /// </summary>
    private Vector2 Fit(Vector2 room) =>
        Vector2.Max(Vector2.One, Vector2.Round(_aspect * MathF.Min(room.X / _aspect.X, room.Y / _aspect.Y)));

    /// <summary>
    /// An equal minimum and maximum fix the ratio while the player resizes.
    /// </summary>
    private void KeepAspect() => SDL_SetWindowAspectRatio(_window, _aspect.X / _aspect.Y, _aspect.X / _aspect.Y);

    private Vector2 SizeForDisplay(SDL_DisplayID display) => Fit(UsableArea(display) * ShareOfDisplay);

    private static Vector2 UsableArea(SDL_DisplayID display)
    {
        SDL_Rect usable;
        Sdl.Check(SDL_GetDisplayUsableBounds(display, &usable), "measure the display");
        return new Vector2(usable.w, usable.h);
    }

    /// <summary>
    /// SDL returns 0 when it cannot tell the display; the primary one stands in.
    /// </summary>
    private SDL_DisplayID DisplayOfWindow() => SDL_GetDisplayForWindow(_window) is var display && display != 0 ? display : SDL_GetPrimaryDisplay();
}
