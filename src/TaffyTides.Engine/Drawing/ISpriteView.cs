namespace TaffyTides.Engine;

/// <summary>Something that shows one sprite at a time.</summary>
public interface ISpriteView
{
    Sprite? Sprite { get; set; }
}
