namespace TaffyTides.Game;

/// <summary>The shapes of a stele, as width by height in cells.</summary>
public enum SteleType
{
    Stele_2X1 = 1,
    Stele_1X2,
    Stele_2X2,
    Stele_3X2,
    Stele_2X3,
}
