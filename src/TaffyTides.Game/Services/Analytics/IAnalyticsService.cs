namespace TaffyTides.Game;

/// <summary>Records the game's events. Its failures stay with it.</summary>
public interface IAnalyticsService
{
    /// <summary>Answers null when the service has all that it needs, else what is missing.</summary>
    void CheckDependencies(Action<string?> done);

    void LogEvent(string name, string parameter, string value);
}
