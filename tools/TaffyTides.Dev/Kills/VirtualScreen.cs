using System.Diagnostics;

namespace TaffyTides.Dev.Kills;

/// <summary>An X display of its own, with a pointer and keyboard worked through xdotool.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public VirtualScreen(int width, int height)
    {
        // The server picks a free display number, so that other runs of the game on this machine are left alone.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display."));
    }

    public string Name { get; }

    public void Click(int x, int y) => Send("mousemove", $"{x}", $"{y}", "click", "1");

    public void Drag(int x, int y, int toX, int toY) =>
        Send("mousemove", $"{x}", $"{y}", "mousedown", "1", "mousemove", $"{toX}", $"{toY}", "mouseup", "1");

    public void Press(string key) => Send("key", key);

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private void Send(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        if (!tool.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            tool.Kill();
        }
    }
}
