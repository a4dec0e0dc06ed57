namespace TaffyTides.Game;

/// <summary>The looks that a caller may ask of the busy overlay. Both show the same indicator.</summary>
public enum LoadingType
{
    Circle,
    Icon,
}
