/*
 * Flies a new butterfly from a cell to a target that ButterflyTargets picks, and hits that target.
 * The target stays reserved during the flight and, when a bomb is carried, again during its fuse.
 * A carried line or cross is fired from the target after the hit. The butterfly is destroyed at
 * the end of each path, for a bomb inside its callback.
 */
namespace TaffyTides.Game;

// The butterfly's flight, and what it sets off where it lands.
public sealed partial class AbilityManager
{
    private const int FlyingOrder = 7;
    private const float FlyingHeight = 5;
    private const float FlightTime = 1.5f;

    /// <param name="bd">The cell that the butterfly starts from.</param>
    /// <param name="color">Its colour, and that of the beams it fires.</param>
    /// <param name="combine">The special piece that it carries, or <see cref="ItemType.None"/>.</param>
    public void Ability_Butterfly(Board bd, ColorType color, ItemType combine) => Run(Co_Ability_Butterfly(bd, color, combine));

    private static void Fly(Node butterfly, Board from, Board target)
    {
        butterfly.Position += Cell.Nearer(FlyingHeight);
        var way = (target.GetBoardPos() - from.GetBoardPos()).XY();
        // A unit vector across the flight path. Normalizing a zero vector would give NaN, so a
        // flight to the same place has no swerve.
        var swerve = new Vector3(way == Vector2.Zero ? way : Vector2.Normalize(way).Rotated(90), 0);
        var look = new Vector2(way.X < 0 ? 1 : -1, 1);
        butterfly.Scale = look * 2.5f;
        // Atan2 measures from the right, so 90 is taken off: a flight straight up gives 0 and one
        // to the right gives -90.
        butterfly.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90;

        Tween Scale(float size, float time) => butterfly.TweenScale(look * size, time);
        Tween MoveBy(Vector3 offset, float time) => butterfly.TweenMove(offset, time).Relative();

        // The swerves add up to nothing (a half, minus one, a half), so the relative moves end
        // exactly on the target. Travel takes 1.3 of the 1.5 seconds.
        butterfly.Sequence()
            .Append(Scale(1.3f, FlightTime))
            .Insert(0, Scale(1.3f, 0.4f).Ease(Ease.OutCubic))
            .Insert(0.3f, Scale(1.3f, 0.4f).Ease(Ease.InCubic))
            .Insert(0.4f, Scale(1.25f, 0.3f).Ease(Ease.InCubic))
            .Insert(0, MoveBy(new Vector3(way, 0), 1.3f).Ease(Ease.Linear))
            .Insert(0, MoveBy(swerve / 2, 0.4f))
            .Insert(0.4f, MoveBy(-swerve, 0.4f))
            .Insert(0.4f, MoveBy(swerve / 2, 0.2f));
    }

    private static void Land(Board target) => target.Brust(rangebrust: false, 0, sound: true, comboscore: true);

    private IEnumerator<Wait> Co_Ability_Butterfly(Board bd, ColorType color, ItemType combine)
    {
        var isJam = bd.IsJamBoard;
        // The target is looked for first, so no butterfly is created when there is nowhere to fly.
        if (ButterflyTargets.GetFlyTargetBoard(isJam) is not { } target
            || bd.CreateItem(ItemType.Butterfly, color) is not ButterFlyItem bf)
        {
            yield break;
        }

        bf.Animation_Fly();
        bf.m_SpriteRender.SortingOrder = FlyingOrder;
        m_EffectMgr.ButterflyEffect(bf.Node);
        BoardSounds.Play("butterfly_ready");
        // The block ends the reservation as soon as the flight time is over, before the landing.
        using (target.Reserve(Reservation.All))
        {
            Fly(bf.Node, bd, target);
            yield return Wait.Seconds(FlightTime);
        }

        bf.TrailAnimPlayStop();
        bf.m_SpriteRender.SortingOrder = 0;
        bf.Node.Rotation = 0;
        if (isJam)
        {
            target.JamPanelCreate(0);
        }

        if (combine == ItemType.Bomb)
        {
            // Taken again without a yield since the last one ended, so no frame passes with the
            // target free.
            using var reservation = target.Reserve(Reservation.All);
            yield return Wait.For(Co_Ability_Bomb(target, bf, 1, () =>
            {
                // Let go before the landing hits the target. The using statement disposes it once
                // more on leaving, so a second Dispose must do no harm.
                reservation.Dispose();
                Land(target);
                bf.Destroy();
            }));
            yield break;
        }

        // Comes before the beams, which start at the neighbours and do not strike the target.
        Land(target);
        // Other cargo, another butterfly included, fires nothing.
        Action<Board, ColorType>? fire = combine switch
        {
            ItemType.Line_X => Ability_LineX,
            ItemType.Line_Y => Ability_LineY,
            ItemType.Line_C => Ability_Cross,
            _ => null,
        };
        fire?.Invoke(target, color);
        bf.Destroy();
    }
}
