/*
 * Keeps tweens and callbacks as entries sorted by start and plays them at the time that Tween.Seek
 * passes to Show. Show turns over the loops passed since the last call, rewinds where time may
 * have run back, then plays what is due. A tween's delay, loops and duration belong before it is
 * added, because its start and the sequence's length are worked out then.
 */
namespace TaffyTides.Engine;

/// <summary>Tweens and callbacks laid out on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _duration;
    private float _lastStart;
    private int _cycle;

    internal Sequence(object? target)
        : base(target)
    {
    }

    private protected override float CycleDuration => _duration;

    public Sequence Append(Tween tween) => Insert(_lastStart = _duration, tween);

    /// <summary>Starts together with the tween last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts with the gap, not after it.
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_duration, callback);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        return Add(new Entry(time + tween.DelaySeconds, tween, null));
    }

    public Sequence InsertCallback(float time, Action callback) => Add(new Entry(time, null, callback));

    private protected override void Show(int cycle, float progress, bool notify)
    {
        // Loops turn over one by one, so a long step still runs the callbacks of each loop it
        // skips.
        while (_cycle != cycle && IsActive)
        {
            TurnOver(notify && cycle > _cycle);
            _cycle += Math.Sign(cycle - _cycle);
        }

        var time = (Easing ?? Engine.Ease.Linear).Apply(progress) * _duration;
        if (IsBackwards(cycle) || !notify)
        {
            RewindTo(time);
        }

        PlayTo(time, notify && !IsBackwards(cycle));
    }

    private Sequence Add(Entry entry)
    {
        // Goes after entries with the same start, so ties play in the order added.
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        var length = entry.Tween?.TotalDuration ?? 0;
        // An endless tween adds no length of its own.
        _duration = MathF.Max(_duration, entry.Start + (float.IsFinite(length) ? length : 0));
        return this;
    }

    /// <summary>Finishes the current loop and readies the next.</summary>
    private void TurnOver(bool notify)
    {
        if (!IsBackwards(_cycle))
        {
            PlayTo(_duration, notify);
        }

        if (!IsBackwards(_cycle + 1))
        {
            // Lies before any start from 0 up, so reached entries are set back and can play again.
            RewindTo(-1);
        }
    }

    private void PlayTo(float time, bool notify)
    {
        for (var i = 0; i < _entries.Count && IsActive && _entries[i].Start <= time + FrameClock.Tolerance; i++)
        {
            var entry = _entries[i];
            // Keeps callbacks from running twice and a finished tween from overwriting a later
            // one.
            if (entry.IsDone)
            {
                continue;
            }

            entry.IsReached = true;
            entry.IsDone = entry.Tween?.Seek(time - entry.Start, notify) ?? true;
            if (entry.IsDone && notify)
            {
                entry.Tween?.NotifyComplete();
                entry.Callback?.Invoke();
            }
        }
    }

    private void RewindTo(float time)
    {
        // Last to first, so that where tweens share a value, the earliest restores its start last.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            // Seeking an unreached tween would make it read its start value too soon.
            if (entry.IsReached && time < entry.Start + (entry.Tween?.TotalDuration ?? 0))
            {
                entry.Tween?.Seek(time - entry.Start, notify: false);
                (entry.IsDone, entry.IsReached) = (false, time >= entry.Start);
            }
        }
    }

    private sealed record Entry(float Start, Tween? Tween, Action? Callback)
    {
        public bool IsReached { get; set; }

        public bool IsDone { get; set; }
    }
}
