namespace TaffyTides.Engine;

/// <summary>A change over time. It starts with the next tween pass and is gone once it completes or is killed.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private int _loops = 1;
    private float _elapsed;
    private bool _isStarted;
    private bool _isPaused;
    private bool _isRealTime;
    private Action? _onComplete;

    private protected Tween(object? target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; private set; }

    /// <summary>A sequence has taken the tween over and drives it in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal float DelaySeconds { get; private set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : CycleDuration * _loops;

    private protected abstract float CycleDuration { get; }

    private protected Ease? Easing { get; private set; }

    private protected LoopType LoopType { get; private set; }

    /// <summary>Sets the ease. Without one a value eases out (quad) and a sequence runs evenly.</summary>
    public Tween Ease(Ease ease)
    {
        Easing = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        DelaySeconds = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        (_loops, LoopType) = (count < 0 ? Forever : Math.Max(count, 1), type);
        return this;
    }

    /// <summary>Runs on whatever the time scale.</summary>
    public Tween RealTime()
    {
        _isRealTime = true;
        return this;
    }

    /// <summary>Names the object by which <see cref="Tweens"/> finds this tween.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    public void Pause() => _isPaused = true;

    public void Play() => _isPaused = false;

    /// <summary>Stops where it is; no callback runs.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs every callback on the way. An endless tween is just killed.</summary>
    public void Complete()
    {
        if (IsActive && _loops != Forever)
        {
            Run(float.MaxValue);
        }

        Kill();
    }

    internal void Advance(FrameClock clock)
    {
        var delta = _isRealTime ? FrameClock.FrameSeconds : clock.Delta;
        if (_isPaused || delta == 0)
        {
            return;
        }

        _elapsed += delta;
        if (_elapsed + FrameClock.Tolerance >= DelaySeconds)
        {
            Run(_elapsed - DelaySeconds);
        }
    }

    /// <summary>Shows the tween at a time after its delay, and says whether that is its end.</summary>
    internal bool Seek(float time, bool notify)
    {
        if (!_isStarted)
        {
            _isStarted = true;
            Begin();
        }

        var isOver = CycleDuration <= 0 || time + FrameClock.Tolerance >= TotalDuration;
        var cycles = MathF.Max(time, 0) / CycleDuration;
        var cycle = isOver ? Math.Max(_loops - 1, 0) : (int)cycles;
        var progress = isOver ? 1 : cycles - cycle;
        Show(cycle, IsBackwards(cycle) ? 1 - progress : progress, notify);
        return isOver;
    }

    internal void NotifyComplete() => _onComplete?.Invoke();

    private protected bool IsBackwards(int cycle) => LoopType == LoopType.Yoyo && cycle % 2 == 1;

    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(int cycle, float progress, bool notify);

    private void Run(float time)
    {
        if (Seek(time, notify: true) && IsActive)
        {
            Kill();
            NotifyComplete();
        }
    }
}
