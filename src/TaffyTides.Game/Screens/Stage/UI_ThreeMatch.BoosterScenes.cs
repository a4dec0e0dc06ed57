/*
 * Plays a short scene over a cell and fires the booster's ability at the moment of impact. Each
 * Co_ method places a pooled scene and hands it to PlayScene, which waits, runs the ability and
 * returns the scene to the pool.
 */
namespace TaffyTides.Game;

// What plays over the chosen cell before a booster takes effect.
public sealed partial class UI_ThreeMatch
{
    /// <summary>
    /// Used both for the clip's striking key and for the delay before the ability, so picture and
    /// effect stay together.
    /// </summary>
    private const float HammerBlowTime = 0.7f;
    private const float BombFuseTime = 0.6f;
    private const float ThunderChargeTime = 0.35f;

    private static readonly Vector2 HammerOffset = new(260, -100);

    /// <summary>
    /// The keys are relative to the scene, which stands at HammerOffset from the cell; subtracting
    /// the offset lets them be read from the cell. At the blow, x is 40 - 260 = -220, and with the
    /// scene's own 260 the hammer is 40 right of the cell.
    /// </summary>
    private static readonly Template PF_Cash_Hammer = Scene("item_01", hammer => new Clip("Swing", 0.95f)
        .X(hammer, (0, 0), (0.35f, 90 - HammerOffset.X, Ease.OutCubic), (0.55f, 100 - HammerOffset.X), (HammerBlowTime, 40 - HammerOffset.X))
        .Y(hammer, (0, 0), (0.35f, 70 - HammerOffset.Y, Ease.OutCubic), (0.55f, 90 - HammerOffset.Y), (HammerBlowTime, 20 - HammerOffset.Y))
        .Rotation(hammer, (0, 0), (0.55f, -45), (HammerBlowTime, 55, Ease.InCubic), (0.95f, 30))
        .Alpha(hammer, (0, 0), (0.1f, 1), (0.8f, 1), (0.95f, 0)));

    private static readonly Template PF_Cash_Bomb = Scene("item_02", bomb => new Clip("Swell", BombFuseTime)
        .Scale(bomb, (0, 2), (0.2f, 0.7f, Ease.InQuad), (0.35f, 0.85f), (0.45f, 0.7f), (BombFuseTime, 1.2f, Ease.InQuad)));

    private static readonly Template PF_Cash_Thunder = Scene("item_03", thunder => new Clip("Charge", ThunderChargeTime)
        .Scale(thunder, (0, 0.2f), (ThunderChargeTime, 1.1f, Ease.OutBack)));

    /// <summary>
    /// The clip drives a child picture, which leaves the root free for placing and, for the
    /// thunder, for spinning.
    /// </summary>
    private static Template Scene(string sprite, Func<Node, Clip> clip) =>
        new(sprite, node => node.Add(new Animator().With(clip(node.Picture(sprite).Node))));

    private IEnumerator<Wait> Co_Hammer_Scene(Board board, Action ability) =>
        PlayScene(PlaceScene(PF_Cash_Hammer, board, HammerOffset), HammerBlowTime, ability, finishesClip: true);

    private IEnumerator<Wait> Co_Bomb_Scene(Board board, Action ability) =>
        PlayScene(PlaceScene(PF_Cash_Bomb, board, new Vector2(0, 10)), BombFuseTime, ability, finishesClip: false);

    private IEnumerator<Wait> Co_Thunder_Scene(Board board, Action ability)
    {
        var scene = PlaceScene(PF_Cash_Thunder, board, new Vector2(0, 15));
        // Two turns a second for three seconds, far longer than the 0.35 second charge, so the
        // spin does not stop before the scene is put away.
        scene.TweenRotate(720, 1).Relative().Ease(Ease.Linear).Loops(3, LoopType.Incremental);
        return PlayScene(scene, ThunderChargeTime, ability, finishesClip: false);
    }

    /// <summary>
    /// Runs as soon as a Co_ method is called, since those are not iterators themselves; only
    /// PlayScene waits to be stepped.
    /// </summary>
    private Node PlaceScene(Template template, Board board, Vector2 offset)
    {
        var scene = Float(template);
        scene.Position = OverBoard(board.Node.Position);
        scene.LocalPosition += new Vector3(offset, 0);
        return scene;
    }

    private IEnumerator<Wait> PlayScene(Node scene, float delay, Action ability, bool finishesClip)
    {
        yield return Wait.Seconds(delay);
        ability();
        // The hammer strikes at 0.7 but its clip lasts 0.95, so it swings out before it is
        // restored. The other scenes go back straight after the ability.
        yield return Wait.Until(() => !finishesClip || !scene.Get<Animator>().IsPlaying);
        ObjectPool.Instance.Restore(scene);
    }
}
