/*
 * Opens the ad service's diagnostic screen, for a given application id or for none, and logs a
 * line when it opens and another when the service's event says it has closed.
 */
namespace TaffyTides.Game;

/// <summary>For developers: opens the ad service's diagnostic screen.</summary>
public sealed class MediationTest : Component
{
    public string App_Id = GameSettings.Current.Ads.AppId;

    private static IAdService Service => Host.Get<IAdService>();

    public void ShowForApp() => Show(App_Id, "Ad diagnostics opened for the application.");

    public void ShowWithoutId() => Show(null, "Ad diagnostics opened.");

    protected override void Start() => Service.DiagnosticsClosed += LogClosed;

    /// <summary>
    /// LogClosed is static, so a handler left behind would outlive this component, and the next
    /// one's Start would make each closing log twice.
    /// </summary>
    protected override void OnDestroy() => Service.DiagnosticsClosed -= LogClosed;

    private static void Show(string? appId, string line)
    {
        Service.ShowDiagnostics(appId);
        Host.Log.Info(line);
    }

    private static void LogClosed() => Host.Log.Info("Ad diagnostics closed.");
}
