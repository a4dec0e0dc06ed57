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

    public static void Bubbles(Node parent, int layer) =>
        parent.AddChild("Bubbles", 0, -150)
            .Add(new ParticleSystem(RisingBubbles, Sprites.Get("map/bubble")) { PlayOnEnable = true }).OnLayer(layer);

    /// <summary>Light shafts, bubbles, and a whale that passes now and then, all beneath the stage buttons.</summary>
    public static void AddTo(Node map)
    {
        foreach (var (x, period) in (ReadOnlySpan<(float, float)>)[(-190, 3.1f), (30, 4.3f), (250, 3.7f)])
        {
            var shaft = map.Picture("map/light_shaft", x, 200, 220, 900).OnLayer(MapLayer.SeaLife).Node;
            shaft.Rotation = -14;
            shaft.Add(new Tweener(alpha => shaft.Alpha = alpha, 0.1f, 0.35f, period) { Loop = LoopType.Yoyo });
        }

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
