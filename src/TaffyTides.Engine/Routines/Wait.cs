namespace TaffyTides.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };

    internal RoutinePhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    /// <summary>Game seconds; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds whatever the time scale; at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Runs other steps as part of this routine, and goes on in the frame in which they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };

    /// <summary>Tests now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    /// <summary>Until the tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    private static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
        {
            yield return Frame;
        }
    }
}
