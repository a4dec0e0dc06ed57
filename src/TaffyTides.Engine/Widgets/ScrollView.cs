namespace TaffyTides.Engine;

/// <summary>Moves a content node up and down by drag, wheel or spring, with momentum and elastic ends.</summary>
/// <remarks>It hears the pointer areas at and below its node. Add a clipping <see cref="Canvas"/> to cut the content off.</remarks>
public sealed class ScrollView(Node content) : Component, IDragHandler
{
    private const float Friction = 0.94f;
    private const float SpringRate = 0.18f;
    private const float ResistancePastEnd = 0.35f;
    private const float RestDistance = 0.1f;

    private float? _springTarget;
    private float _velocity;
    private float _dragged;
    private bool _isDragging;

    public Node Content => content;

    /// <summary>The offsets at which the content may rest.</summary>
    public FloatRange Limits { get; set; }

    public float WheelStep { get; set; } = 120;

    /// <summary>The content's local y: it grows as later content comes into view.</summary>
    public float Offset
    {
        get => content.LocalPosition.Y;
        set => content.LocalPosition = content.LocalPosition.WithY(value);
    }

    /// <summary>The offset as a part of the way between the limits.</summary>
    public float Progress => Limits.Max > Limits.Min ? Math.Clamp((Offset - Limits.Min) / (Limits.Max - Limits.Min), 0, 1) : 0;

    public void SpringTo(float offset) => (_springTarget, _velocity) = (Restrict(offset), 0);

    public void JumpTo(float offset) => (Offset, _springTarget, _velocity) = (Restrict(offset), null, 0);

    public void BeginDrag() => (_isDragging, _springTarget, _velocity, _dragged) = (true, null, 0, 0);

    public void Drag(Vector2 fromScreen, Vector2 toScreen)
    {
        if (Node.ViewingCamera is { } camera)
        {
            var distance = Node.ToLocal(camera.ScreenToWorld(toScreen)).Y - Node.ToLocal(camera.ScreenToWorld(fromScreen)).Y;
            Offset += Restrict(Offset) == Offset ? distance : distance * ResistancePastEnd;
            _dragged += distance;
        }
    }

    public void EndDrag() => _isDragging = false;

    public void Scroll(float notches) => SpringTo((_springTarget ?? Offset) - notches * WheelStep);

    protected override void OnDisable() => (_isDragging, _velocity) = (false, 0);

    protected override void Update()
    {
        if (_isDragging)
        {
            (_velocity, _dragged) = ((_velocity + _dragged) / 2, 0);
        }
        else if (_springTarget is { } target)
        {
            var hasArrived = MathF.Abs(target - Offset) < RestDistance;
            (Offset, _springTarget) = hasArrived ? (target, (float?)null) : (float.Lerp(Offset, target, SpringRate), target);
        }
        else if (Restrict(Offset) != Offset)
        {
            SpringTo(Offset);
        }
        else if (MathF.Abs(_velocity) > RestDistance)
        {
            Offset += _velocity;
            _velocity *= Friction;
        }
    }

    private float Restrict(float offset) => Math.Clamp(offset, Limits.Min, MathF.Max(Limits.Min, Limits.Max));
}
