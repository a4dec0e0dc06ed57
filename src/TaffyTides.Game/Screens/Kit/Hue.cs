namespace TaffyTides.Game;

/// <summary>The colours that buttons come in: green to go on, blue for the rest, pink for a video.</summary>
public enum Hue
{
    Green,
    Blue,
    Pink,
    Gold,
    Purple,
    Grey,
}
