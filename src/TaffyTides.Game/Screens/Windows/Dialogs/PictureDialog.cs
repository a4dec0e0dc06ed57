namespace TaffyTides.Game;

/// <summary>The layout of a window with a picture, a few lines and a button or two.</summary>
/// <param name="Body">The window's content.</param>
/// <param name="Picture">An empty node, about 220 square, above the lines.</param>
/// <param name="Message">The lines.</param>
public sealed record PictureDialog(Node Body, Node Picture, Label Message)
{
    public const float ButtonWidth = 340;

    public static readonly Vector2 ButtonPlace = new(0, -215);

    /// <summary>A negative <paramref name="messageText"/> leaves the lines for the window to fill.</summary>
    public static PictureDialog Build(Node window, int titleText, int messageText, Action onClose)
    {
        var (body, title) = WindowFrame.Build(window, 610, onClose);
        title.Localized(titleText);
        var message = body.Text(TextStyle.OnCream, 28, 0, -100, WindowFrame.InnerWidth, 116);
        return new PictureDialog(body, body.AddChild("Picture", 0, 105), messageText < 0 ? message : message.Localized(messageText));
    }

    public PictureDialog Showing(string sprite)
    {
        Picture.Rays(0, 0, 290);
        Picture.Icon(sprite, 0, 0, 190);
        return this;
    }

    public KitButton Button(int textIndex, Action onClick, string? icon = null) =>
        Body.TextButton("OK", Hue.Green, textIndex, ButtonPlace, ButtonWidth, onClick, icon);
}
