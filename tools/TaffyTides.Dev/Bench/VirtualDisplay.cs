using System.Diagnostics;

namespace TaffyTides.Dev.Bench;

/// <summary>An X server without a screen that this tool started, and stops when disposed.</summary>
internal sealed class VirtualDisplay(string name, Process server) : IDisposable
{
    /// <summary>The value of DISPLAY for programs that draw on it.</summary>
    public string Name => name;

    public void Dispose()
    {
        DesktopLaunch.Stop(server);
        server.Dispose();
    }
}
