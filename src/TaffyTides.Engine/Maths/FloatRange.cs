namespace TaffyTides.Engine;

/// <summary>The values between two bounds. A single number converts to a range of just itself.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Pick(RandomStream random) => random.Range(Min, Max);
}
