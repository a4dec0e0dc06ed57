/*
 * Wraps one static SDL texture, whose size is fixed when it is made and whose content arrives
 * through Upload, whole or in part.
 */
using SkiaSharp;

namespace TaffyTides.Desktop;

/// <summary>Premultiplied pixels in the renderer's memory.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, int width, int height)
    {
        Handle = Sdl.Check(
            SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height),
            "make a texture");
        SDL_SetTextureBlendMode(Handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Handle { get; }

    /// <summary>
    /// The part has the same coordinates in the bitmap and in the texture. The address is that of
    /// its first pixel, while RowBytes remains the whole bitmap's, so that SDL steps correctly from
    /// row to row.
    /// </summary>
    public void Upload(SKBitmap pixels, SKRectI part)
    {
        var area = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        Sdl.Check(SDL_UpdateTexture(Handle, &area, pixels.GetAddress(part.Left, part.Top), pixels.RowBytes), "fill a texture");
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
