/*
 * Checks the weight table of a MysteryData or an S_TreeData, both through one private method that
 * takes the row and column counts of the type. An empty list means that the table passes.
 */
namespace TaffyTides.Game;

/// <summary>What the two weight tables must keep to for a draw from them to work.</summary>
public static class WeightRules
{
    public static List<Problem> Check(MysteryData data) => [.. Check(data.List_Prob, MysteryData.Rows, MysteryData.Columns)];

    public static List<Problem> Check(S_TreeData data) => [.. Check(data.List_Prob, S_TreeData.Rows, S_TreeData.Columns)];

    private static IEnumerable<Problem> Check(List<int[]> table, int rows, int columns)
    {
        // Extra rows are allowed, but the loop below holds them to the same rules.
        if (table.Count < rows)
        {
            yield return new("List_Prob", $"has {table.Count} rows, not {rows}");
        }

        foreach (var (index, row) in table.Index())
        {
            // A null row has no length, so it is caught here as 0 weights and never reaches the
            // sums.
            if (row?.Length != columns)
            {
                yield return new($"List_Prob[{index}]", $"has {row?.Length ?? 0} weights, not {columns}");
            }
            else if (row.Any(weight => weight < 0) || row.Sum(weight => (long)weight) > int.MaxValue)
            {
                // The sum is taken as a long because InitTotal adds the weights as int, which
                // throws on overflow: 2,000,000,000 and 200,000,000 pass the int limit together.
                yield return new($"List_Prob[{index}]", "has a negative weight, or weights too large to add up");
            }
        }
    }
}
