namespace TaffyTides.Engine;

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    Back,
    Control,
}
