namespace TaffyTides.Game;

/// <summary>What the picture buttons of the map share.</summary>
internal static class IconParts
{
    public const float CounterHeight = -36;

    /// <summary>A dark pill under the picture, and its label.</summary>
    public static Label Counter(Node icon, TextStyle style, float x = 0) =>
        icon.Picture("pill_dark", 0, CounterHeight, 94, 30).Node.Text(style, 20, x, 0, 76 - 2 * x);

    /// <summary>A wiggling badge on the picture's corner, hidden at first.</summary>
    public static Node Marker(Node icon, string sprite) =>
        new ButtonAniManager().AddTo(icon.Icon(sprite, 36, 34, 36).Node).Wiggling().Hidden().Node;

    /// <summary>Makes a handler ignore taps while the touch gate is closed.</summary>
    public static Action Gated(Action handler) => () =>
    {
        if (GameManager.Instance.IsTouch)
        {
            handler();
        }
    };

    private static ButtonAniManager Wiggling(this ButtonAniManager animation)
    {
        animation.special_ani = true;
        return animation;
    }
}
