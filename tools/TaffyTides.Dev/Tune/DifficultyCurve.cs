using TaffyTides.Game;

namespace TaffyTides.Dev.Tune;

/// <summary>How often the skilled bot should clear each stage.</summary>
internal static class DifficultyCurve
{
    /// <summary>
    /// The hard stages of the tens whose tenth stays easy even with the fewest moves: each comes just before its tenth, which
    /// is then the easier one after it.
    /// </summary>
    private static readonly HashSet<int> HardBeforeTenth = [49, 58, 69, 78, 99, 108, 119, 139, 149, 169, 209, 238];

    /// <summary>The early stages are kind. Later the rate sinks slowly, with a hard stage every ten and an easy one after it.</summary>
    public static double ClearRate(int stage) => stage switch
    {
        <= 10 => 0.98,
        <= 20 => 0.88,
        _ when IsHard(stage) => 0.25,
        _ when stage % 10 == 1 => 0.76,
        _ => double.Lerp(0.72, 0.46, (double)stage / MatchDefine.StageCount),
    };

    private static bool IsHard(int stage) => HardBeforeTenth.Contains(stage)
        || (stage % 10 == 0 && !HardBeforeTenth.Any(hard => hard / 10 == stage / 10 - 1));
}
