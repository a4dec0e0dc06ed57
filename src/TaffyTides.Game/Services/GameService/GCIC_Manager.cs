namespace TaffyTides.Game;

/// <summary>The front to the other phone platform's game centre. Nothing on this platform creates it.</summary>
public sealed class GCIC_Manager : Component
{
    private const string AchievementLog = "**********AchieveProgress";

    /// <summary>The leaderboards are to be shown after the next sign-in.</summary>
    public bool IsLeadBoardOpen { get; set; }

    /// <summary>The achievements are to be shown after the next sign-in.</summary>
    public bool IsAchivementOpen { get; set; }

    private static IGameService Service => Host.Get<IGameService>();

    public void LoginGCIC()
    {
        if (Service.IsSignedIn)
        {
            Util.Debug.Log("애플 로그인 완료!!!");
            return;
        }

        Service.SignIn((succeeded, _) =>
        {
            Util.Debug.Log(succeeded ? "로그인!" : "로그인 실패!!!!");
            if (succeeded && IsAchivementOpen)
            {
                ShowAchievementsUI();
            }
            else if (succeeded && IsLeadBoardOpen)
            {
                ShowLeaderboardUI();
            }

            (IsAchivementOpen, IsLeadBoardOpen) = (false, false);
        });
    }

    /// <summary>The device signs the player out, not the game.</summary>
    public void LogoutGCIC()
    {
    }

    public void ReportProgress(string id, double value) => Service.ReportProgress(id, value, LogOutcome(AchievementLog));

    public void ReportScore(string id, long value) => Service.ReportScore(id, value, LogOutcome("ReportScore", " : " + id));

    public void ShowAchievementsUI() => Service.ShowAchievements();

    public void ShowLeaderboardUI() => Service.ShowLeaderboards();

    /// <summary>A cloud request only lets a frame go by.</summary>
    public void OpenSavedGame(string filename, GPGS_Manager.SaveGameType type) => StartRoutine(OneFrame());

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.Frame;
    }

    private static Action<bool> LogOutcome(string subject, string detail = "") =>
        succeeded => Util.Debug.Log(subject + (succeeded ? " Success" : " Fail") + detail);
}
