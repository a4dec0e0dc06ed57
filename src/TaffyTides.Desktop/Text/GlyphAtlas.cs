using SkiaSharp;

namespace TaffyTides.Desktop;

/// <summary>One texture of white glyphs, filled shelf by shelf and started afresh when it is full.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    /// <summary>The texture's number in a draw list; baked textures count up from zero.</summary>
    public const int Texture = -1;
    public const int Size = 2048;

    private const int Margin = 2;
    private const int ShelfStep = 8;

    private readonly Dictionary<(FontFace, ushort, float, float), (Rect Area, Rect Uv)> _glyphs = [];
    private readonly Dictionary<int, SKPointI> _openShelves = [];
    private readonly SKCanvas _canvas;
    private int _bottom;
    private SKRectI _changed;

    public GlyphAtlas() => _canvas = new SKCanvas(Pixels);

    public SKBitmap Pixels { get; } = new(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Counts the fresh starts.</summary>
    public int Version { get; private set; }

    /// <summary>The part of <see cref="Pixels"/> that has been drawn on since the last call.</summary>
    public SKRectI TakeChanges()
    {
        (var changed, _changed) = (_changed, SKRectI.Empty);
        return changed;
    }

    /// <summary>Reports every glyph as changed, for a texture that has none of them yet.</summary>
    public void ChangeAll() => _changed = _bottom > 0 ? SKRectI.Create(Size, _bottom) : SKRectI.Empty;

    /// <summary>
    /// A glyph grown by an outline: its area in pixels from its origin, y upwards, and its place in the texture.
    /// </summary>
    public (Rect Area, Rect Uv) Get(FontFace face, ushort id, float pixelSize, float outlinePixels)
    {
        var key = (face, id, pixelSize, outlinePixels);
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            glyph = Draw(face, id, pixelSize, outlinePixels);
            _glyphs[key] = glyph;
        }

        return glyph;
    }

    public void Dispose()
    {
        _canvas.Dispose();
        Pixels.Dispose();
    }

    private (Rect, Rect) Draw(FontFace face, ushort id, float pixelSize, float outlinePixels)
    {
        using var path = face.Outline(id);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        var scale = pixelSize / FontFace.UnitsPerEm;
        var pen = face.ExtraWeight * pixelSize + 2 * outlinePixels;
        var ink = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);
        var bounds = SKRectI.Round(SKRect.Inflate(ink, pen / 2 + Margin, pen / 2 + Margin));
        var place = Reserve(bounds.Size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        _canvas.Save();
        _canvas.ClipRect(place);
        _canvas.Clear();
        _canvas.Translate(place.Left - bounds.Left, place.Top - bounds.Top);
        _canvas.Scale(scale);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, pen / scale);
        _canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        _canvas.DrawPath(path, paint);
        _canvas.Restore();
        _changed = _changed.IsEmpty ? place : SKRectI.Union(_changed, place);

        // The outermost clear pixel stays outside the quad, between it and whatever lies next in the texture.
        bounds.Inflate(-1, -1);
        place.Inflate(-1, -1);
        return (
            new Rect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top),
            new Rect((float)place.Left / Size, (float)place.Top / Size, (float)place.Right / Size, (float)place.Bottom / Size));
    }

    private SKRectI Reserve(SKSizeI size)
    {
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(height, out var corner) || corner.X + size.Width > Size)
        {
            if (_bottom + height > Size)
            {
                _glyphs.Clear();
                _openShelves.Clear();
                _bottom = 0;
                Version++;
            }

            corner = new SKPointI(0, _bottom);
            _bottom += height;
        }

        _openShelves[height] = new SKPointI(corner.X + size.Width, corner.Y);
        return SKRectI.Create(corner, size);
    }
}
