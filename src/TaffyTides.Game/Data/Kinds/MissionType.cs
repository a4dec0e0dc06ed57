namespace TaffyTides.Game;

/// <summary>The families of goal.</summary>
public enum MissionType
{
    OrderN,
    OrderS,
    Wafer,
    Food,
    Bear,
    IceCream,
    Jam,
    Stele,
}
