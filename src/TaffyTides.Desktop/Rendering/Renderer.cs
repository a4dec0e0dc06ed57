using SkiaSharp;

namespace TaffyTides.Desktop;

/// <summary>Draws a runtime's frames into a window, one call for each batch of the draw list.</summary>
public sealed unsafe class Renderer : IDisposable
{
    private readonly TextEngine _text;
    private readonly ArtTextures _art;
    private readonly Texture _glyphs;
    private readonly DrawList _list = new();

    internal Renderer(SDL_Window* window, SpriteManifest sprites, TextEngine text)
    {
        Handle = Sdl.Check(SDL_CreateRenderer(window, (byte*)null), "start drawing");
        _text = text;
        _art = new ArtTextures(Handle, sprites.Textures);
        _glyphs = new Texture(Handle, GlyphAtlas.Size, GlyphAtlas.Size);
        text.Atlas.ChangeAll();
    }

    /// <summary>The number of draw calls in the last frame.</summary>
    public int DrawCalls => _list.Batches.Length;

    internal SDL_Renderer* Handle { get; }

    /// <summary>Builds and submits the current frame, without presenting it.</summary>
    public void Draw(Runtime runtime)
    {
        var version = _text.Version;
        runtime.Draw(_list);
        if (version != _text.Version)
        {
            // The glyph atlas started afresh under the labels that were drawn first.
            runtime.Draw(_list);
        }

        Submit(_list, runtime.Platform.Display.Height);
    }

    public void Submit(DrawList list, int displayHeight)
    {
        _art.BeginFrame(displayHeight);
        if (_text.Atlas.TakeChanges() is { IsEmpty: false } changed)
        {
            _glyphs.Upload(_text.Atlas.Pixels, changed);
        }

        SDL_SetRenderDrawColor(Handle, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(Handle);
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            foreach (var batch in list.Batches)
            {
                // The engine's vertex has the layout of SDL's.
                var texture = batch.Texture == GlyphAtlas.Texture ? _glyphs : _art.Get(batch.Texture);
                SDL_RenderGeometry(
                    Handle, texture.Handle, (SDL_Vertex*)(vertices + batch.FirstVertex), batch.VertexCount,
                    indices + batch.FirstIndex, batch.IndexCount);
            }
        }
    }

    public void Present() => SDL_RenderPresent(Handle);

    /// <summary>Copies what has been drawn and not yet presented.</summary>
    public SKBitmap ReadPixels()
    {
        var read = Sdl.Check(SDL_RenderReadPixels(Handle, null), "read the picture");
        var picture = new SKBitmap(read->w, read->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            read->w, read->h, read->format, read->pixels, read->pitch,
            SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(read);
        return picture;
    }

    public void Dispose()
    {
        _glyphs.Dispose();
        _art.Dispose();
        SDL_DestroyRenderer(Handle);
    }
}
