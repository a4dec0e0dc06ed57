namespace TaffyTides.Game;

/// <summary>The shared parts from which every screen and window is laid out. Each part is a new child at (x, y).</summary>
public static partial class Kit
{
    /// <summary>The part of the interface that the portrait window shows.</summary>
    public static readonly Vector2 ScreenSize = new(661, 1175);

    /// <summary>Covers the window whatever its shape.</summary>
    public static readonly Vector2 BeyondScreen = new(4000, 4000);

    public static readonly Color DimColor = Color.Hex(0x06203F).WithAlpha(0.65f);

    private const float OutlinePerFontSize = 0.1f;

    /// <summary>A sprite at its own size. A name without an atlas is in "ui".</summary>
    public static Image Picture(this Node parent, string sprite, float x = 0, float y = 0)
    {
        var slash = sprite.IndexOf('/');
        var image = new Image { Atlas = slash < 0 ? "ui" : sprite[..slash], SpriteName = sprite[(slash + 1)..] };
        image.SetNativeSize();
        return parent.AddChild(image.SpriteName, x, y).Add(image);
    }

    /// <summary>A sprite stretched, or sliced, to a size.</summary>
    public static Image Picture(this Node parent, string sprite, float x, float y, float width, float height)
    {
        var image = parent.Picture(sprite, x, y);
        image.Size = new Vector2(width, height);
        return image;
    }

    /// <summary>A sprite fitted into a square, and so is any sprite that replaces it.</summary>
    public static Image Icon(this Node parent, string sprite, float x, float y, float size)
    {
        var image = parent.Picture(sprite, x, y, size, size);
        image.KeepAspect = true;
        return image;
    }

    /// <summary>A sheet over the whole screen that takes the pointer.</summary>
    public static Image Shade(this Node parent, Color color)
    {
        var shade = parent.Picture("white", 0, 0, BeyondScreen.X, BeyondScreen.Y);
        shade.Color = color;
        shade.Node.Add(new PointerArea { Size = BeyondScreen });
        return shade;
    }

    /// <summary>A label for code to fill: one line that shrinks to its width, or, given a height, wrapped lines.</summary>
    public static Label Text(this Node parent, TextStyle style, float fontSize, float x, float y, float width, float height = 0)
    {
        var label = parent.AddChild("Label", x, y).Add(new Label
        {
            FontSize = fontSize,
            Size = new Vector2(width, height),
            Wrap = height > 0,
            Color = style.Fill,
            OutlineColor = style.Outline ?? Color.Clear,
            OutlineWidth = style.Outline is null ? 0 : fontSize * OutlinePerFontSize,
        });
        label.Node.Add<FontManager>();
        return label;
    }

    /// <summary>Makes a label show a text of the table, in the language of the moment, whenever it is shown.</summary>
    public static Label Localized(this Label label, int textIndex)
    {
        label.Node.Add(new TextLocalization { TextIndex = textIndex });
        return label;
    }

    /// <summary>
    /// Gives the shown labels below a node the texts, font and reading side of the current language; hidden ones do so when
    /// shown.
    /// </summary>
    public static void Relabel(this Node root)
    {
        root.GetAllInChildren<TextLocalization>(activeOnly: true).ForEach(text => text.Refresh());
        root.GetAllInChildren<FontManager>(activeOnly: true).ForEach(font => font.FontSetting());
        root.GetAllInChildren<ReadingSide>(activeOnly: true).ForEach(side => side.Place());
    }

    /// <summary>Puts a part of a row on the side where the reading of the current language puts it.</summary>
    public static T OnReadingSide<T>(this T component)
        where T : Component
    {
        component.Node.Add<ReadingSide>();
        return component;
    }

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static Image Rays(this Node parent, float x, float y, float size)
    {
        var rays = parent.Icon("rays", x, y, size);
        rays.Color = Color.Hex(0xFFC94A);
        rays.Node.Add(new Rotate { speed = -20 });
        return rays;
    }

    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Node.SetActive(false);
        return component;
    }
}
