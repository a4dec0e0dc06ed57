namespace TaffyTides.Engine;

/// <summary>What the game asks of the system that it runs on.</summary>
public interface IApplication
{
    string Version { get; }

    /// <summary>The user's language as a tag such as "de-DE" or "zh-Hant-TW".</summary>
    string SystemLanguage { get; }

    string DeviceId { get; }

    bool IsInternetReachable { get; }

    void OpenUrl(string url);

    void CopyToClipboard(string text);

    void Quit();
}
