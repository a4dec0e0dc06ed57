namespace TaffyTides.Engine;

/// <summary>A picture inside a texture.</summary>
/// <param name="Name">The atlas and the name, such as "board/item_01".</param>
/// <param name="Texture">The host's number for the texture.</param>
/// <param name="Uv">The picture's place in the texture, from 0 to 1, y downwards.</param>
/// <param name="Size">The size in design units: a board cell is 72.</param>
/// <param name="Border">The edges that keep their size when the sprite is sliced.</param>
public sealed record Sprite(string Name, int Texture, Rect Uv, Vector2 Size, Insets Border = default);
