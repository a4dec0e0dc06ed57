/*
 * Creates the house ads and keeps the counts they share. Each ad holds this service as its
 * supplier and calls NextPoster once per impression, which feeds both the poster rotation and the
 * figures in ShowDiagnostics. The counts live in memory and start at zero with each instance.
 */
namespace TaffyTides.LocalServices;

/// <summary>The ad service that advertises the game's own treats.</summary>
internal sealed class HouseAds : IAdService
{
    private const string SourceName = "House ads";

    private readonly Dictionary<AdFormat, int> _impressions = [];
    private int _postersShown;

    public event Action? DiagnosticsClosed;

    /// <summary>
    /// Read from the settings at each use, so loading, banner height and diagnostics follow the
    /// current value.
    /// </summary>
    public static bool IsSupplied => GameSettings.Current.Ads.Supply;

    public void Initialize(Action<IReadOnlyDictionary<string, bool>>? done) =>
        ServiceLayer.Later(() => done?.Invoke(new Dictionary<string, bool> { [SourceName] = IsSupplied }));

    /// <summary>House ads make no sound.</summary>
    public void Mute()
    {
    }

    public IAd Create(AdFormat format, string unitId, AdListener listener) => format is AdFormat.TopBanner or AdFormat.BottomBanner
        ? new HouseBanner(this, format, listener)
        : new HouseFullScreenAd(this, format, listener);

    public void ShowDiagnostics(string? appId)
    {
        // The text is put together before the dialog opens, so the counts are those of that
        // moment.
        string[] lines =
        [
            $"Application: {appId ?? "any"}",
            $"{SourceName}: {(IsSupplied ? "ready" : "turned off")}",
            .. Enum.GetValues<AdFormat>().Select(format => $"{format}: {_impressions.GetValueOrDefault(format)} shown"),
        ];
        ServiceDialog.Open("AdDiagnostics", "Ad sources", 460, Fill, () => DiagnosticsClosed?.Invoke());

        void Fill(Node body, ServiceDialog dialog) =>
            body.Text(TextStyle.OnCream, 28, 0, -15, WindowFrame.InnerWidth, 320).Text = string.Join('\n', lines);
    }

    /// <summary>Counts an impression. The posters take turns.</summary>
    public Poster NextPoster(AdFormat format)
    {
        _impressions[format] = _impressions.GetValueOrDefault(format) + 1;
        // One counter serves all formats, so a banner and an interstitial in succession get
        // different posters. With four posters, showings 0 to 3 take them in order and showing 4
        // starts again at the first.
        return Poster.All[_postersShown++ % Poster.All.Count];
    }
}
