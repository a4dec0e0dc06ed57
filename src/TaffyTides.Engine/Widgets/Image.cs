namespace TaffyTides.Engine;

/// <summary>A sprite stretched over a box. A sprite with a border is sliced, so that its corners keep their shape.</summary>
public sealed class Image : Widget, ISpriteView
{
    public Sprite? Sprite { get; set; }

    /// <summary>The atlas in which <see cref="SpriteName"/> is looked up.</summary>
    public string Atlas { get; set; } = "ui";

    /// <summary>The sprite's name within <see cref="Atlas"/>, unless it names its own; the empty name shows nothing.</summary>
    public string SpriteName
    {
        get => Sprite?.Name[(Sprite.Name.IndexOf('/') + 1)..] ?? "";
        set => Sprite = value.Length == 0 ? null : Sprites.Get(value.Contains('/') ? value : $"{Atlas}/{value}");
    }

    /// <summary>Fits the sprite inside the box in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    public void SetNativeSize() => Size = Sprite?.Size ?? default;

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Sprite is not { Size.X: > 0 } sprite)
        {
            return;
        }

        var fit = Size / sprite.Size;
        var box = KeepAspect ? Rect.Around(Box.Center, sprite.Size * MathF.Min(fit.X, fit.Y)) : Box;
        var shown = FillDirection == FillDirection.Right
            ? box with { MaxX = box.MinX + box.Width * FillAmount }
            : box with { MaxY = box.MinY + box.Height * FillAmount };

        // Borders too big for the box shrink together, which keeps round ends round.
        var (uv, border) = (sprite.Uv, sprite.Border);
        var room = box.Size / Vector2.Max(new Vector2(border.Left + border.Right, border.Top + border.Bottom), Vector2.One);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var texel = uv.Size / sprite.Size;
        ReadOnlySpan<float> xs = [box.MinX, box.MinX + border.Left * shrink, box.MaxX - border.Right * shrink, box.MaxX];
        ReadOnlySpan<float> ys = [box.MinY, box.MinY + border.Bottom * shrink, box.MaxY - border.Top * shrink, box.MaxY];
        ReadOnlySpan<float> us = [uv.MinX, uv.MinX + border.Left * texel.X, uv.MaxX - border.Right * texel.X, uv.MaxX];
        ReadOnlySpan<float> vs = [uv.MaxY, uv.MaxY - border.Bottom * texel.Y, uv.MinY + border.Top * texel.Y, uv.MinY];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = new Rect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                var part = slice.Intersect(shown);
                if (!part.IsEmpty)
                {
                    var right = float.Lerp(us[column], us[column + 1], part.Width / slice.Width);
                    var top = float.Lerp(vs[row], vs[row + 1], part.Height / slice.Height);
                    var partUv = new Rect(us[column], top, right, vs[row]);
                    list.Add(sprite.Texture, part, partUv, ColorAt(part.MaxY, box), ColorAt(part.MinY, box));
                }
            }
        }
    }
}
