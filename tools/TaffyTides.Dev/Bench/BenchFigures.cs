/*
 * Carries the results of a bench run and judges them against fixed goals. Rows pairs each property
 * with its key, wording and limit, and Row works out the verdict. A null figure means that it was
 * not measured and gets no verdict.
 */
namespace TaffyTides.Dev.Bench;

/// <summary>What ./dev bench measured. The property names are the keys of its JSON, which other tools read.</summary>
internal sealed record BenchFigures
{
    public double? CpuFrameP99Ms { get; init; }

    /// <summary>
    /// A ratio: 1 would mean that the heaviest play costs no more than the bare loop.
    /// </summary>
    public double? FrameToFloor { get; init; }

    public int? DrawCallsMax { get; init; }

    public double? IdleBytesPerFrame { get; init; }

    public int? Gen2Collections { get; init; }

    public double? StageStartMs { get; init; }

    public double? FirstFrameMs { get; init; }

    public double? PeakMemoryMb { get; init; }

    /// <summary>
    /// Also a ratio: 300 means five minutes of game time for each second on one core.
    /// </summary>
    public double? HeadlessSpeed { get; init; }

    public double? MapFrameP99Ms { get; init; }

    /// <summary>Each figure with what it measures and its goal, in the order of the table.</summary>
    public IEnumerable<(string Key, string What, double? Value, string Goal, bool? Met)> Rows()
    {
        // The keys are typed by hand and repeat the JSON names, so renaming a property means
        // changing its key here too.
        yield return Row("cpuFrameP99Ms", "update and draw list, heaviest play, 99th percentile (ms)", CpuFrameP99Ms, "<= 2", 2, atMost: true);
        yield return Row("frameToFloor", "whole frame of that play over the bare loop, medians", FrameToFloor, "<= 2", 2, atMost: true);
        yield return Row("mapFrameP99Ms", "update and draw list, map scrolled end to end, 99th percentile (ms)", MapFrameP99Ms, "<= 2", 2, atMost: true);
        yield return Row("drawCallsMax", "draw calls in any frame", DrawCallsMax, "<= 60", 60, atMost: true);
        yield return Row("idleBytesPerFrame", "allocated a frame on an idle board, median (bytes)", IdleBytesPerFrame, "0", 0, atMost: true);
        yield return Row("gen2Collections", "full collections during a stage", Gen2Collections, "0", 0, atMost: true);
        yield return Row("stageStartMs", "load and lay out a stage, warm, median (ms)", StageStartMs, "<= 16", 16, atMost: true);
        yield return Row("firstFrameMs", "process start to the splash, median (ms)", FirstFrameMs, "<= 1,000", 1000, atMost: true);
        yield return Row("peakMemoryMb", "resident memory at its peak (MB)", PeakMemoryMb, "<= 400", 400, atMost: true);
        yield return Row("headlessSpeed", "game time over time on one core, headless, warm", HeadlessSpeed, ">= 300", 300, atMost: false);
    }

    /// <summary>
    /// The goal is only the text shown, while limit and atMost decide; change them together. The
    /// limit itself passes: with a limit of 60, 60 is met and 61 is not.
    /// </summary>
    private static (string, string, double?, string, bool?) Row(string key, string what, double? value, string goal, double limit, bool atMost) =>
        (key, what, value, goal, value is { } figure ? (atMost ? figure <= limit : figure >= limit) : null);
}
