/*
 * Gives the rest of the game one method for each board effect and hides the pool behind them. The
 * methods without a result take an object from the pool, place it and start it in one go. The Get
 * and Brust methods that return a component only fetch it, and the caller must start it. Play,
 * Take and Tint are the shared steps: Take fetches, Play also starts a ParticleManager, and Tint
 * recolours the marked part. Awake registers the instance that Instance looks up, so it has to run
 * before the first use.
 */
namespace TaffyTides.Game;

/// <summary>The one door to every effect on the board. Each is a pooled object that returns itself.</summary>
public sealed partial class EffectManager : Component
{
    /// <summary>Effects play this far in front of the pieces.</summary>
    public const float Front = -2;

    private const int PooledDefaultEffects = 50;

    public static EffectManager Instance => Host.Get<EffectManager>();

    /// <summary>
    /// Values outside the six named colours, None among them, give white.
    /// </summary>
    public static Color GetColor(ColorType color) => color switch
    {
        ColorType.RED => Color.Bytes(255, 55, 55),
        ColorType.YELLOW => Color.Bytes(255, 217, 57),
        ColorType.GREEN => Color.Bytes(109, 255, 55),
        ColorType.BLUE => Color.Bytes(30, 190, 255),
        ColorType.PURPLE => Color.Bytes(189, 55, 255),
        ColorType.ORANGE => Color.Bytes(205, 71, 0),
        _ => Color.White,
    };

    /// <summary>
    /// Colours count from 1 and shard bundles from 0, hence the minus one: colour 1 picks bundle 0.
    /// The tint then reaches the ring and sparkles, while the shards show their own sprites.
    /// </summary>
    public void PieceEffect(Vector3 pos, ColorType color) => Tint(Play(PF_DefaultPiece, pos, (int)color - 1), color);

    public void ItemChangeEffect(Vector3 pos, ColorType color) => Tint(Play(PF_ItemChangeEffect, pos), color);

    public void BlockEffect(Vector3 pos) => Play(PF_BlockEffect, pos);

    /// <summary>
    /// Passing a colour selects the ParticleManager overload that recolours every system, which
    /// replaces the colour given in the template.
    /// </summary>
    public void BombEffect(Vector3 pos, Color color) => Take<ParticleManager>(PF_BombEffect).Play(pos, color, Front);

    public void BombBigEffect(Vector3 pos) => Play(PF_BombBigEffect, pos);

    /// <summary>
    /// The colours are dealt out to the systems in turn and start over when there are fewer colours
    /// than systems. The list must not be empty.
    /// </summary>
    public void BombBigEffect(Vector3 pos, IReadOnlyList<Color> colors) => Take<ParticleManager>(PF_BombBigEffect).Play(pos, colors, Front);

    public void SpiralEffect(Vector3 pos) => Play(PF_SpiralEffect, pos);

    public void DonutEffect(Vector3 pos) => Play(PF_DonutEffect, pos);

    public void SmokeEffect(Vector3 pos) => Play(PF_SmokeEffect, pos);

    public void TimeBombEffect(Vector3 pos, int index) => Play(PF_TimeBombEffect, pos, index);

    public void WaferEffect(Vector3 pos, int index) => Play(PF_WaferEffect, pos, index);

    public void BreadEffect(Vector3 pos, int index) => Play(PF_BreadEffect, pos, index);

    public void LollyCageEffect(Vector3 pos, int index) => Play(PF_LollyCageEffect, pos, index);

    public void IceCageEffect(Vector3 pos, int index) => Play(PF_IceCageEffect, pos, index);

    public void IceCreamEffect(Vector3 pos, int index) => Play(PF_IceCreamEffect, pos, index);

    public void CrackerEffect(Vector3 pos, int index) => Play(PF_CrackerEffect, pos, index);

    public void S_TreeEffect(Vector3 pos, int index) => Play(PF_S_TreeEffect, pos, index);

    public void CakeEffect(Vector3 pos, int index) => Play(PF_CakeEffect, pos, index);

    public void SteleHideEffect(Vector3 pos, int index) => Play(PF_SteleHideEffect, pos, index);

    public void JamEffect(Vector3 pos) => Play(PF_JamEffect, pos);

    public void JewelTreeEffect(Vector3 pos) => Play(PF_JewelTreeEffect, pos);

    public void BottleEffect(Vector3 pos) => Play(PF_BottleEffect, pos);

    public ParticleManager BottleShine(Vector3 pos) => Play(PF_BottleShine, pos);

    public void MagicColorEffect(Vector3 pos) => Play(PF_MagicColorEffect, pos);

    public void JellyMonEffect(Vector3 pos) => Play(PF_JellyMonEffect, pos);

    public void CashHammerEffect(Vector3 pos) => Play(PF_CashHammerEffect, pos);

    public void CashBombEffect(Vector3 pos) => Play(PF_CashBombEffect, pos);

    public void RainbowItemBurstffect(Vector3 pos) => Play(PF_RainbowItemBurstffect, pos);

    public void BonusItemChangeEffect(Vector3 pos) => Play(PF_BonusItemChangeEffect, pos);

    public void BigBrustEffect(Vector3 pos) => Play(PF_BigBrustEffect, pos);

    /// <summary>Glitter that trails behind a butterfly.</summary>
    public void ButterflyEffect(Node parent) => Play(PF_ButterflyEffect, default).Carry(parent);

    /// <summary>
    /// The caller has to follow up with SwitchEffect or DefaultBrustEffect, since these set the
    /// timer that returns the object.
    /// </summary>
    public ItemEffect GetDefaultEffect() => Take<ItemEffect>(ItemEffect.Template);

    public LineEffect GetLineEffect() => Take<LineEffect>(LineEffect.Template);

    /// <summary>
    /// The return timer is set only when one of the line methods is called on the result, so an
    /// object that is fetched must also be shot.
    /// </summary>
    public TwinLineEffect GetTwinLineEffect() => Take<TwinLineEffect>(TwinLineEffect.Template);

    public LineBombEffect Bomb_LineBrustEffect() => Take<LineBombEffect>(LineBombEffect.Template);

    public GhostEffect GetGhostEffect() => Take<GhostEffect>(GhostEffect.Template);

    public RainbowConvertEffect GetRainbowConvertEffect(ColorType color) => Tint(Take<RainbowConvertEffect>(RainbowConvertEffect.Template), color);

    public RainbowEffect GetRainbowEffect() => Take<RainbowEffect>(RainbowEffect.Template);

    public RainbowBigEffect RainbowBigBrustEffect() => Take<RainbowBigEffect>(RainbowBigEffect.Template);

    /// <summary>
    /// Template needs the Game prefix because inside this class the bare name SignEffect means this
    /// method, not the type.
    /// </summary>
    public void SignEffect(SpriteRenderer spr, float time, float changeTime, Color color, int loop, bool isLooping) =>
        Take<SignEffect>(Game.SignEffect.Template).Play(spr, time, changeTime, color, loop, isLooping);

    /// <summary>A star that falls on a cell from above the board.</summary>
    public void CashItem1Effect(Vector3 pos, float time)
    {
        const float StartHeight = 2;
        var star = Take<DelayPooling>(PF_CashItem1).Node;
        // Only the height is replaced, so the star starts in the column and depth of its target
        // and falls straight down to it.
        star.Position = pos.WithY(StartHeight);
        star.TweenMove(pos, time);
    }

    protected override void Awake() => Host.Set(this);

    /// <summary>
    /// ItemEffect is the one effect whose pool is created ahead of time here, with 50 objects.
    /// </summary>
    protected override void Start() => ObjectPool.Instance.CreatePool(ItemEffect.Template, PooledDefaultEffects);

    /// <summary>
    /// The field is read anew on each call, so MatchManager and its field must exist before an
    /// effect is requested.
    /// </summary>
    private static T Take<T>(Template template)
        where T : class => ObjectPool.Instance.GetObject<T>(template, MatchManager.Instance.m_gameField);

    /// <summary>
    /// The effect is returned already running so that callers can go on to Tint or Carry it. Carry
    /// has to come after, because playing sets a world position that would undo the placement on
    /// the carrier.
    /// </summary>
    private static ParticleManager Play(Template template, Vector3 pos, int frame = 0)
    {
        var effect = Take<ParticleManager>(template);
        effect.Play(pos, frame, Front);
        return effect;
    }

    /// <summary>
    /// Returns the same object in its own type, so it can wrap a fetch in one expression. An effect
    /// without a SetParticlesColor passes through unchanged.
    /// </summary>
    private static T Tint<T>(T effect, ColorType color)
        where T : Component
    {
        effect.Node.FindInChildren<SetParticlesColor>()?.SetColor(GetColor(color));
        return effect;
    }
}
