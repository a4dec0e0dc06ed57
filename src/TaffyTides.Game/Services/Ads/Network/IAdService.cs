namespace TaffyTides.Game;

/// <summary>A supplier of ads.</summary>
public interface IAdService
{
    event Action? DiagnosticsClosed;

    /// <summary>Answers, for each ad source behind the service, whether it is ready.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, bool>>? done);

    void Mute();

    IAd Create(AdFormat format, string unitId, AdListener listener);

    void ShowDiagnostics(string? appId);
}
