namespace TaffyTides.Engine;

/// <summary>The baked art.</summary>
public interface ISpriteSource
{
    /// <summary>The sprite of a name such as "board/item_01", or null when there is none.</summary>
    Sprite? Find(string name);
}
