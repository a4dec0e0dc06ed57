namespace TaffyTides.Game;

/// <summary>The cream panel, ribbon and close button that windows share.</summary>
/// <param name="Body">The animated node, at the middle of the panel, that holds the window's content.</param>
/// <param name="Title">The ribbon's label.</param>
public sealed record WindowFrame(Node Body, Label Title)
{
    public const float Width = 570;

    /// <summary>The room for content between the panel's sides.</summary>
    public const float InnerWidth = Width - 90;

    private const float TitleWidth = 340;
    private const float TitleHeight = 74;

    /// <summary>Builds a frame that pops up. Content keeps 80 from the top edge and 45 from the bottom.</summary>
    /// <param name="onClose">The close button's handler; without one there is no such button.</param>
    /// <param name="y">The height of the panel's middle on the screen.</param>
    public static WindowFrame Build(Node window, float height, Action? onClose, float y = 0) =>
        Around(AnimatedBody<Child>(window, y), height, onClose);

    /// <summary>An empty body that comes and goes by the given animation.</summary>
    public static Node AnimatedBody<TAnimation>(Node window, float y = 0)
        where TAnimation : WindowAnimation, new()
    {
        var body = window.AddChild("Body", 0, y);
        window.Add(window.Add<TAnimation>().CreateAnimator(body));
        return body;
    }

    public static WindowFrame Around(Node body, float height, Action? onClose)
    {
        var top = height / 2;
        body.Picture("panel", 0, 0, Width, height);
        var ribbon = body.Picture("ribbon", 0, top - 8, 440, 104).Node;
        if (onClose is not null)
        {
            body.PictureButton("Close", "btn_close", new Vector2(Width / 2 - 26, top - 26), 76, onClose);
        }

        // A long title takes two lines rather than shrink to a size that nobody reads.
        return new WindowFrame(body, ribbon.Text(TextStyle.On(Hue.Pink), 38, 0, 10, TitleWidth, TitleHeight));
    }
}
