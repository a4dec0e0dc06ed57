namespace TaffyTides.Game;

/// <summary>A piece's colour. Its sprite index is the value minus one; <c>Rnd</c> stands for any colour of the stage.</summary>
public enum ColorType
{
    None,
    RED,
    YELLOW,
    GREEN,
    BLUE,
    PURPLE,
    ORANGE,
    Rnd,
}
