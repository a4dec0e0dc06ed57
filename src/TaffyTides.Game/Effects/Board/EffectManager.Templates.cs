/*
 * Holds the recipes from which the pool builds board effects, each a name and a function that
 * fills an empty node. Most go through Particles, which lets the recipe add its particle systems
 * and then hands them to a ParticleManager. Debris, Blast and Shimmer are presets on top of it for
 * broken material, explosions and glitter. SweetShards sets up its own manager, because it alone
 * picks frames by colour from a shared sheet. The methods in the other half of the class take
 * these templates from the pool and play them.
 */
namespace TaffyTides.Game;

public sealed partial class EffectManager
{
    private static readonly Template PF_DefaultPiece = SweetShards("Piece", 1);
    private static readonly Template PF_TimeBombEffect = SweetShards("TimeBomb", 1.7f);
    private static readonly Template PF_CrackerEffect = Debris("cracker");
    private static readonly Template PF_SpiralEffect = Debris("spiral");
    private static readonly Template PF_DonutEffect = Debris("donut");
    private static readonly Template PF_WaferEffect = Debris("wafer");
    private static readonly Template PF_BreadEffect = Debris("bread");
    private static readonly Template PF_LollyCageEffect = Debris("lolly");
    private static readonly Template PF_IceCageEffect = Debris("ice");
    private static readonly Template PF_IceCreamEffect = Debris("icecream");
    private static readonly Template PF_S_TreeEffect = Debris("coral");
    private static readonly Template PF_CakeEffect = Debris("cake");
    private static readonly Template PF_SteleHideEffect = Debris("sand");
    private static readonly Template PF_JamEffect = Debris("jam");
    private static readonly Template PF_BottleEffect = Debris("glass");
    private static readonly Template PF_JewelTreeEffect = Debris("gold");

    private static readonly Template PF_BombEffect = Blast("Bomb", 3.4f, Color.White);
    private static readonly Template PF_BombBigEffect = Blast("BigBomb", 6, Color.White);
    private static readonly Template PF_BigBrustEffect = Blast("BigBurst", 9, Color.Hex(0xFF8A4A));
    private static readonly Template PF_JellyMonEffect = Blast("JellyBurst", 4.5f, Color.Hex(0xFF8AE0));
    private static readonly Template PF_CashBombEffect = Blast("CrossBomb", 3, Fx.Gold);
    private static readonly Template PF_CashHammerEffect = Blast("Hammer", 1.8f, Fx.Gold);

    private static readonly Template PF_ItemChangeEffect = Shimmer("Change", Color.White);
    private static readonly Template PF_BonusItemChangeEffect = Shimmer("BonusChange", Fx.Gold);
    private static readonly Template PF_MagicColorEffect = Shimmer("MagicColor", Color.Hex(0xE0A0FF));
    private static readonly Template PF_RainbowItemBurstffect = Shimmer("Struck", Color.Hex(0x9FE8FF));

    private static readonly Template PF_BlockEffect = Particles("Gather", node => Fx.Ring(node, 1.2f));
    private static readonly Template PF_SmokeEffect = Particles("Smoke", node => Fx.Puffs(node, 1.3f));
    private static readonly Template PF_BottleShine = Particles("KeyGlitter", node => Fx.Trail(node, 0.8f).Color = Fx.Gold);
    private static readonly Template PF_ButterflyEffect = Particles("WingGlitter", node => Fx.Trail(node, 1.2f));

    /// <summary>
    /// This one has no ParticleManager, so it cannot go through Play; CashItem1Effect takes it by
    /// its DelayPooling component instead.
    /// </summary>
    private static readonly Template PF_CashItem1 = new("FallingStar", node =>
    {
        Fx.Sprite(node, "fx_flash").Color = Fx.Gold;
        node.Add(new DelayPooling { DelayTime = 0.2f });
    });

    /// <summary>
    /// The systems must be added before the manager, which is given the list found on the node at
    /// that moment. With m_One_MatSystem off, Play skips the frame choice, so an index passed for
    /// such an effect does not change its look.
    /// </summary>
    private static Template Particles(string name, Action<Node> addSystems) => new(name, node =>
    {
        addSystems(node);
        node.Add(new ParticleManager([.. node.GetAllInChildren<ParticleSystem>()]) { m_One_MatSystem = false });
    });

    /// <summary>
    /// The material name serves both as the template's name and as part of the sprite names, so
    /// sprites must exist under that name for each of the shard shapes.
    /// </summary>
    private static Template Debris(string material) => Particles(material, node =>
    {
        Fx.Puffs(node, 0.9f);
        Fx.Shards(node, 1.2f, Sprites.Numbered($"board/shard_{material}_", Fx.ShardShapes));
    });

    /// <summary>
    /// The parts are scaled from one size: 3.4 gives a flash of 3.06, a shock wave of 3.4 and an
    /// inner ring of 2.72.
    /// </summary>
    private static Template Blast(string name, float size, Color color) => Particles(name, node =>
    {
        Fx.Flash(node, size * 0.9f).Color = color;
        Fx.Ring(node, size, "fx_shockwave").Color = color;
        Fx.Sparkles(node, size, 18).Color = color;
        Fx.Ring(node, size * 0.8f).Color = color;
    });

    private static Template Shimmer(string name, Color color) => Particles(name, node =>
    {
        Fx.Flash(node, 1.3f).Color = color;
        // Particle systems sit directly on the node they are given, so a child node is needed to
        // set apart those that a later tint may recolour. The flash stays on the root and keeps
        // the colour set here.
        var tinted = node.AddChild("Tinted");
        Fx.Ring(tinted, 1.4f).Color = color;
        Fx.Sparkles(tinted, 1.5f, 8).Color = color;
        tinted.Add<SetParticlesColor>();
    });

    /// <summary>The sheet holds one bundle of shards a colour.</summary>
    private static Template SweetShards(string name, float size) => new(name, node =>
    {
        // The order is colour first, then shape, so each colour fills one run of neighbouring
        // frames. OneMatSystem counts on this: index 2 starts at frame 2 * 3 = 6 and covers the
        // three shapes of the third colour.
        var sheet = Enumerable.Range(1, MatchDefine.MaxColor).SelectMany(color => Sprites.Numbered($"board/shard_0{color}_", Fx.ShardShapes));
        var tinted = node.AddChild("Tinted");
        tinted.Add<SetParticlesColor>();
        // Ring and sparkles hang under the tinted node, while the shards stay on the root because
        // their colour comes from the sprite.
        node.Add(new ParticleManager([Fx.Ring(tinted, size), Fx.Sparkles(tinted, size, 3), Fx.Shards(node, size, [.. sheet])])
        {
            m_ImageTotalCnt = MatchDefine.MaxColor * Fx.ShardShapes,
            m_ImageBundleCnt = Fx.ShardShapes,
            m_ImageRandom = true,
            m_ImageRandomCnt = Fx.ShardShapes,
        });
    });
}
