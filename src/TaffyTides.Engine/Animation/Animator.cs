namespace TaffyTides.Engine;

/// <summary>Plays one clip at a time and moves between clips by flags or when one ends.</summary>
/// <remarks>Whenever it is enabled it starts again from the first clip added. Hiding it clears the flags.</remarks>
public sealed class Animator : Component
{
    private readonly List<Clip> _clips = [];
    private readonly List<(string Flag, string Clip, string? Afterwards)> _flagRules = [];
    private readonly Dictionary<string, string> _followers = [];
    private readonly HashSet<string> _flags = [];
    private float _time;
    private int _nextEvent;
    private int _plays;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on whatever the time scale.</summary>
    public bool RealTime { get; set; }

    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Adds a clip, and optionally names the one that follows its end.</summary>
    public Animator With(Clip clip, string? then = null)
    {
        _clips.Add(clip);
        if (then is not null)
        {
            _followers[clip.Name] = then;
        }

        return this;
    }

    /// <summary>Setting the flag plays <paramref name="clip"/>; clearing it in that clip plays <paramref name="afterwards"/>.</summary>
    public Animator When(string flag, string clip, string? afterwards = null)
    {
        _flagRules.Add((flag, clip, afterwards));
        return this;
    }

    public bool GetBool(string flag) => _flags.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        if (!(value ? _flags.Add(flag) : _flags.Remove(flag)))
        {
            return;
        }

        foreach (var rule in _flagRules)
        {
            if (rule.Flag == flag && (value ? rule.Clip : Current?.Name == rule.Clip ? rule.Afterwards : null) is { } next)
            {
                Play(next);
            }
        }
    }

    /// <summary>Starts a clip from its beginning; without a name, the first.</summary>
    public void Play(string? name = null)
    {
        Current = Named(name);
        (_time, _nextEvent, IsPlaying) = (0, 0, true);
        _plays++;
        Current.Show(0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying && _clips.Count > 0)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        _flags.Clear();
    }

    protected override void Update()
    {
        if (!IsPlaying || Current is not { } clip)
        {
            return;
        }

        _time += RealTime ? Time.RealDelta : Time.Delta;
        clip.Show(MathF.Min(_time, clip.Length));
        var play = _plays;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + FrameClock.Tolerance)
        {
            clip.Events[_nextEvent++].Call();
            if (play != _plays || !IsPlaying)
            {
                return;
            }
        }

        if (_time + FrameClock.Tolerance >= clip.Length)
        {
            Finish(clip);
        }
    }

    private Clip Named(string? name)
    {
        foreach (var clip in _clips)
        {
            if (name is null || clip.Name == name)
            {
                return clip;
            }
        }

        throw new ArgumentException($"{Node} has no clip {name}.", nameof(name));
    }

    private void Finish(Clip clip)
    {
        if (clip.Loop)
        {
            (_time, _nextEvent) = (_time - clip.Length, 0);
        }
        else if (_followers.TryGetValue(clip.Name, out var next))
        {
            Play(next);
        }
        else
        {
            Stop();
        }
    }
}
