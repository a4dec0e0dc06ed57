namespace TaffyTides.Game;

/// <summary>A window that pops up, then sinks towards the map or rises to give the stage back.</summary>
public sealed class Parent() : WindowAnimation("TO_BOTTOM")
{
    private const string ComebackFlag = "COMEBACK_GAME";
    private const float Travel = 220;

    public void Popup_pop_WorldMap() => End(CloseFlag);

    public void Popup_pop_Game() => End(ComebackFlag);

    public override Animator CreateAnimator(Node body) => new Animator()
        .With(PopIn(body))
        .With(SlideOut("ToWorldMap", body, -Travel, Popup_pop_WorldMap))
        .With(SlideOut("ToGame", body, Travel, Popup_pop_Game))
        .When(CloseFlag, "ToWorldMap")
        .When(ComebackFlag, "ToGame");
}
