namespace TaffyTides.Game;

/// <summary>The sprites and the small parts that the templates of pieces and layers are made of.</summary>
internal static class BoardArt
{
    private const string Atlas = "board/";

    public static Sprite Get(string name) => Sprites.Get(Atlas + name);

    public static Sprite[] Levels(string prefix, int count) => Sprites.Numbered($"{Atlas}{prefix}_", count);

    /// <summary>One sprite a colour, in colour order.</summary>
    public static Sprite[] Colors(string prefix, string suffix = "") => [.. ColorNames(prefix).Select(name => Get(name + suffix))];

    /// <summary>For each colour, the frames that show these poses in turn.</summary>
    public static Sprite[][] Poses(string prefix, params string[] poses) => [.. ColorNames(prefix).Select(name => Frames(name, poses))];

    public static Sprite[] Frames(string prefix, params string[] poses) => [.. poses.Select(pose => Get($"{prefix}_{pose}"))];

    public static SpriteRenderer AddSprite(this Node parent, string name, Sprite? sprite, float x = 0, float y = 0, float z = 0) =>
        parent.AddChild(name, x, y, z).Add(new SpriteRenderer { Sprite = sprite });

    /// <summary>A sprite drawn just in front of another, and moved and hidden with it.</summary>
    public static SpriteRenderer AddOverlay(this Node picture, string name, Sprite? sprite = null) => picture.AddSprite(name, sprite, z: -0.002f);

    public static SpriteAnimation AddAnimation(this Node picture, float framesPerSecond, params Sprite[] frames) =>
        picture.Add(new SpriteAnimation { Frames = frames, FramesPerSecond = framesPerSecond, Loop = false, IsPlaying = false });

    /// <summary>A handful of sparkles that drift away from a point.</summary>
    public static ParticleSystem AddSparkles(this Node parent, float y = 0, Func<ParticleStyle, ParticleStyle>? adjust = null)
    {
        var style = new ParticleStyle
        {
            Burst = 6,
            Lifetime = (0.35f, 0.6f),
            Size = (0.14f, 0.26f),
            Speed = (0.3f, 0.7f),
            Box = new Vector2(0.45f, 0.1f),
            SizeOverLife = ParticleStyle.Twinkle,
        };
        return parent.AddChild("Sparkles", 0, y, -0.9f).Add(new ParticleSystem(adjust?.Invoke(style) ?? style, Get("fx_sparkle")) { Additive = true });
    }

    private static IEnumerable<string> ColorNames(string prefix) =>
        Enumerable.Range(1, MatchDefine.MaxColor).Select(color => FormattableString.Invariant($"{prefix}_{color:00}"));
}
