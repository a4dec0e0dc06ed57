namespace TaffyTides.Game;

/// <summary>Shares links. Answers arrive on the main thread, in a later frame.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    string? UserId { get; }

    /// <param name="done">Runs whether or not the service came up.</param>
    /// <param name="gameShown">Told false when the service covers the game, and true when it shows it again.</param>
    void Initialize(Action done, Action<bool> gameShown);

    void ActivateApp();

    void FetchDeferredAppLink(Action<string?> done);

    void ShareLink(string url, string title, string description, Action<SocialResult> done);

    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done);

    void LogOut();
}
