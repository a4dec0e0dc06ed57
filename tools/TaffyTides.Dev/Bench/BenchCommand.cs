/*
 * Measures the game in several ways and prints the figures as JSON or as a table with goals.
 * Measure runs the parts one after another: the map and the stage share one rig, then separate
 * processes are launched for the first frame, and last comes the headless play. Progress and
 * trouble go to standard error, so that the JSON on standard output stays parseable.
 */
using System.Diagnostics;
using System.Text.Json;
using Spectre.Console;
using Spectre.Console.Cli;

namespace TaffyTides.Dev.Bench;

/// <summary>./dev bench: how fast and how lean the release build is at 540 x 960 with the real renderer.</summary>
internal sealed class BenchCommand : Command<BenchSettings>
{
    private const double Milliseconds = 1000;
    private const double BytesPerMegabyte = 1 << 20;

    private static readonly JsonSerializerOptions JsonStyle = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public override int Execute(CommandContext context, BenchSettings settings, CancellationToken cancellationToken)
    {
        var length = settings.Short ? BenchLength.Short : BenchLength.Full;
        var figures = Measure(length);
        if (settings.Json)
        {
            Console.WriteLine(JsonSerializer.Serialize(figures, JsonStyle));
        }
        else
        {
            ShowTable(figures);
        }

        // A missed goal shows in the table but does not change the exit code.
        return 0;
    }

    private static BenchFigures Measure(BenchLength length)
    {
        StagePlay stage;
        List<FrameCost> map;
        int drawCalls;
        using (var rig = new Rig())
        {
            Progress("scrolling the map");
            map = MapScroll.Run(rig, length.MapSeconds);
            Progress("playing the stage");
            stage = new StagePlay(rig);
            stage.Run(length.WarmStarts, length.IdleSeconds);
            // Read after both runs, while the rig is still open.
            drawCalls = rig.DrawCallsMax;
        }

        // The peak covers this process's whole life, so closing the rig does not lower it. Reading
        // it before the headless play keeps that part out of the figure.
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;
        Progress("starting the game");
        var firstFrames = FirstFrames(length.Launches);
        Progress("playing headless");
        var speed = HeadlessSpeed.Measure(Enumerable.Range(1, length.HeadlessStages));

        // Frame times are in seconds and become milliseconds here. FrameToFloor divides two
        // medians, so its unit cancels out: 3 ms over 2 ms gives 1.5. Without a single timed
        // launch FirstFrameMs stays null, as there is nothing to take a median of.
        return new BenchFigures
        {
            CpuFrameP99Ms = Round(Measures.Percentile(stage.Heavy.Select(static frame => frame.Update), 99) * Milliseconds),
            FrameToFloor = Round(Measures.Median(stage.Heavy.Select(static frame => frame.Whole))
                / Measures.Median(stage.Floor.Select(static frame => frame.Whole))),
            DrawCallsMax = drawCalls,
            IdleBytesPerFrame = Measures.Median(stage.Idle.Select(static frame => (double)frame.Bytes)),
            Gen2Collections = stage.Gen2Collections,
            StageStartMs = Round(Measures.Median(stage.WarmStarts) * Milliseconds),
            FirstFrameMs = firstFrames.Count > 0 ? Measures.Median(firstFrames) : null,
            PeakMemoryMb = Round(peak),
            HeadlessSpeed = Round(speed),
            MapFrameP99Ms = Round(Measures.Percentile(map.Select(static frame => frame.Update), 99) * Milliseconds),
        };
    }

    /// <summary>The first frames of the real game; none where no display can be had, which is no fault of the game's.</summary>
    private static List<double> FirstFrames(int launches)
    {
        try
        {
            // DesktopLaunch throws InvalidOperationException when it gets no display, and
            // Process.Start throws Win32Exception when a program is not installed. Either one
            // drops the times of all launches, including those already taken.
            return DesktopLaunch.FirstFrames(launches);
        }
        catch (Exception fault) when (fault is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine($"bench: the first frame was not measured: {fault.Message}");
            return [];
        }
    }

    /// <summary>
    /// Goals are compared after this rounding, so 2.004 counts as 2 and meets a limit of 2.
    /// </summary>
    private static double Round(double value) => Math.Round(value, 2);

    private static void Progress(string step) => Console.Error.WriteLine($"bench: {step}...");

    private static void ShowTable(BenchFigures figures)
    {
        var table = new Table().AddColumns("key", "what", "figure", "goal", "met");
        foreach (var (key, what, value, goal, met) in figures.Rows())
        {
            table.AddRow(key, what, value is { } figure ? $"{figure:#,0.##}" : "not measured", goal, met switch
            {
                true => "[green]yes[/]",
                false => "[red]no[/]",
                null => "",
            });
        }

        AnsiConsole.Write(table);
    }
}
