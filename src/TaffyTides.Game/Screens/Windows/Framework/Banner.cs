namespace TaffyTides.Game;

/// <summary>A window that drops in from above and falls out below.</summary>
public sealed class Banner() : WindowAnimation("TO_BOTTOM")
{
    private const float Travel = 700;

    public void Popup_pop() => End(CloseFlag);

    public override Animator CreateAnimator(Node body) => new Animator()
        .With(new Clip("Open", OpenTime)
            .Y(body, (0, body.LocalPosition.Y + Travel), (OpenTime, body.LocalPosition.Y, Ease.OutBack))
            .Alpha(body, (0, 0), (OpenTime / 3, 1)))
        .With(SlideOut("Close", body, -Travel, Popup_pop))
        .When(CloseFlag, "Close");
}
