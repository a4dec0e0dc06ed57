namespace TaffyTides.Game;

/// <summary>The contents of <c>settings.json</c>: a property for each key, a class for each section.</summary>
/// <remarks>Data-annotation attributes state what a value may be; the host refuses to start on anything else.</remarks>
public sealed class GameSettings
{
    public static GameSettings Current => Host.Get<GameSettings>();

    public bool FullScreen { get; set; }

    /// <summary>Asks for consent to the privacy policy and the terms of service at start-up, until it is given.</summary>
    public bool AskConsent { get; set; }

    /// <summary>The store's search page for the maker's other games.</summary>
    public string MoreGamesUrl { get; set; } = "https://example.com/games";

    public LinkSettings Links { get; } = new();

    public PrefsSettings Prefs { get; } = new();

    public ArchiveSettings Archives { get; } = new();

    public TimeServerSettings TimeServer { get; } = new();

    public DeveloperSettings Developer { get; } = new();

    public EditorSettings Editor { get; } = new();

    public AdSettings Ads { get; } = new();

    public GameServiceSettings GameService { get; } = new();

    public SharingSettings Sharing { get; } = new();

    public LeaderboardSettings Leaderboards { get; } = new();

    public AchievementSettings Achievements { get; } = new();
}
