/*
 * Draws straight beams on one pooled object that carries four of them, built at 90, 0, 45 and -45
 * degrees. The public methods choose which beams to light, the length factor and whether the short
 * bonus form is used, and Shoot does the rest. It hides all four beams, starts the return timer,
 * and then drives the chosen ones through a single tween sequence. The object is reused, so Shoot
 * resets the scale, alpha and position that an earlier run changed.
 */
namespace TaffyTides.Game;

/// <summary>Coloured beams of two halves that stretch, drift apart and fade.</summary>
public sealed class TwinLineEffect(Node LineX, Node LineY, Node LineCL, Node LineCR) : BaseRestore
{
    private const float scale_x = 1.5f;
    private const float scale_y = 30;
    private const float scale_time = 1.1f;
    /// <summary>
    /// A share of the run time, used as both the start and the length of the fade. With 1.1 seconds
    /// the fade starts at 0.55 and lasts 0.55, so it ends together with the stretch.
    /// </summary>
    private const float scale_out = 0.5f;
    private const float scale_y_bonus = 5;
    private const float scale_time_bonus = 0.45f;
    private const float scale_up_time = 0.45f;
    private const float move_amount = 0.3f;
    private const float DiagonalFactor = 1.4f;

    public static readonly Template Template = new("TwinLineEffect", node =>
        node.Add(new TwinLineEffect(BuildBeam(node, 90), BuildBeam(node, 0), BuildBeam(node, 45), BuildBeam(node, -45))));

    public void LineCEffect(Vector3 position, ColorType color, bool bonus) => Shoot(position, color, bonus, DiagonalFactor, LineCL, LineCR);

    public void LineXEffect(Vector3 position, ColorType color) => Shoot(position, color, false, 1, LineX);

    public void LineYEffect(Vector3 position, ColorType color) => Shoot(position, color, false, 1, LineY);

    /// <summary>
    /// The half turned by 180 degrees is added first, and Shoot relies on that order: child 0
    /// drifts by a negative amount and child 1 by a positive one.
    /// </summary>
    private static Node BuildBeam(Node parent, float angle)
    {
        var beam = parent.AddChild("Beam");
        beam.Rotation = angle;
        foreach (var turn in new[] { 180, 0 })
        {
            var half = Fx.Sprite(beam, "beam_01");
            (half.Size, half.Node.Rotation) = (new Vector2(0.4f, 0.3f), turn);
        }

        return beam;
    }

    private void Shoot(Vector3 position, ColorType color, bool bonus, float lengthFactor, params Node[] beams)
    {
        Node.Position = position.WithZ(-1.5f);
        Array.ForEach([LineX, LineY, LineCL, LineCR], beam => beam.SetActive(false));
        // Set before the colour check below, so a call that shows no beam still sends the object
        // back.
        SetRestoreTime(1);
        var number = color == ColorType.None && bonus ? Rng.Looks.Range(1, MatchDefine.MaxColor + 1) : (int)color;
        if (number is < 1 or > MatchDefine.MaxColor)
        {
            return;
        }

        // The diagonal factor multiplies this length: a normal diagonal reaches 30 * 1.4 = 42, a
        // bonus one 5 * 1.4 = 7.
        var (length, time, drift) = bonus ? (scale_y_bonus, scale_time_bonus, move_amount / 2) : (scale_y, scale_time, move_amount);
        var sequence = Node.Sequence();
        foreach (var beam in beams)
        {
            beam.SetActive(true);
            (beam.Scale, beam.Alpha) = (Vector2.One, 1);
            foreach (var (index, half) in beam.Children.Index())
            {
                (half.Get<SpriteRenderer>().Sprite, half.LocalPosition) = (Sprites.Get($"board/beam_0{number}"), default);
                sequence.Insert(0, half.TweenLocalMoveY(index == 0 ? -drift : drift, time).Ease(Ease.Linear));
            }

            sequence.Insert(0, beam.TweenScaleY(length * lengthFactor, time).Ease(Ease.Linear))
                .Insert(0, beam.TweenScaleX(scale_x, scale_up_time).Ease(Ease.InSine))
                .Insert(scale_up_time, beam.TweenScaleX(0, time - scale_up_time).Ease(Ease.Linear))
                .Insert(time * scale_out, beam.TweenFade(0, time * scale_out))
                .OnComplete(() => beam.SetActive(false));
        }
    }
}
