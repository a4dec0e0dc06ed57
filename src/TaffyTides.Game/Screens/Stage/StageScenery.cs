/*
 * Builds the moving backdrop as one inactive node holding bubbles, a whale group and a jellyfish
 * group. Each group has its own Animator clip, whose timed events call a component that was given
 * the other group; this is how the two take turns. The caller starts it all by activating the
 * returned node.
 */
namespace TaffyTides.Game;

/// <summary>What passes behind the board: rising bubbles, and a whale that takes turns with jellyfish.</summary>
public static class StageScenery
{
    private const float Depth = 40;
    private const int Frames = 6;
    private const float WhaleTime = 26;
    private const float JellyfishTime = 22;

    public static Node Build(Node world)
    {
        var node = world.AddChild("StageScenery", z: Depth);
        // Switched off before anything is added, so that PlayOnEnable does not start the bubbles
        // until the caller shows the scenery.
        node.SetActive(false);
        node.Alpha = 0.6f;
        var bubbles = new ParticleStyle
        {
            Rate = 1.6f,
            Loop = true,
            Prewarm = true,
            Lifetime = 14,
            Size = (0.12f, 0.4f),
            Box = new Vector2(7, 0),
            Direction = 90,
            Speed = (0.6f, 1),
            Sway = 0.1f,
        };
        // Bubbles start 6 below the centre and live 14 seconds at 0.6 to 1 a second, so they rise
        // between 8.4 and 14 units before they vanish.
        node.AddChild("Bubbles", 0, -6).Add(new ParticleSystem(bubbles, Sprites.Get("map/bubble")) { PlayOnEnable = true });

        var (whales, swarm) = (node.AddChild("Whale"), node.AddChild("Jellyfish"));
        var whale = Swimmer(whales, "whale", 0, 0);
        var straggler = Swimmer(whales, "jellyfish", 2.6f, -3.9f).Hidden().Node;
        var whaleEvents = whales.Add(new IngameAnimation(whale, swarm, straggler));
        // The events at 4 and 22 match the straggler's alpha keys: it is switched on as its fade
        // in begins and off as its fade out ends. Move them together.
        whales.Add(new Animator().With(new Clip("Whale", WhaleTime)
            .X(whale.Node, (0, -5.5f), (WhaleTime, 5.5f, Ease.Linear))
            .Y(whale.Node, (0, 3), (WhaleTime / 2, 3.6f), (WhaleTime, 3.1f))
            .Alpha(straggler, (4, 0), (7, 1), (19, 1), (22, 0))
            .Y(straggler, (4, -4.4f), (22, -2.6f))
            .Event(0, whaleEvents.PlayAnimaiton)
            .Event(4, whaleEvents.JellyFishGroupActive1)
            .Event(22, whaleEvents.JellyFishGroupDisable1)
            .Event(WhaleTime, whaleEvents.JellyFishGroupDisable)));

        var swarmEvents = swarm.Add(new JellyFishAnimation([Swimmer(swarm, "jellyfish", -2.5f, 0), Swimmer(swarm, "jellyfish", -1.3f, -1.4f)], [whales]));
        swarm.Add(new Animator().With(new Clip("Jellyfish_anim", JellyfishTime)
            .Y(swarm, (0, -6.5f), (JellyfishTime, 8, Ease.Linear))
            .Event(0, swarmEvents.PlayAnimaiton)
            .Event(JellyfishTime, swarmEvents.WhaleGroupDisable)));
        // Only the whale group starts inactive, so the jellyfish have the first turn.
        whales.SetActive(false);
        return node;
    }

    private static SpriteAnimation Swimmer(Node parent, string kind, float x, float y)
    {
        var node = parent.AddChild(kind, x, y);
        node.Add<SpriteRenderer>();
        // Frames serves as both the number of pictures and the rate, so one swimming cycle lasts a
        // second.
        return node.Add(new SpriteAnimation { Frames = Sprites.Numbered($"map/{kind}_", Frames), FramesPerSecond = Frames });
    }
}
