/*
 * Answers the game's questions about the device with fixed or settable values. Requests to open an
 * address, copy text or quit are only stored, so the process runs on and a caller can check them
 * afterwards.
 */
namespace TaffyTides.Headless;

/// <summary>Records what the game asks of the system.</summary>
public sealed class FakeApplication : IApplication
{
    public string Version => "1.0.0";

    public string SystemLanguage { get; set; } = "en-GB";

    public string DeviceId => "headless";

    public bool IsInternetReachable { get; set; } = true;

    public List<string> OpenedUrls { get; } = [];

    public string? Clipboard { get; private set; }

    public bool HasQuit { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Quit() => HasQuit = true;
}
