namespace TaffyTides.Engine;

/// <summary>Where lines sit in their box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
