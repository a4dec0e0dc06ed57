namespace TaffyTides.Engine;

/// <summary>Finds the current runtime's sprites by name.</summary>
public static class Sprites
{
    /// <summary>Design units to one unit of a world seen through sprite renderers.</summary>
    public const float DesignUnitsPerWorldUnit = 100;

    /// <summary>The sprite of a name such as "board/item_01". A missing one is recorded and has no size.</summary>
    public static Sprite Get(string name)
    {
        var runtime = Runtime.Current;
        if (runtime.Platform.Sprites.Find(name) is { } sprite)
        {
            return sprite;
        }

        if (runtime.MissingSprites.Add(name))
        {
            runtime.Platform.Log.Warning("Missing sprite " + name);
        }

        return new Sprite(name, 0, default, Vector2.Zero);
    }

    /// <summary>The sprites named by a prefix and the numbers from "01" on.</summary>
    public static Sprite[] Numbered(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Get(FormattableString.Invariant($"{prefix}{number:00}")))];
}
