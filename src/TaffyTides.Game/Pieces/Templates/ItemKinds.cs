using static TaffyTides.Game.ItemTraits;

namespace TaffyTides.Game;

/// <summary>The flags and scores of every kind of piece.</summary>
internal static class ItemKinds
{
    private const ItemTraits Colourless = Switch | Drop | Brust;
    private const ItemTraits Coloured = Colourless | Match;

    public static (ItemTraits Traits, int CreateScore, int DestoryScore) Of(ItemType type) => type switch
    {
        ItemType.Normal => (Coloured, 0, 60),
        ItemType.Butterfly or ItemType.Line_X or ItemType.Line_Y => (Coloured, 120, 200),
        ItemType.Line_C or ItemType.Bomb => (Coloured, 200, 300),
        ItemType.Rainbow => (Colourless, 300, 500),
        ItemType.BonusCross or ItemType.BonusBomb => (Colourless, 0, 300),
        ItemType.Donut or ItemType.Spiral => (Colourless | ArountBrust, 0, 100),
        ItemType.Ghost => (Colourless, 0, 300),
        ItemType.JellyMon => (Switch | Drop | Match | HaveNextItem, 0, 300),
        >= ItemType.Misson_Food1 => (Switch | Drop, 0, 1000),
        _ => (Coloured, 0, 200),
    };
}
