using TaffyTides.Game;

namespace TaffyTides.Dev.Tune;

/// <summary>How often the skilled bot should clear each stage.</summary>
internal static class DifficultyCurve
{
    /// <summary>The early stages are kind. Later the rate sinks slowly, with a hard stage every ten and an easy one after it.</summary>
    public static double ClearRate(int stage) => stage switch
    {
        <= 10 => 0.98,
        <= 20 => 0.88,
        _ when stage % 10 == 0 => 0.27,
        _ when stage % 10 == 1 => 0.76,
        _ => double.Lerp(0.72, 0.46, (double)stage / MatchDefine.StageCount),
    };
}
