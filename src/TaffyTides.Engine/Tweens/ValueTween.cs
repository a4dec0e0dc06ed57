namespace TaffyTides.Engine;

/// <summary>Takes up to four numbers from what they are when the tween starts to an end value.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private Vector4 _from;
    private Vector4 _to;
    private Vector4 _added;
    private float _duration;
    private bool _isRelative;
    private bool _isSpeedBased;
    private bool _snaps;

    internal ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration)
        : base(target) => (_get, _set, _to, _duration) = (get, set, to, duration);

    /// <summary>Turns the end value into the one to head for, given the start.</summary>
    internal Func<Vector4, Vector4, Vector4>? Aim { get; init; }

    private protected override float CycleDuration => _duration;

    /// <summary>Reads the end value as an amount to add. Several such tweens on one value add up.</summary>
    public ValueTween Relative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>Reads the duration as a speed in units a second. Not for use inside a sequence.</summary>
    public ValueTween SpeedBased()
    {
        _isSpeedBased = true;
        return this;
    }

    /// <summary>Rounds to whole units.</summary>
    public ValueTween Snapping(bool snaps = true)
    {
        _snaps = snaps;
        return this;
    }

    private protected override void Begin()
    {
        _from = _isRelative ? Vector4.Zero : _get();
        _to = _isRelative ? _to : Aim?.Invoke(_from, _to) ?? _to;
        if (_isSpeedBased)
        {
            _duration = Vector4.Distance(_from, _to) / _duration;
        }
    }

    private protected override void Show(int cycle, float progress, bool notify)
    {
        var t = (Easing ?? Engine.Ease.OutQuad).Apply(progress) + (LoopType == LoopType.Incremental ? cycle : 0);
        var value = t == 1 ? _to : _from + (_to - _from) * t;
        value = _snaps ? Vector4.Round(value) : value;
        if (_isRelative)
        {
            _set(_get() + value - _added);
            _added = value;
        }
        else
        {
            _set(value);
        }
    }
}
