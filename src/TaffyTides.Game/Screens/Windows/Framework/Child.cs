namespace TaffyTides.Game;

/// <summary>A window that pops up and floats off upwards.</summary>
public sealed class Child() : WindowAnimation("TO_TOP")
{
    private const float Travel = 160;

    public void Popup_pop() => End(CloseFlag);

    public override Animator CreateAnimator(Node body) => new Animator()
        .With(PopIn(body))
        .With(SlideOut("Close", body, Travel, Popup_pop))
        .When(CloseFlag, "Close");
}
