using System.Diagnostics;

namespace TaffyTides.Desktop.Tests;

/// <summary>Starts other programs on a given X display, or on none.</summary>
internal static class Command
{
    /// <summary>How long a test waits before it calls something hung.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Terminate(Process process, string signal = "TERM")
    {
        Run(null, "sh", "-c", $"kill -s {signal} {process.Id}");
        Assert.True(process.WaitForExit(Patience), "The process did not end when asked to.");
    }

    public static Process Start(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LC_ALL"] = "en_GB.UTF-8";
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    /// <summary>Runs a program that must succeed, and returns its output.</summary>
    public static byte[] Run(string? display, string program, params string[] arguments)
    {
        using var process = Start(display, program, arguments);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");
        return output.ToArray();
    }
}
