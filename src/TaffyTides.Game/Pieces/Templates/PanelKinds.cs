using static TaffyTides.Game.PanelTraits;

namespace TaffyTides.Game;

/// <summary>The flags and scores of every kind of layer. These decide how the board behaves.</summary>
internal static class PanelKinds
{
    private const PanelTraits Open = ItemExist | PanelTraits.ItemDrop | ItemSwitch | ItemMatch | ItemBrust;
    private const PanelTraits Breakable = PanelBrust | PanelDestroy | TogetherMission;

    public static (PanelTraits Traits, int DestoryScore) Of(PanelType type) => type switch
    {
        PanelType.Default_Full or PanelType.Jam or PanelType.ConveyerBelt or PanelType.Warp_In
            or PanelType.Warp_Out or PanelType.FoodArrive or PanelType.JellyBearStart => (Open | TogetherMission, 0),
        PanelType.Stele => (Open | TogetherMission, 1000),
        PanelType.MagicColor => (Open, 0),
        PanelType.Wafer_floor or PanelType.Stele_Hide => (Open | Breakable, 100),
        PanelType.Ice_Cage or PanelType.Lolly_Cage => (ItemExist | ItemMatch | Breakable, 100),
        PanelType.Bottle_Cage => (ItemExist | PanelDestroy | TogetherMission, 100),
        PanelType.Bread_Block or PanelType.IceCream_Block or PanelType.Cracker or PanelType.S_Tree
            or (>= PanelType.Cake_A and <= PanelType.Cake_D) => (Breakable | ArountBrust, 100),
        PanelType.Ring => (PanelDestroy | TogetherMission, 200),
        >= PanelType.JewelTree_A and <= PanelType.JewelTree_D => (PanelBrust | ArountBrust, 50),

        // Holes, the fixed block and all creators.
        _ => (None, 0),
    };
}
