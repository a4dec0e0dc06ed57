/*
 * Supplies the building blocks of the effect templates: each method adds one particle system, or
 * one sprite, to a parent node and returns it for further changes such as a colour. Ring, Flash,
 * Sparkles and Trail go through Light, which makes them additive. Puffs and Shards call Add
 * directly and keep the system's default blending. The size, reach or force argument scales the
 * whole look.
 */
namespace TaffyTides.Game;

/// <summary>The particle systems and glowing sprites from which board effects are put together. Sizes are in world units.</summary>
internal static class Fx
{
    /// <summary>
    /// Shards come in this many shapes for each material or colour. The sprite sets and the bundle
    /// size in SweetShards both depend on it.
    /// </summary>
    public const int ShardShapes = 3;

    public static readonly Color Gold = Color.Hex(0xFFD75A);

    /// <summary>
    /// Creates a child node of its own, unlike the particle systems, which are added to the parent
    /// itself.
    /// </summary>
    public static SpriteRenderer Sprite(Node parent, string name) =>
        parent.AddChild(name).Add(new SpriteRenderer { Sprite = Sprites.Get("board/" + name), Additive = true });

    /// <summary>
    /// Bigger rings live longer: size 1.2 lasts 0.348 seconds and size 9 lasts 0.66.
    /// </summary>
    public static ParticleSystem Ring(Node parent, float size, string sprite = "fx_ring") =>
        Light(parent, sprite, new() { Burst = 1, Lifetime = 0.3f + size * 0.04f, Size = size, SizeOverLife = ParticleStyle.Grow });

    public static ParticleSystem Flash(Node parent, float size) => Light(parent, "fx_flash", new()
    {
        Burst = 1,
        Lifetime = 0.35f,
        Size = size,
        Rotation = (0, 360),
        SizeOverLife = ParticleStyle.Twinkle,
    });

    /// <summary>
    /// Reach sets the starting speed, not a distance: 1.5 gives speeds from 1.5 to 3.6, which drag
    /// then slows.
    /// </summary>
    public static ParticleSystem Sparkles(Node parent, float reach, int count) => Light(parent, "fx_sparkle", new()
    {
        Burst = count,
        Lifetime = (0.35f, 0.65f),
        Size = (0.25f, 0.5f),
        Speed = (reach, reach * 2.4f),
        Drag = 4,
        Spin = (-180, 180),
        SizeOverLife = ParticleStyle.Twinkle,
    });

    /// <summary>Sparkles left behind by a moving node for a time.</summary>
    public static ParticleSystem Trail(Node parent, float duration) => Light(parent, "fx_sparkle", new()
    {
        Rate = 45,
        Duration = duration,
        Lifetime = (0.2f, 0.35f),
        Size = (0.2f, 0.45f),
        Radius = (0, 0.16f),
        SizeOverLife = ParticleStyle.Shrink,
        LeavesBehind = true,
    });

    public static ParticleSystem Puffs(Node parent, float reach) => Add(parent, [Sprites.Get("board/fx_smoke")], new()
    {
        Burst = 5,
        Lifetime = (0.3f, 0.5f),
        Size = (0.35f, 0.55f),
        Speed = (reach, reach * 1.6f),
        Drag = 4,
        Rotation = (0, 360),
        Palette = [Color.White.WithAlpha(0.7f)],
        SizeOverLife = ParticleStyle.Grow,
    });

    /// <summary>
    /// The directions span 220 degrees centred on straight up, and gravity pulls the pieces down
    /// afterwards. A force of 1.2 gives speeds from 1.68 to 3.6.
    /// </summary>
    public static ParticleSystem Shards(Node parent, float force, Sprite[] sheet) => Add(parent, sheet, new()
    {
        Burst = 7,
        Lifetime = (0.45f, 0.7f),
        Size = (0.16f, 0.3f),
        Direction = (-20, 200),
        Radius = (0.05f, 0.2f),
        Speed = (1.4f * force, 3 * force),
        Gravity = new Vector2(0, -9),
        Drag = 1.5f,
        Rotation = (0, 360),
        Spin = (-420, 420),
    });

    private static ParticleSystem Light(Node parent, string sprite, ParticleStyle style)
    {
        var system = Add(parent, [Sprites.Get("board/" + sprite)], style);
        system.Additive = true;
        return system;
    }

    private static ParticleSystem Add(Node parent, Sprite[] sheet, ParticleStyle style) => parent.Add(new ParticleSystem(style, sheet));
}
