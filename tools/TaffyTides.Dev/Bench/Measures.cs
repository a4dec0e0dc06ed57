namespace TaffyTides.Dev.Bench;

/// <summary>Order statistics of samples.</summary>
internal static class Measures
{
    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    /// <summary>The sample below which lie <paramref name="percent"/> percent of the others; NaN when there are none.</summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[(int)Math.Round(percent / 100 * (sorted.Length - 1))];
    }
}
