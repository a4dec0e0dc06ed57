/*
 * Plays the effects of EffectManager one after another on a small started board and checks that
 * each draws something and then returns to the object pool. Each entry of the table starts one
 * effect; the loop runs the game briefly, looks for a visible copy, runs it longer and expects no
 * copy to be left. ShownCopies finds the effect copies in use and Draws decides whether one can be
 * seen. The pool is shared by all entries, so each effect must be gone before the next starts.
 */
namespace TaffyTides.Game.Tests.Effects;

public class EffectHubTests
{
    [Fact]
    public void EveryEffectOfTheHubShowsRealPicturesAndGoesBackToThePool()
    {
        var bench = new Bench().WithSpareMove().Put(4, 4, ItemType.Normal).Start();
        // The filled cell is the place or the target of the effects; the corner is where those
        // that travel between two cells begin.
        var (hub, cell, corner) = (EffectManager.Instance, bench[4, 4], bench[0, 0]);
        var at = cell.GetBoardPos();
        // The entries are delegates, so building the table starts nothing, and the piece of the
        // cell is looked up only when its effect runs. The key names the effect in a failure
        // message.
        var effects = new Dictionary<string, Action>
        {
            ["piece"] = () => hub.PieceEffect(at, ColorType.ORANGE),
            ["change"] = () => hub.ItemChangeEffect(at, ColorType.None),
            ["block"] = () => hub.BlockEffect(at),
            ["bomb"] = () => hub.BombEffect(at, Color.White),
            ["big bomb"] = () => hub.BombBigEffect(at),
            ["coloured big bomb"] = () => hub.BombBigEffect(at, [Color.White, EffectManager.GetColor(ColorType.RED)]),
            ["spiral"] = () => hub.SpiralEffect(at),
            ["donut"] = () => hub.DonutEffect(at),
            ["smoke"] = () => hub.SmokeEffect(at),
            ["time bomb"] = () => hub.TimeBombEffect(at, 5),
            ["wafer"] = () => hub.WaferEffect(at, 1),
            ["bread"] = () => hub.BreadEffect(at, 1),
            ["lolly cage"] = () => hub.LollyCageEffect(at, 1),
            ["ice cage"] = () => hub.IceCageEffect(at, 1),
            ["ice cream"] = () => hub.IceCreamEffect(at, 1),
            ["cracker"] = () => hub.CrackerEffect(at, 1),
            ["coral"] = () => hub.S_TreeEffect(at, 1),
            ["cake"] = () => hub.CakeEffect(at, 1),
            ["stele cover"] = () => hub.SteleHideEffect(at, 1),
            ["jam"] = () => hub.JamEffect(at),
            ["jewel"] = () => hub.JewelTreeEffect(at),
            ["bottle"] = () => hub.BottleEffect(at),
            ["key glitter"] = () => hub.BottleShine(at),
            ["magic colour"] = () => hub.MagicColorEffect(at),
            ["jelly monster"] = () => hub.JellyMonEffect(at),
            ["hammer"] = () => hub.CashHammerEffect(at),
            ["cross bomb"] = () => hub.CashBombEffect(at),
            ["struck"] = () => hub.RainbowItemBurstffect(at),
            ["bonus change"] = () => hub.BonusItemChangeEffect(at),
            ["big burst"] = () => hub.BigBrustEffect(at),
            ["butterfly"] = () => hub.ButterflyEffect(cell.m_item!.Node),
            ["falling star"] = () => hub.CashItem1Effect(at, 0.1f),
            ["swap sparkle"] = () => hub.GetDefaultEffect().SwitchEffect(cell.Node),
            ["plain burst"] = () => hub.GetDefaultEffect().DefaultBrustEffect(at, ColorType.GREEN, 3),
            ["row beams"] = () => hub.GetLineEffect().LineXEffect(at, ColorType.RED),
            ["diagonal beams"] = () => hub.GetLineEffect().LineCEffect(at, ColorType.RED, false),
            ["twin beams"] = () => hub.GetTwinLineEffect().LineCEffect(at, ColorType.None, true),
            ["circling lights"] = () =>
            {
                // This effect takes two calls on the same copy, so the copy is kept in a local.
                var lights = hub.Bomb_LineBrustEffect();
                lights.LineBombsEffect(at);
                lights.SetInfo(3, cell.Node, 11, new Vector2(1.5f));
            },
            ["ghost wisp"] = () => hub.GetGhostEffect().SetInfo(corner.Node, cell.Node),
            ["rainbow streak"] = () => hub.GetRainbowConvertEffect(ColorType.BLUE).SetInfo(corner.Node, cell.Node, 0.6f, ColorType.BLUE, null, null),
            ["thunder"] = () => hub.GetRainbowEffect().SetInfo(corner.Node, cell.Node),
            ["flash"] = () => hub.SignEffect(cell.m_item!.m_SpriteRender, 0.3f, 0.1f, Color.White, Tween.Forever, false),
        };

        foreach (var (name, start) in effects)
        {
            start();
            // A short run lets the effect appear but looks at it before it can fade out.
            bench.Game.Run(0.1f);
            Assert.True(ShownCopies().Exists(Draws), $"{name} shows nothing");
            // Two more seconds are the limit for an effect to end; a copy still active after that
            // is reported by name, under the effect that left it.
            bench.Game.Run(2);
            Assert.True(ShownCopies().Count == 0, $"{name}: {string.Join(", ", ShownCopies().Select(copy => copy.Name))} not back in the pool");
        }

        // Checked once after the loop, so it covers all effects, including one that drew something
        // visible while another of its sprites was missing.
        Assert.Empty(bench.Game.Runtime.MissingSprites);
    }

    /// <summary>
    /// Looks through the pools afresh on each call. Being active is not enough: a copy must also
    /// carry BaseRestore or DelayPooling, so other pooled nodes that stay on the board are not
    /// taken for leftovers. The cast to object lets the two unlike types share one null test.
    /// </summary>
    private static List<Node> ShownCopies() =>
        [.. ObjectPool.Instance.Pools.Values.SelectMany(copies => copies).Where(copy => copy.ActiveSelf && (copy.Find<BaseRestore>() ?? (object?)copy.Find<DelayPooling>()) is not null)];

    /// <summary>
    /// One playing particle system is enough, or one sprite that has a picture with some width and
    /// is not fully transparent. Inactive children are left out, so a hidden part cannot make an
    /// empty effect pass.
    /// </summary>
    private static bool Draws(Node copy) =>
        copy.GetAllInChildren<ParticleSystem>(activeOnly: true).Exists(system => system.IsPlaying)
        || copy.GetAllInChildren<SpriteRenderer>(activeOnly: true).Exists(sprite => sprite.Sprite is { Size.X: > 0 } && sprite.Color.A > 0);
}
