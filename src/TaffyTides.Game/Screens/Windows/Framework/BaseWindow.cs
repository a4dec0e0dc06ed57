namespace TaffyTides.Game;

/// <summary>The base of every window. A window is built once and from then on only shown and hidden.</summary>
public abstract class BaseWindow : Component
{
    /// <summary>The window carries the bottom banner.</summary>
    public bool isNativeAd;

    /// <summary>Runs once, the next time that the window is shown.</summary>
    public Action? OpenCall;

    /// <summary>Runs once, the next time that the window is hidden by any means.</summary>
    public Action? CloseCall;

    private Node? _shield;

    /// <summary>How far the window's canvases are shifted to put it in its place in the stack.</summary>
    public int Depth { get; set; }

    /// <summary>The close animation is running: the window takes neither the pointer nor the back key.</summary>
    public bool IsClosing => _shield?.ActiveSelf == true;

    /// <summary>Runs on every open, after the window has been shown.</summary>
    public abstract void OnInit();

    public void Close()
    {
        if (IsClosing)
        {
            return;
        }

        if (!IsActiveAndEnabled || Node.Find<IAniWindow>() is not { } animation)
        {
            WindowManager.Instance.Close(this);
            return;
        }

        (_shield ??= BuildShield()).SetActive(true);
        animation.EndAniCall += () => WindowManager.Instance.Close(this);
        animation.CloseAni();
    }

    protected override void OnEnable() => RunOnce(ref OpenCall);

    protected override void OnDisable()
    {
        _shield?.SetActive(false);
        RunOnce(ref CloseCall);
    }

    /// <summary>Clears a callback before running it, so that it may set its own successor.</summary>
    protected static void RunOnce(ref Action? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }

    private Node BuildShield()
    {
        var shield = Node.AddChild("Shield");
        shield.Add(new Canvas { Depth = Depth + Depths.WindowShield });
        shield.Add(new PointerArea { Size = Kit.BeyondScreen });
        return shield;
    }
}
