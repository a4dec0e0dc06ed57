namespace TaffyTides.Game;

/// <summary>The canvas depths of the interface, from back to front. Screens use 0 to 5.</summary>
public static class Depths
{
    public const int SideMenu = 6;

    /// <summary>Each open window lies this much above the one before; the dim sheet lies 1 below the topmost.</summary>
    public const int WindowStep = 10;

    /// <summary>Above its window, whose own canvases stay below this.</summary>
    public const int WindowShield = 8;

    public const int Tutorial = 500;
    public const int AdBanner = 700;
    public const int Loading = 800;
    public const int ServiceDialog = 900;
    public const int FullScreenAd = 1000;
    public const int Toast = 1100;

    /// <summary>The way back to the stage editor from a test play, which no window may cover.</summary>
    public const int EditorReturn = 1200;
}
