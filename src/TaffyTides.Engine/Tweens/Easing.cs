/*
 * Maps a tween's progress from 0 to 1 onto a curve. Apply splits the ease into a family and a
 * form, and builds all three forms from the family's In curve.
 */
namespace TaffyTides.Engine;

/// <summary>Evaluates eases. Each family is one "in" curve, mirrored for "out" and joined for "in-out".</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t)
    {
        // The ends are pinned, since some curves miss them: InExpo at 0 would give 2^-10, not 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Relies on the enum listing each family as in, out, in-out from InSine on: offset 5 gives
        // form 2, with its family two places back.
        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three ever lower hops, all arcs of one parabola.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Neighbouring arcs meet at height 1: at x = 2 both 0.5² + 0.75 and 0.25² + 0.9375 give 1.
        var (middle, height) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + height;
    }
}
