namespace TaffyTides.Game;

/// <summary>Sign-in, achievements, leaderboards and saved games. Answers arrive on the main thread, in a later frame.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    /// <summary>Null while signed out.</summary>
    ServiceUser? User { get; }

    /// <summary>Answers with the outcome and a message.</summary>
    void SignIn(Action<bool, string> done);

    void SignOut();

    void PlacePopupsAtTop();

    void ReportProgress(string id, double percent, Action<bool> done);

    void IncrementAchievement(string id, int steps, Action<bool> done);

    void ReportScore(string id, long score, Action<bool> done);

    void ShowAchievements();

    /// <summary>Shows one leaderboard, or all of them.</summary>
    void ShowLeaderboards(string? id = null);

    /// <summary>Answers null on failure. Of two conflicting copies the one with the longer played time is kept.</summary>
    void OpenSavedGame(string name, Action<ISavedGame?> done);
}
