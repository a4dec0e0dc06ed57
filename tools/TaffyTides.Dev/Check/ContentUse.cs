namespace TaffyTides.Dev.Check;

/// <summary>A sprite, clip or text that the game asks for, and where.</summary>
/// <param name="Name">The name, the start of a name that code completes (<see cref="IsPrefix"/>), or a text index.</param>
public sealed record ContentUse(ContentKind Kind, string Name, string Where, bool IsPrefix = false);

/// <summary>What a <see cref="ContentUse"/> names.</summary>
public enum ContentKind
{
    Sprite,
    Clip,
    Text,
}
