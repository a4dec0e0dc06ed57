namespace TaffyTides.Engine;

/// <summary>A rectangle that takes the pointer. Only the topmost one under it does; one without handlers just blocks.</summary>
public class PointerArea : Component
{
    public event Action<PointerEvent>? Pressed;

    /// <summary>Goes to the area that was pressed, wherever the pointer is by then.</summary>
    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    /// <summary>Pressed and released on this area, without a scroll view taking the drag.</summary>
    public event Action<PointerEvent>? Clicked;

    /// <summary>The rectangle in the node's space.</summary>
    public Rect Area { get; set; }

    /// <summary>Sets <see cref="Area"/> to a rectangle centred on the node.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => Area = Rect.Around(Vector2.Zero, value);
    }

    /// <summary>Ranks like <see cref="Drawable.SortingOrder"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the right and middle buttons press this area too.</summary>
    public bool TakesAllButtons { get; set; }

    /// <summary>The middle of the area in pixels.</summary>
    public Vector2 ScreenCenter => Node.ViewingCamera?.WorldToScreen(Node.ToWorld(new Vector3(Area.Center, 0))) ?? default;

    /// <summary>Whether the area takes the pointer at a point of the node's space.</summary>
    protected internal virtual bool Covers(Vector2 point) => Area.Contains(point);

    protected internal virtual void OnPress(PointerEvent e) => Pressed?.Invoke(e);

    protected internal virtual void OnRelease(PointerEvent e) => Released?.Invoke(e);

    protected internal virtual void OnEnter(PointerEvent e) => Entered?.Invoke(e);

    protected internal virtual void OnExit(PointerEvent e) => Exited?.Invoke(e);

    protected internal virtual void OnClick(PointerEvent e) => Clicked?.Invoke(e);
}
