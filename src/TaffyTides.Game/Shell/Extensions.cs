namespace TaffyTides.Game;

/// <summary>Steps through the values of an enumeration in a circle, as a belt turns from side to side.</summary>
public static class Extensions
{
    /// <summary>The value after <paramref name="src"/>; the first after the last.</summary>
    public static T Next<T>(this T src)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        var next = Array.IndexOf(values, src) + 1;
        return next == values.Length ? values[0] : values[next];
    }

    /// <summary>The value before <paramref name="src"/>; the last before the first.</summary>
    public static T Before<T>(this T src)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        var before = Array.IndexOf(values, src) - 1;
        return before < 0 ? values[^1] : values[before];
    }
}
