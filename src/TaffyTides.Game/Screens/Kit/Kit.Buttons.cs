namespace TaffyTides.Game;

public static partial class Kit
{
    public const float ButtonHeight = 88;

    /// <summary>A button's face stands on its darker lip, so what is on it sits this far above the middle.</summary>
    private const float Lip = 5;

    /// <summary>A button with an empty face to put pictures on. Tests and tools find buttons by their name.</summary>
    public static KitButton BareButton(this Node parent, string name, float x, float y, float width, float height, Action onClick)
    {
        var node = parent.AddChild(name, x, y);
        return node.Add(new KitButton(node.AddChild("Face")) { Size = new Vector2(width, height), Click = onClick });
    }

    /// <summary>
    /// A plump button with a caption from the text table (none for a negative index) and perhaps an icon before it. The icon
    /// and the caption reach into the button's round ends, and a long caption gets more room (see <see cref="ButtonCaption"/>),
    /// so that it need not shrink far. A caption from the table takes its icon to the other side in Arabic; one that code
    /// fills in is an amount, which keeps its coin before it in every language, as the amounts of the shop, the wallets and
    /// the result do.
    /// </summary>
    public static KitButton TextButton(
        this Node parent, string name, Hue hue, int textIndex, Vector2 at, float width, Action onClick, string? icon = null)
    {
        var button = parent.BareButton(name, at.X, at.Y, width, ButtonHeight, onClick);
        button.Back = button.Content.Picture(SpriteOf("btn", hue), 0, 0, width, ButtonHeight);
        button.Icon = icon is null ? null : button.Content.Icon(icon, 0, Lip, 1);
        button.Caption = button.Content.Text(TextStyle.On(hue), 32, 0, Lip, width);
        button.Node.Add(new ButtonCaption(button.Caption, button.Icon, width));
        if (icon is not null && textIndex >= 0)
        {
            button.Icon!.OnReadingSide();
            button.Caption.OnReadingSide();
        }

        if (textIndex >= 0)
        {
            button.Caption.Localized(textIndex);
        }

        return button;
    }

    public static KitButton RoundButton(this Node parent, string name, Hue hue, string icon, Vector2 at, float size, Action onClick)
    {
        var button = parent.PictureButton(name, SpriteOf("round", hue), at, size, onClick);
        button.Icon = button.Content.Icon(icon, 0, size / 30, size * 0.6f);
        return button;
    }

    public static KitButton PictureButton(this Node parent, string name, string sprite, Vector2 at, float size, Action onClick)
    {
        var button = parent.BareButton(name, at.X, at.Y, size, size, onClick);
        button.Back = button.Content.Icon(sprite, 0, 0, size);
        return button;
    }

    private static string SpriteOf(string shape, Hue hue) => $"{shape}_{hue.ToString().ToLowerInvariant()}";
}
