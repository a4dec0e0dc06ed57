namespace TaffyTides.Game;

/// <summary>Brings a window's body in when the window is shown, and sends it off when a flag is set.</summary>
public abstract class WindowAnimation(string closeFlag) : Component, IAniWindow
{
    protected const float OpenTime = 0.3f;
    protected const float CloseTime = 0.2f;

    public event Action? EndAniCall;

    protected string CloseFlag => closeFlag;

    private Animator ani => Node.Get<Animator>();

    public void CloseAni() => ani.SetBool(closeFlag, true);

    /// <summary>Builds the clips that move <paramref name="body"/>.</summary>
    public abstract Animator CreateAnimator(Node body);

    protected static Clip PopIn(Node body) => new Clip("Open", OpenTime)
        .Y(body, (0, body.LocalPosition.Y))
        .Scale(body, (0, 0.7f), (OpenTime, 1, Ease.OutBack))
        .Alpha(body, (0, 0), (OpenTime / 3, 1));

    protected static Clip SlideOut(string name, Node body, float distance, Action atEnd) => new Clip(name, CloseTime)
        .Y(body, (0, body.LocalPosition.Y), (CloseTime, body.LocalPosition.Y + distance, Ease.InBack))
        .Alpha(body, (CloseTime / 3, 1), (CloseTime, 0))
        .Event(CloseTime, atEnd);

    protected void End(string flag)
    {
        ani.SetBool(flag, false);
        var pending = EndAniCall;
        EndAniCall = null;
        pending?.Invoke();
    }

    // A window hidden half-way must not carry the callback into its next opening.
    protected override void OnDisable() => EndAniCall = null;
}
