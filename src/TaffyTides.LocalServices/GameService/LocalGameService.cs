/*
 * Keeps the player's sign-in, achievements and scores in one Profile, which is loaded once and
 * written out after each accepted change. Progress and scores both pass through Report, which
 * demands a signed-in player and answers later. Saved games are separate files, opened as
 * LocalSavedGame.
 */
namespace TaffyTides.LocalServices;

/// <summary>The game service of one machine: a profile in <c>profile.json</c>, and saved games in a folder.</summary>
internal sealed class LocalGameService : IGameService
{
    private const double Complete = 100;

    public ServiceUser? User => Profile.SignedIn ? new ServiceUser("local", Texts.Get(ServiceTexts.PlayerName), "mascot_smile") : null;

    public bool IsSignedIn => Profile.SignedIn;

    private static string ProfilePath => Path.Combine(Host.Files.DataFolder, "profile.json");

    /// <summary>
    /// Loaded at first use and then kept. A missing or damaged file gives an empty, signed-out
    /// profile, which the next Store writes over it.
    /// </summary>
    private Profile Profile => field ??= ServiceFiles.Read(ProfilePath, ServiceFiles.Default.Profile) ?? new Profile();

    public void SignIn(Action<bool, string> done) => ServiceLayer.Later(() =>
    {
        Profile.SignedIn = true;
        // The flag has to be true while the profile is written. If that fails, the result turns it
        // back to false, so the player does not count as signed in.
        Profile.SignedIn = Store();
        done(Profile.SignedIn, Profile.SignedIn ? "" : "The profile cannot be stored.");
    });

    public void SignOut()
    {
        Profile.SignedIn = false;
        Store();
    }

    /// <summary>They appear nowhere else.</summary>
    public void PlacePopupsAtTop()
    {
    }

    public void ReportProgress(string id, double percent, Action<bool> done)
    {
        var achievement = Achievement.All().Find(each => each.Id == id);
        // Taken before the change, so that the toast below can tell a new unlock from an old one.
        var before = Profile.Achievements.GetValueOrDefault(id);
        // Progress never falls: with 40 stored, a report of 25 keeps 40 and one of 130 gives 100.
        // The inner Min keeps the lower bound from passing the upper, on which Math.Clamp would
        // throw.
        Report(achievement is not null, () => Profile.Achievements[id] = Math.Clamp(percent, Math.Min(before, Complete), Complete), done);
        if (achievement is not null && before < Complete && IsUnlocked(id))
        {
            Toast.Show("medal_gold", Texts.Get(ServiceTexts.Unlocked), achievement.Name);
        }
    }

    /// <summary>A step is one per cent.</summary>
    public void IncrementAchievement(string id, int steps, Action<bool> done) =>
        ReportProgress(id, Profile.Achievements.GetValueOrDefault(id) + steps, done);

    /// <summary>
    /// Only a better score replaces the stored one, and a board without an entry counts as 0. An
    /// empty id is refused.
    /// </summary>
    public void ReportScore(string id, long score, Action<bool> done) =>
        Report(id.Length > 0, () => Profile.Scores[id] = Math.Max(score, Profile.Scores.GetValueOrDefault(id)), done);

    public void ShowAchievements() => ProfileScreens.ShowAchievements(IsUnlocked);

    public void ShowLeaderboards(string? id = null) => ProfileScreens.ShowLeaderboards(Profile.Scores, id);

    public void OpenSavedGame(string name, Action<ISavedGame?> done) => ServiceLayer.Later(() =>
    {
        var folder = Path.Combine(Host.Files.DataFolder, GameSettings.Current.GameService.SavedGamesDir);
        // The sign-in is tested first, so no folder is made for a signed-out player; the caller
        // then gets null, as it does when the folder cannot be created.
        var isOpen = Profile.SignedIn && ServiceFiles.Try(folder, () => Host.Files.CreateDirectory(folder));
        done(isOpen ? new LocalSavedGame(Path.Combine(folder, name + ".json")) : null);
    });

    private bool IsUnlocked(string id) => Profile.Achievements.GetValueOrDefault(id) >= Complete;

    private bool Store() => ServiceFiles.Write(ProfilePath, Profile, ServiceFiles.Default.Profile);

    /// <summary>
    /// Runs the change only for a known id and a signed-in player. Success means that the profile
    /// was also stored, and done is called later in either case.
    /// </summary>
    private void Report(bool isKnown, Action change, Action<bool> done)
    {
        var succeeded = isKnown && Profile.SignedIn;
        if (succeeded)
        {
            change();
            succeeded = Store();
        }

        ServiceLayer.Later(() => done(succeeded));
    }
}
