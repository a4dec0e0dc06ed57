/*
 * Answers the options window's buttons. Help and language open other windows, while support and
 * the policies hand an address to the app. Save and Load ask first and then share the co_Login
 * routine, which signs in, waits, and opens the saved game with the type it was given. Other
 * windows call Change to have the texts here set again.
 */
namespace TaffyTides.Game;

/// <summary>Help, language, the maker's pages, and saving to and loading from the cloud.</summary>
public sealed partial class OptionWindow : NormalWindow
{
    private const int SaveQuestion = 191;
    private const int LoadQuestion = 194;
    private const int SignInChecks = 100;
    private const float SignInCheckInterval = 0.1f;

    private static readonly string MailBody = new string('-', 37) + "\n";

    private static LinkSettings Links => GameSettings.Current.Links;

    public static void displayhowtoplay() => WindowManager.Instance.Open(WindowIds.game_info_window);

    public static void LanguageClick() => WindowManager.Instance.Open(WindowIds.language_window);

    /// <summary>
    /// Subject and body are escaped because spaces and line breaks can't stand as they are in a
    /// mailto address; the body's line break becomes %0A.
    /// </summary>
    public static void Support() =>
        Host.App.OpenUrl($"mailto:{Links.SupportAddress}?subject={MyEscapeURL(Links.SupportSubject)}&body={MyEscapeURL(MailBody)}");

    public static void PrivacyPolicy() => Host.App.OpenUrl(Links.WebUrl + "/policy/privacy_policy.htm");

    public static void TermsofService() => Host.App.OpenUrl(Links.WebUrl + "/policy/terms_of_service.htm");

    /// <summary>Sets the window's texts again, if it has been loaded.</summary>
    public static void Change() => WindowManager.Instance.GetWindow(WindowIds.option_window)?.OnInit();

    /// <summary>
    /// Change comes through here too, so refreshing the texts also closes an open licence panel.
    /// </summary>
    public override void OnInit()
    {
        Node.Relabel();
        CloseSupport();
    }

    public void CloseSupport() => m_licence.SetActive(false);

    public void Save() => NoticeWindow.Show(SaveQuestion, () => StartRoutine(co_Login(GPGS_Manager.SaveGameType.Save)));

    public void Load() => NoticeWindow.Show(LoadQuestion, () => StartRoutine(co_Login(GPGS_Manager.SaveGameType.Load)));

    private static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    private static IEnumerator<Wait> co_Login(GPGS_Manager.SaveGameType then)
    {
        Loading.Instance.SetShow(true);
        try
        {
            GPGS_Manager.Instance.LoginGPGS();
            // Looks for the sign-in every 0.1 seconds, up to 100 times, so the wait is about 10
            // seconds at most and ends early once signed in.
            for (var checks = 0; checks < SignInChecks && !GPGS_Manager.IsSignedIn; checks++)
            {
                yield return Wait.Seconds(SignInCheckInterval);
            }
        }
        finally
        {
            // Also when the window is closed during the wait.
            Host.Find<Loading>()?.SetShow(false);
        }

        // Runs after the finally block, so the loading sign of the sign-in is already hidden.
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, then, true, LoadingType.Circle);
    }
}
