using SkiaSharp;

namespace TaffyTides.Content.Art;

/// <summary>One texture and the places of its sprites, in design units, so that every scale shares one layout.</summary>
internal sealed class AtlasPage(string name, int padding)
{
    public string Name => name;

    /// <summary>The margin around each sprite, filled with its own edge so that filtering never reaches a neighbour.</summary>
    public int Padding => padding;

    public List<(Drawing Drawing, SKRectI Place)> Sprites { get; } = [];

    public SKSizeI Size =>
        new(Sprites.Max(sprite => sprite.Place.Right) + padding, Sprites.Max(sprite => sprite.Place.Bottom) + padding);

    /// <summary>Changes whenever the page's pixels would.</summary>
    public string Hash => Drawing.HashOf(string.Join(';', Sprites.Select(sprite => sprite.Drawing.Hash + sprite.Place)));

    public void Add(Drawing drawing, SKPointI corner) =>
        Sprites.Add((drawing, SKRectI.Create(corner.X + padding, corner.Y + padding, drawing.Cell.Width, drawing.Cell.Height)));
}
