namespace TaffyTides.Game.Tests;

/// <summary>An ad service whose events the test raises itself, in any order.</summary>
internal sealed class ScriptedAds : IAdService, IAd
{
    public event Action? DiagnosticsClosed;

    /// <summary>The listener of the newest ad of each format.</summary>
    public Dictionary<AdFormat, AdListener> Newest { get; } = [];

    public float HeightInPixels => 0;

    public IAd Create(AdFormat format, string unitId, AdListener listener)
    {
        Newest[format] = listener;
        return this;
    }

    public void Initialize(Action<IReadOnlyDictionary<string, bool>>? done)
    {
    }

    public void ShowDiagnostics(string? appId) => DiagnosticsClosed?.Invoke();

    public void Mute()
    {
    }

    public void Load(AdRequest request)
    {
    }

    public void Show()
    {
    }

    public void Hide()
    {
    }

    public void Destroy()
    {
    }
}
