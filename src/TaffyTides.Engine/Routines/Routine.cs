/*
 * Drives an iterator of waits from one wait to the next, keeping the callers of nested iterators
 * on an explicit stack. The constructor enters the routine in its owner's list; the scheduler then
 * asks IsDue and calls Resume, which advances the steps and notes when the new wait ends. Stop
 * takes it off the owner's list and disposes the iterators, which runs their finally blocks.
 */
namespace TaffyTides.Engine;

/// <summary>A resumable piece of work that belongs to a component.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _due;
    private long _waitFrame;
    private bool _isExecuting;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        _owner = owner;
        _steps = steps;
        Name = name;
        IsRunning = true;
        (owner.Routines ??= []).Add(this);
    }

    public bool IsRunning { get; private set; }

    internal string? Name { get; }

    internal bool IsDelayedCall { get; set; }

    /// <summary>Ends the routine. One that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        _owner.Routines?.Remove(this);
        // An iterator cannot be disposed while it is inside MoveNext, so a routine that stops
        // itself is unwound by Resume once the step has returned.
        if (!_isExecuting)
        {
            Unwind();
        }
    }

    /// <summary>
    /// The frame check makes even a wait of zero seconds last until a later frame. The other phases
    /// look at neither frame nor time.
    /// </summary>
    internal bool IsDue(RoutinePhase phase, FrameClock clock) =>
        IsRunning && _wait.Phase == phase && (phase != RoutinePhase.Frame
            || (clock.Frame > _waitFrame && (_wait.IsRealTime ? clock.Real : clock.Now) + FrameClock.Tolerance >= _due));

    internal void Resume(FrameClock clock)
    {
        _isExecuting = true;
        var isWaiting = RunToNextWait();
        _isExecuting = false;
        if (!IsRunning)
        {
            Unwind();
        }
        else if (isWaiting)
        {
            _waitFrame = clock.Frame;
            _due = (_wait.IsRealTime ? clock.Real : clock.Now) + _wait.Duration;
        }
        else
        {
            Stop();
        }
    }

    private bool RunToNextWait()
    {
        while (IsRunning)
        {
            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                if (_wait.Inner is not { } inner)
                {
                    return true;
                }

                (_callers ??= new()).Push(_steps);
                _steps = inner;
            }
            else if (_callers is { Count: > 0 })
            {
                _steps = _callers.Pop();
            }
            else
            {
                break;
            }
        }

        return false;
    }

    private void Unwind()
    {
        // The innermost iterator goes first, so its finally blocks run before those of its
        // callers.
        _steps.Dispose();
        while (_callers is { Count: > 0 })
        {
            _callers.Pop().Dispose();
        }
    }
}
