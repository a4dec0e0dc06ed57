using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TaffyTides.Dev.Bench;

/// <summary>
/// Processor time in seconds, which other programs on a busy machine do not inflate. Off Linux it falls back to the wall clock.
/// </summary>
internal static partial class CpuClock
{
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>The time that this thread has run.</summary>
    public static double Thread => Read(ThreadClock);

    /// <summary>The time that all the threads of this process have run, the renderer's included.</summary>
    public static double Process => Read(ProcessClock);

    /// <summary>The wall clock.</summary>
    public static double Wall => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    private static double Read(int clock) =>
        OperatingSystem.IsLinux() && clock_gettime(clock, out var time) == 0
            ? time.Seconds + time.Nanoseconds / NanosecondsPerSecond
            : Wall;

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out ClockTime time);

    [StructLayout(LayoutKind.Sequential)]
    private struct ClockTime
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
