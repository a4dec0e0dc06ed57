/*
 * Holds one slot for each baked texture, filled from the file for the current scale. BeginFrame
 * comes before the frame's calls to Get: it settles the scale, uploads atlases whose decoding has
 * finished and unloads on-demand textures that have lain idle. Get returns the loaded texture or
 * loads it on the spot. Files of atlases are decoded on pool threads, but textures are created and
 * filled on the caller's thread.
 */
using SkiaSharp;

namespace TaffyTides.Desktop;

/// <summary>The baked textures at the scale that suits the display. Atlases stay loaded; large pictures come and go.</summary>
internal sealed unsafe class ArtTextures(SDL_Renderer* renderer, IReadOnlyList<BakedTexture> baked) : IDisposable
{
    /// <summary>Above this height in pixels the coarse art would be visibly enlarged.</summary>
    private const int CoarseUpToHeight = 1250;
    private const int IdleFramesKept = 300;

    private readonly Texture?[] _textures = new Texture?[baked.Count];
    private readonly Task<SKBitmap>?[] _decoding = new Task<SKBitmap>?[baked.Count];
    private readonly long[] _lastUsed = new long[baked.Count];
    private long _frame;
    /// <summary>
    /// Matches neither scale, so the first BeginFrame sets one and starts the decoding.
    /// </summary>
    private int _scale = -1;

    public static SKBitmap Decode(string file, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var data = SKData.CreateCopy(SafeFile.Read(file));
        using var codec = SKCodec.Create(data) ?? throw new IOException($"{file} is damaged.");
        return SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(alpha))
            ?? throw new IOException($"{file} is damaged.");
    }

    public void BeginFrame(int displayHeight)
    {
        _frame++;
        // The scale is also the index into a texture's Files: a height of 1080 gives 0, and 1440
        // gives 1.
        var scale = displayHeight > CoarseUpToHeight ? 1 : 0;
        if (scale != _scale)
        {
            // Dispose only empties the slots and leaves the object usable, so it also serves to
            // drop everything of the old scale.
            Dispose();
            _scale = scale;
            DecodeAtlasesAhead();
        }

        for (var i = 0; i < _textures.Length; i++)
        {
            if (_decoding[i] is { IsCompleted: true })
            {
                // Load clears the task, so a finished decode is taken up here just once.
                Get(i);
            }
            else if (baked[i].OnDemand && _frame - _lastUsed[i] > IdleFramesKept)
            {
                // A texture last used in frame 100 goes in frame 401, the first in which the
                // difference exceeds 300.
                Unload(i);
            }
        }
    }

    public Texture Get(int number)
    {
        _lastUsed[number] = _frame;
        return _textures[number] ??= Load(number);
    }

    public void Dispose()
    {
        for (var i = 0; i < _textures.Length; i++)
        {
            Unload(i);
            _decoding[i] = null;
        }
    }

    private void DecodeAtlasesAhead()
    {
        foreach (var (number, texture) in baked.Index().Where(entry => !entry.Item.OnDemand))
        {
            // Read here and not inside the task, since _scale may have changed by the time the
            // task runs.
            var file = texture.Files[_scale];
            _decoding[number] = Task.Run(() => Decode(file));
        }
    }

    private Texture Load(int number)
    {
        // Waits if the atlas is still being decoded, and rethrows what the decoding threw. With no
        // task, as for on-demand textures, the file is decoded here.
        using var pixels = _decoding[number]?.GetAwaiter().GetResult() ?? Decode(baked[number].Files[_scale]);
        _decoding[number] = null;
        var texture = new Texture(renderer, pixels.Width, pixels.Height);
        texture.Upload(pixels, pixels.Info.Rect);
        return texture;
    }

    private void Unload(int number)
    {
        _textures[number]?.Dispose();
        _textures[number] = null;
    }
}
