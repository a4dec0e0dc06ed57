namespace TaffyTides.Engine;

/// <summary>A pointer area that swells under the pointer, dips when pressed and reports clicks.</summary>
public class Button : PointerArea
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.93f;
    private const float Response = 0.45f;

    private bool _isHovered;
    private bool _isPressed;
    private float _scale = 1;

    /// <summary>The node that reacts; usually a child, which leaves the button's own node free for other animation.</summary>
    public Node? Face { get; set; }

    /// <summary>A button that is not interactable still blocks the pointer, but neither reacts nor clicks.</summary>
    public bool Interactable { get; set; } = true;

    public Action? Click { get; set; }

    protected internal override void OnEnter(PointerEvent e)
    {
        _isHovered = true;
        base.OnEnter(e);
    }

    protected internal override void OnExit(PointerEvent e)
    {
        _isHovered = false;
        base.OnExit(e);
    }

    protected internal override void OnPress(PointerEvent e)
    {
        _isPressed = true;
        base.OnPress(e);
    }

    protected internal override void OnRelease(PointerEvent e)
    {
        _isPressed = false;
        base.OnRelease(e);
    }

    protected internal override void OnClick(PointerEvent e)
    {
        if (Interactable)
        {
            base.OnClick(e);
            Click?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        (_isHovered, _isPressed, _scale) = (false, false, 1);
        Face?.SetScale(1);
    }

    protected override void LateUpdate()
    {
        var target = !Interactable || !_isHovered ? 1 : _isPressed ? PressScale : HoverScale;
        if (_scale != target)
        {
            _scale = MathF.Abs(_scale - target) < 0.002f ? target : float.Lerp(_scale, target, Response);
            Face?.SetScale(_scale);
        }
    }
}
