namespace TaffyTides.Game;

/// <summary>What drifts through the water above the title and the map.</summary>
internal static class SeaLife
{
    private const int SwimFrames = 6;

    private static readonly ParticleStyle RisingBubbles = new()
    {
        Rate = 1.6f,
        Duration = 1,
        Loop = true,
        Prewarm = true,
        Lifetime = (5, 8),
        Size = (12, 34),
        Speed = (45, 90),
        Direction = (85, 95),
        Box = Kit.ScreenSize,
        Sway = 14,
        AlphaOverLife = ParticleStyle.FadeInOut,
    };

    /// <summary>Specks that catch the light near the surface; black adds nothing, which hides them.</summary>
    private static readonly ParticleStyle Glints = new()
    {
        Rate = 5,
        Duration = 1,
        Loop = true,
        Prewarm = true,
        Lifetime = (1.2f, 2.4f),
        Size = (14, 30),
        Speed = (4, 12),
        Box = new Vector2(Kit.ScreenSize.X, 420),
        Sway = 6,
        SizeOverLife = ParticleStyle.Twinkle,
        AlphaOverLife = ParticleStyle.FadeInOut,
    };

    public static void Bubbles(Node parent, int layer) =>
        parent.AddChild("Bubbles", 0, -150)
            .Add(new ParticleSystem(RisingBubbles, Sprites.Get("map/bubble")) { PlayOnEnable = true }).OnLayer(layer);

    /// <summary>
    /// Light shafts, glints, bubbles, and a whale that passes now and then, all beneath the stage buttons. The water above them
    /// deepens and clears, slowly.
    /// </summary>
    public static void AddTo(Node map)
    {
        var shafts = new List<Tweener>();
        foreach (var (x, period) in (ReadOnlySpan<(float, float)>)[(-190, 3.1f), (30, 4.3f), (250, 3.7f)])
        {
            var shaft = map.Picture("map/light_shaft", x, 200, 220, 900).OnLayer(MapLayer.SeaLife).Node;
            shaft.Rotation = -14;
            shafts.Add(shaft.Add(new Tweener(alpha => shaft.Alpha = alpha, 0.1f, 0.35f, period) { Loop = LoopType.Yoyo }));
        }

        // The water above deepens and clears again; the glints are added light, which black hides.
        var deepWater = Color.Hex(0x1C6FB8);
        var shade = map.Picture("white", 0, 0, Kit.BeyondScreen.X, Kit.BeyondScreen.Y).OnLayer(MapLayer.SeaLife);
        (shade.GradientTop, shade.GradientBottom) = (deepWater.WithAlpha(0), deepWater.WithAlpha(0));
        var glints = map.AddChild("Glints", 0, 330).Add(new ParticleSystem(Glints, Sprites.Get("ui/fx_sparkle")) { PlayOnEnable = true });
        (glints.Additive, glints.SortingOrder) = (true, MapLayer.SeaLife);
        shade.Node.Add(new Gradient(shade, glints, [.. shafts])
        {
            m_StartColor = deepWater.WithAlpha(0),
            m_EndColor = deepWater.WithAlpha(0.35f),
            m_ParticleColor = Color.Hex(0xFFF1B8),
        });

        var whale = Swimmer(map, "whale", 0, 170);
        whale.SetScale(0.75f);
        Cross(whale, -900, 3200, 70);
        Bubbles(map, MapLayer.SeaLife);
    }

    /// <summary>A creature that flips through its swimming frames.</summary>
    public static Node Swimmer(Node parent, string kind, float x, float y)
    {
        var node = parent.Picture($"map/{kind}_01", x, y).OnLayer(MapLayer.SeaLife).Node;
        node.Add(new SpriteAnimation
        {
            Frames = [.. Enumerable.Range(1, SwimFrames).Select(frame => Sprites.Get($"map/{kind}_{frame:00}"))],
            FramesPerSecond = SwimFrames,
        });
        return node;
    }

    /// <summary>Sends a creature from one x to another, again and again.</summary>
    public static void Cross(Node creature, float from, float to, float seconds) =>
        creature.Add(new Tweener(x => creature.LocalPosition = creature.LocalPosition.WithX(x), from, to, seconds)
        {
            Ease = Ease.Linear,
            Loop = LoopType.Restart,
        });
}
