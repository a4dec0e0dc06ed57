/*
 * Handles sign-in with the game service and passes reports and screen requests on to it. A caller
 * that needs a signed-in player first sets IsLeadBoardOpen or IsAchivementOpen, or leaves a cloud
 * request in m_SaveGameChk, and then calls LoginGPGS. LoginCallBackGPGS carries out what is
 * waiting and clears all three, so a request lasts for one sign-in answer only.
 */
namespace TaffyTides.Game;

/// <summary>The game's front to the game service: sign-in, reports, the service's screens and the cloud copy.</summary>
public sealed partial class GPGS_Manager : Component
{
    private const string AchievementLog = "******************AchieveProgress";

    /// <summary>A cloud request that waits for sign-in.</summary>
    private SaveGameType m_SaveGameChk;

    public enum SaveGameType
    {
        /// <summary>
        /// The default value, so nothing waits in a new manager.
        /// </summary>
        None,
        Save,
        Load,
    }

    public static GPGS_Manager Instance => Host.Get<GPGS_Manager>();

    /// <summary>
    /// Asks the service at each call, whereas bLogin only remembers the last answer that came
    /// through this class.
    /// </summary>
    public static bool IsSignedIn => Service.IsSignedIn;

    /// <summary>The leaderboards are to be shown after the next sign-in.</summary>
    public bool IsLeadBoardOpen { get; set; }

    /// <summary>The achievements are to be shown after the next sign-in.</summary>
    public bool IsAchivementOpen { get; set; }

    /// <summary>The result of the last sign-in; false after sign-out.</summary>
    public bool bLogin { get; private set; }

    private static IGameService Service => Host.Get<IGameService>();

    public void LoginGPGS()
    {
        // For a player already signed in there is no callback, so nothing that waits is carried
        // out here.
        if (!IsSignedIn)
        {
            Service.SignIn(LoginCallBackGPGS);
        }
    }

    public void LoginCallBackGPGS(bool result, string message)
    {
        // Runs for failure too: the requests are then dropped, and a later sign-in does not bring
        // up a screen the player no longer expects.
        bLogin = result;
        if (result)
        {
            Util.Debug.Log("로그인!" + message);
            // The inner assignment sets the flag in the player's data, and the same true goes to
            // the preferences.
            SecurityPlayerPrefs.SetFlag(PrefKeys.Login, GameManager.Instance.m_GameData.LoginChk = true);
            ShowWaitingScreen();
            if (m_SaveGameChk != SaveGameType.None)
            {
                // Must come before the reset below, which would turn the waiting type into None.
                OpenSavedGame(SavedGameName, m_SaveGameChk, true, LoadingType.Circle);
            }
        }

        (IsAchivementOpen, IsLeadBoardOpen, m_SaveGameChk) = (false, false, SaveGameType.None);
    }

    public void LogoutGPGS()
    {
        if (IsSignedIn)
        {
            Service.SignOut();
            Util.Debug.Log("로그 아웃!!!");
            bLogin = false;
        }
    }

    public void ReportProgress(string id, double value) => Service.ReportProgress(id, value, LogOutcome(AchievementLog));

    public void IncrementAchievement(string id, int step) => Service.IncrementAchievement(id, step, LogOutcome("IncrementAchieve"));

    public void ReportScore(string id, long value) => Service.ReportScore(id, value, LogOutcome("ReportScore", " : " + id));

    public void TestResetupPopups() => Service.PlacePopupsAtTop();

    public void ShowAchievementsUI() => Service.ShowAchievements();

    public void ShowLeaderboardUI() => Service.ShowLeaderboards();

    public void ShowLeaderBoardUI_One(string lb_id) => Service.ShowLeaderboards(lb_id);

    /// <summary>
    /// Null while signed out, as are the picture and the name.
    /// </summary>
    public string? GetIDGPGS() => Service.User?.Id;

    public string? GetImageGPGS() => Service.User?.Picture;

    public string? GetNameGPGS() => Service.User?.Name;

    protected override void Awake() => Host.Set(this);

    /// <summary>
    /// Builds the callback that logs a report's result: ReportScore with the id "x" logs
    /// "ReportScore Success : x" or "ReportScore Fail : x".
    /// </summary>
    private static Action<bool> LogOutcome(string subject, string detail = "") =>
        succeeded => Util.Debug.Log(subject + (succeeded ? " Success" : " Fail") + detail);

    private void ShowWaitingScreen()
    {
        if (!IsAchivementOpen && !IsLeadBoardOpen)
        {
            return;
        }

        // Opening the window refreshes its buttons.
        WindowManager.Instance.Open(WindowIds.game_center_window);
        // Only one screen opens; if both flags are set, the achievements win.
        if (IsAchivementOpen)
        {
            ShowAchievementsUI();
        }
        else
        {
            ShowLeaderboardUI();
        }
    }
}
