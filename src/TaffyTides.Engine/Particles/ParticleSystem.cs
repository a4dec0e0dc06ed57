/*
 * Play starts a run, LateUpdate moves the clock on, drops expired particles and lets RunEmitter
 * queue new ones, and Draw rebuilds each particle from its seed. All particles share the _traits
 * stream, which is seeded anew for each, so the picks must come in the same order every frame or
 * particles would jump about.
 */
namespace TaffyTides.Engine;

/// <summary>Emits and draws particles. <see cref="Drawable.Color"/> tints all of them.</summary>
/// <remarks>
/// A particle is only a birth time and a seed. Its path is worked out from its age when it is drawn, so a frame
/// that nobody sees costs next to nothing.
/// </remarks>
public sealed class ParticleSystem(ParticleStyle style, params IReadOnlyList<Sprite> sheet) : Drawable
{
    private const float SwayRadiansPerSecond = 2.2f;

    /// <summary>
    /// Room for the particles expected at once, to spare regrowth: rate 20, longest life 1.5 and
    /// burst 5 give 42.
    /// </summary>
    private readonly Queue<Particle> _particles = new((int)(style.Rate * style.Lifetime.Max) + 2 * style.Burst + 2);
    private readonly RandomStream _traits = new();
    /// <summary>
    /// The system's own clock, which advances only while it plays; only differences from birth
    /// times matter.
    /// </summary>
    private double _now;
    private float _runTime;
    private float _owed;
    private bool _isEmitting;
    private bool _hasBurst;

    public ParticleStyle Style { get; set; } = style;

    public IReadOnlyList<Sprite> Sheet { get; set; } = sheet;

    /// <summary>The part of the sheet, from 0 to 1, from which each particle takes its picture.</summary>
    public FloatRange Frames { get; set; } = (0, 1);

    public bool PlayOnEnable { get; set; }

    /// <summary>Runs on whatever the time scale.</summary>
    public bool RealTime { get; set; }

    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    /// <summary>Seconds from <see cref="Play"/> until the last particle of one run is gone.</summary>
    public float TotalTime => Style.StartDelay + Style.Duration + Style.Lifetime.Max;

    /// <summary>
    /// Run time starts below zero and emission waits until it reaches zero, which makes the delay.
    /// Living particles are kept.
    /// </summary>
    public void Play()
    {
        (_isEmitting, _hasBurst, _runTime, _owed) = (true, false, -Style.StartDelay, 0);
        // Emits the oldest first, so that expiry finds them at the head of the queue. Rate 2 and
        // longest life 1.5 give ages 1.5, 1 and 0.5.
        for (var age = Style.Lifetime.Max; Style is { Prewarm: true, Rate: > 0 } && age > 0; age -= 1 / Style.Rate)
        {
            Emit(1, age);
        }
    }

    /// <summary>Stops emitting and lets the living particles finish.</summary>
    public void StopEmitting() => _isEmitting = false;

    public void Stop()
    {
        _isEmitting = false;
        _particles.Clear();
    }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        foreach (var particle in _particles)
        {
            Draw(list, placement.ToScreen, particle);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void LateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var delta = RealTime ? Time.RealDelta : Time.Delta;
        _now += delta;
        // Tests the longest lifetime, as a particle's own is known only from its seed; Draw skips
        // those that die sooner.
        while (_particles.TryPeek(out var oldest) && _now - oldest.Birth >= Style.Lifetime.Max)
        {
            _particles.Dequeue();
        }

        _runTime += delta;
        if (_isEmitting && _runTime >= 0)
        {
            RunEmitter(delta);
        }
    }

    private void RunEmitter(float delta)
    {
        // Carries the fraction over: at rate 20 and 0.016 seconds a frame, 0.32 is owed each time,
        // so the fourth frame emits one and keeps 0.28.
        _owed += Style.Rate * delta + (_hasBurst ? 0 : Style.Burst);
        _hasBurst = true;
        Emit((int)_owed, 0);
        _owed %= 1;
        // Checked after emitting, so a duration of 0 still gives its burst. A loop restarts at 0,
        // without the delay, and bursts again.
        if (_runTime >= Style.Duration)
        {
            (_isEmitting, _hasBurst, _runTime) = (Style.Loop, false, 0);
        }
    }

    private void Emit(int count, float age)
    {
        var origin = count > 0 && Style.LeavesBehind ? Node.Position : default;
        for (var i = 0; i < count; i++)
        {
            _particles.Enqueue(new Particle(_now - age, Rng.Looks.Next(), origin));
        }
    }

    private void Draw(DrawList list, in Matrix3x2 toScreen, in Particle particle)
    {
        _traits.Seed(particle.Seed);
        var age = (float)(_now - particle.Birth);
        var life = age / Style.Lifetime.Pick(_traits);
        // A pick of 0.5 from 4 pictures gives index 2; a pick of 1 would give 4, hence the clamp
        // below.
        var frame = (int)(Frames.Pick(_traits) * Sheet.Count + FrameClock.Tolerance);
        if (life >= 1 || Sheet.Count == 0 || Sheet[Math.Clamp(frame, 0, Sheet.Count - 1)] is not { Size.X: > 0 } sprite)
        {
            return;
        }

        var direction = Style.Direction.Pick(_traits);
        // Speed fading exponentially, summed over the age: with drag 2 the distance nears half a
        // second's worth of starting speed.
        var travelled = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
        var position = Vector2.UnitX.Rotated(direction) * (Style.Radius.Pick(_traits) + Style.Speed.Pick(_traits) * travelled)
            + Style.Box * new Vector2(_traits.Range(-0.5f, 0.5f), _traits.Range(-0.5f, 0.5f))
            + Style.Gravity * (age * age / 2)
            + Vector2.UnitX * (Style.Sway * MathF.Sin(_traits.Range(0, MathF.Tau) + age * SwayRadiansPerSecond))
            + (Style.LeavesBehind ? Node.ToLocal(particle.Origin).XY() : default);
        // Directions count from the right but a sprite's top points up, so direction 90 needs no
        // turn.
        var angle = (Style.FacesDirection ? direction - 90 : 0) + Style.Rotation.Pick(_traits) + Style.Spin.Pick(_traits) * age;
        var width = Style.Size.Pick(_traits) * Style.SizeOverLife.Evaluate(life);
        var color = Color * _traits.Pick(Style.Palette) * Color.Lerp(Color.White, Style.EndTint, life);

        // Rotation comes first, so the particle turns about its own centre and not the node's.
        list.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(position) * toScreen;
        var size = new Vector2(width, width * Style.Stretch * sprite.Size.Y / sprite.Size.X);
        list.Add(sprite, Rect.Around(default, size), color.WithAlpha(color.A * Style.AlphaOverLife.Evaluate(life)));
    }

    private readonly record struct Particle(double Birth, ulong Seed, Vector3 Origin);
}
