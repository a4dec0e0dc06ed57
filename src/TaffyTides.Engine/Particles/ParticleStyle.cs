namespace TaffyTides.Engine;

/// <summary>How a system's particles are born and move. Lengths are in the units of the system's node.</summary>
public sealed record ParticleStyle
{
    public static readonly Curve FadeOut = new((0, 1), (0.55f, 1), (1, 0));
    public static readonly Curve FadeInOut = new((0, 0), (0.25f, 1), (0.6f, 1), (1, 0));
    public static readonly Curve Shrink = new((0, 1), (1, 0, Ease.InQuad));
    public static readonly Curve Grow = new((0, 0.2f), (1, 1, Ease.OutCubic));
    public static readonly Curve Twinkle = new((0, 0), (0.25f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));

    /// <summary>Particles born at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born a second during a run.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a run.</summary>
    public float Duration { get; init; }

    public bool Loop { get; init; }

    /// <summary>A looping system starts as if it had long been running.</summary>
    public bool Prewarm { get; init; }

    public float StartDelay { get; init; }

    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>The width of a particle; the height follows its sprite.</summary>
    public FloatRange Size { get; init; } = 1;

    public FloatRange Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public FloatRange Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>The rectangle around the node within which particles start.</summary>
    public Vector2 Box { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The rate at which the starting speed dies away, a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    public FloatRange Rotation { get; init; }

    public FloatRange Spin { get; init; }

    /// <summary>Turns the top of each sprite the way that it set off.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>Multiplies the height.</summary>
    public float Stretch { get; init; } = 1;

    public Curve SizeOverLife { get; init; } = Curve.One;

    public Curve AlphaOverLife { get; init; } = FadeOut;

    /// <summary>Tints of which each particle takes one.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    /// <summary>The tint that a particle has reached when it dies.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool LeavesBehind { get; init; }
}
