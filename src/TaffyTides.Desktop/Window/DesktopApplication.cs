using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace TaffyTides.Desktop;

/// <summary>The desktop's language, network, browser and clipboard.</summary>
public sealed class DesktopApplication(IDebugLog log) : IApplication
{
    public static string ProductVersion => typeof(DesktopApplication).Assembly.GetName().Version?.ToString(3) ?? "";

    public string Version => ProductVersion;

    public string SystemLanguage => CultureInfo.CurrentUICulture.Name;

    /// <summary>Steady for this user on this machine, and naming neither.</summary>
    public string DeviceId { get; } =
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")), 0, 16);

    public bool IsInternetReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public bool WantsToQuit { get; private set; }

    /// <summary>
    /// The escaped form of a web or mail link; null for anything else, which could start a program or open a file.
    /// </summary>
    public static string? SafeLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
            ? link.AbsoluteUri
            : null;

    public void OpenUrl(string url)
    {
        if (SafeLink(url) is not { } link)
        {
            log.Warning("A link was not opened: only web and mail links are.");
        }
        else if (!SDL_OpenURL(link))
        {
            log.Warning($"A link could not be opened: {SDL_GetError()}");
        }
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Quit() => WantsToQuit = true;

    /// <summary>The first signal is a clean quit; a second one ends the process as it would have.</summary>
    internal void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !WantsToQuit;
        Quit();
    }
}
