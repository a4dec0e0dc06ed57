namespace TaffyTides.Engine;

/// <summary>A value over time through keys in rising order; level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public static readonly Curve One = new((0, 1));

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
