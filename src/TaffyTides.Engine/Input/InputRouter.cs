/*
 * Turns pointer, wheel and key reports into calls on pointer areas and drag handlers. The public
 * report methods only queue; Dispatch empties the queue and moves the pointer through Sweep and
 * MoveTo before a press or release takes effect, so each acts on the area under its own position.
 * A pressed area waits in _pressed for its release, unless the pointer moves far enough beneath a
 * drag handler, which then takes over in _dragging.
 */
namespace TaffyTides.Engine;

/// <summary>Queues what the host reports and delivers all of it, in order, in the next frame.</summary>
public sealed class InputRouter
{
    /// <summary>As parts of the display's height: the longest step of a held pointer, and the move that makes a drag.</summary>
    private const float SweepStep = 0.015f;
    /// <summary>
    /// On a display 1000 pixels high, a press turns into a drag beyond 12 pixels.
    /// </summary>
    private const float DragThreshold = 0.012f;
    private const double DoubleClickSeconds = 0.35;

    private readonly Queue<Report> _reports = new();
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _wentDown = [];
    private PointerEvent _pointer;
    private PointerArea? _hovered;
    private PointerArea? _pressed;
    /// <summary>
    /// Outlives the release, so that the next press can be recognised as a repeat.
    /// </summary>
    private PointerArea? _lastPressed;
    private IDragHandler? _dragging;
    private Vector2 _pressPosition;
    private double _pressTime;

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        KeyDown,
        KeyUp,
    }

    internal float WheelThisFrame { get; private set; }

    public void PointerMove(Vector2 position) => _reports.Enqueue(new Report(Kind.Move, position));

    public void PointerDown(Vector2 position, PointerButton button = PointerButton.Left) =>
        _reports.Enqueue(new Report(Kind.Down, position, button));

    public void PointerUp(Vector2 position, PointerButton button = PointerButton.Left) =>
        _reports.Enqueue(new Report(Kind.Up, position, button));

    public void Wheel(float notches) => _reports.Enqueue(new Report(Kind.Wheel, new Vector2(0, notches)));

    public void KeyDown(Key key) => _reports.Enqueue(new Report(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => _reports.Enqueue(new Report(Kind.KeyUp, Key: key));

    /// <summary>The area that a press at this point would reach.</summary>
    public PointerArea? AreaAt(Vector2 position) => HitTest.Topmost(Host.Scenes.Root, position);

    internal bool WentDown(Key key) => _wentDown.Contains(key);

    internal bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Lets go of the pointer without a click.</summary>
    internal void CancelPress()
    {
        // State is cleared before the callbacks run, so one that cancels again finds nothing left
        // to release.
        _pointer = _pointer with { IsHeld = false };
        var (pressed, dragging) = (_pressed, _dragging);
        (_pressed, _dragging) = (null, null);
        dragging?.EndDrag();
        Live(pressed)?.OnRelease(_pointer);
    }

    internal void Dispatch(Node root)
    {
        // Cleared before the queue is read, so a key pressed and released within one frame still
        // counts as having gone down, though it is no longer held.
        _wentDown.Clear();
        WheelThisFrame = 0;
        while (_reports.TryDequeue(out var report))
        {
            switch (report.Kind)
            {
                case Kind.Move:
                    Sweep(root, report.Position);
                    break;
                // While one button is held, presses of others are dropped, and only that button's
                // release ends the hold.
                case Kind.Down when !_pointer.IsHeld:
                    Sweep(root, report.Position);
                    Press(report.Button);
                    break;
                case Kind.Up when _pointer.IsHeld && report.Button == _pointer.Button:
                    Sweep(root, report.Position);
                    Release();
                    break;
                case Kind.Wheel:
                    WheelThisFrame += report.Position.Y;
                    // Tests the unmoved pointer again, as the tree may have changed beneath it.
                    // During a drag nothing is hovered, so no handler scrolls.
                    MoveTo(root, _pointer.Position);
                    _hovered?.Node.FindInParents<IDragHandler>()?.Scroll(report.Position.Y);
                    break;
                // Add is false for a key already held, so a repeated report does not count as
                // going down again.
                case Kind.KeyDown when _held.Add(report.Key):
                    _wentDown.Add(report.Key);
                    break;
                case Kind.KeyUp:
                    _held.Remove(report.Key);
                    break;
            }
        }
    }

    private static PointerArea? Live(PointerArea? area) => area is { IsActiveAndEnabled: true } ? area : null;

    /// <summary>Moves a held pointer in small steps, so that a fast drag enters every area that it crosses.</summary>
    private void Sweep(Node root, Vector2 to)
    {
        var from = _pointer.Position;
        // With a height of 1000 a step is 15 pixels, so a held move of 100 takes 7 steps. No
        // distance gives 0 steps, yet the final MoveTo still runs.
        var steps = _pointer.IsHeld ? (int)MathF.Ceiling(Vector2.Distance(from, to) / (SweepStep * Host.Display.Height)) : 1;
        for (var i = 1; i < steps; i++)
        {
            MoveTo(root, Vector2.Lerp(from, to, (float)i / steps));
        }

        MoveTo(root, to);
    }

    private void MoveTo(Node root, Vector2 position)
    {
        var from = _pointer.Position;
        _pointer = _pointer with { Position = position };
        // Measured from where the press began, not from the last step. Without a handler the area
        // stays pressed however far the pointer goes.
        if (_pressed is not null && Vector2.Distance(position, _pressPosition) > DragThreshold * Host.Display.Height
            && _pressed.Node.FindInParents<IDragHandler>() is { } handler)
        {
            Live(_pressed)?.OnRelease(_pointer);
            (_pressed, _dragging) = (null, handler);
            handler.BeginDrag();
        }

        _dragging?.Drag(from, position);
        // A drag leaves nothing hovered, so the area under the pointer gets its exit when the drag
        // begins.
        var over = _dragging is null ? HitTest.Topmost(root, position) : null;
        if (over != _hovered)
        {
            var left = _hovered;
            _hovered = over;
            Live(left)?.OnExit(_pointer);
            Live(over)?.OnEnter(_pointer);
        }
    }

    private void Press(PointerButton button)
    {
        // Worked out before the fields below are overwritten. Each press is timed from the one
        // before, so presses at 0, 0.3 and 0.6 seconds count 1, 2, 3.
        var repeats = _hovered == _lastPressed && button == _pointer.Button && Time.Real - _pressTime <= DoubleClickSeconds;
        _pointer = new PointerEvent(_pointer.Position, button, IsHeld: true, repeats ? _pointer.ClickCount + 1 : 1);
        (_lastPressed, _pressPosition, _pressTime) = (_hovered, _pointer.Position, Time.Real);
        _pressed = button == PointerButton.Left || _hovered?.TakesAllButtons == true ? Live(_hovered) : null;
        _pressed?.OnPress(_pointer);
    }

    private void Release()
    {
        // Read before CancelPress clears _pressed. The release is told before the click, and Live
        // checks again because a release handler may have disabled the area.
        var clicked = _pressed == _hovered ? _pressed : null;
        CancelPress();
        Live(clicked)?.OnClick(_pointer);
    }

    private readonly record struct Report(Kind Kind, Vector2 Position = default, PointerButton Button = default, Key Key = default);
}
