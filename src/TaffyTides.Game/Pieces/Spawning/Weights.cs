namespace TaffyTides.Game;

/// <summary>Draws from a row of weights.</summary>
public static class Weights
{
    /// <summary>A column, each as likely as its weight; null when there is no weight to draw from.</summary>
    /// <param name="row">The weights.</param>
    /// <param name="total">The sum of the weights that take part.</param>
    /// <param name="takesPart">Which columns do; all when not given.</param>
    public static int? Draw(int[] row, int total, Func<int, bool>? takesPart = null)
    {
        var rest = Rng.Rules.Range(0, total);
        for (var column = 0; column < row.Length; column++)
        {
            if (takesPart?.Invoke(column) != false && (rest -= row[column]) < 0)
            {
                return column;
            }
        }

        return null;
    }
}
