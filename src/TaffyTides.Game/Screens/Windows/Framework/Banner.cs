namespace TaffyTides.Game;

/// <summary>A window that drops in from above and falls out below.</summary>
public sealed class Banner() : WindowAnimation("TO_BOTTOM")
{
    private const float Travel = 700;

    /// <summary>Runs at every end of the close clip, after the window has been hidden.</summary>
    public Action? Ended { get; set; }

    public void Popup_pop()
    {
        End(CloseFlag);
        Ended?.Invoke();
    }

    public override Animator CreateAnimator(Node body) => new Animator()
        .With(new Clip("Open", OpenTime)
            .Y(body, (0, body.LocalPosition.Y + Travel), (OpenTime, body.LocalPosition.Y, Ease.OutBack))
            .Alpha(body, (0, 0), (OpenTime / 3, 1)))
        .With(SlideOut("Close", body, -Travel, Popup_pop))
        .When(CloseFlag, "Close");
}
