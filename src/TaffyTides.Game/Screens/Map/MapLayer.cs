namespace TaffyTides.Game;

/// <summary>The sorting orders of the map. They hold across rows, because a row's pictures reach into its neighbours.</summary>
internal static class MapLayer
{
    public const int Water = -1;
    public const int Ground = 0;
    public const int Shore = 1;
    public const int Path = 2;
    public const int Scenery = 3;
    public const int SeaLife = 4;
    public const int Button = 5;

    /// <summary>The stage numbers share a layer, under the badges as before, so that their text is drawn at once.</summary>
    public const int Number = 6;
    public const int Badge = 7;
    public const int Marker = 8;

    public static T OnLayer<T>(this T drawable, int layer)
        where T : Drawable
    {
        drawable.SortingOrder = layer;
        return drawable;
    }
}
