using TaffyTides.Headless;

namespace TaffyTides.Dev.Bench;

/// <summary>How many times faster than real time the bot plays stages on the headless host, on one thread.</summary>
internal static class HeadlessSpeed
{
    /// <summary>Game seconds over the seconds that this thread ran, which on an otherwise idle core are its wall time.</summary>
    public static double Measure(IEnumerable<int> stages)
    {
        var (frames, started) = (0L, CpuClock.Thread);
        foreach (var stage in stages)
        {
            frames += Bot.Play(stage, Policy.Skilled, seed: 1).Frames;
        }

        return frames * Time.RealDelta / (CpuClock.Thread - started);
    }
}
