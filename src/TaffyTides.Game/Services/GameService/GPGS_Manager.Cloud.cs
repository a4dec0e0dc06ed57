/*
 * Runs a cloud save or load from the request to the notice the player sees. OpenSavedGame puts up
 * the loading screen and hands the opened game to SaveTo or LoadFrom; each path has to end by
 * taking that screen down, through Finish or OnWritten. A signed-out request is stored in
 * m_SaveGameChk, and LoginCallBackGPGS repeats it after a successful sign-in.
 */
using System.Globalization;
using System.Text;

namespace TaffyTides.Game;

public sealed partial class GPGS_Manager
{
    public const string SavedGameName = "rf_sd";

    private const int SavedText = 192;
    private const int SaveFailedText = 193;
    private const int LoadedText = 195;
    private const int LoadFailedText = 196;

    /// <summary>Saves or loads the cloud copy.</summary>
    /// <param name="bLogin">Signs a signed-out player in first; otherwise nothing happens for one.</param>
    public void OpenSavedGame(string filename, SaveGameType type, bool bLogin, LoadingType loading)
    {
        if (IsSignedIn)
        {
            Loading.Instance.SetShow(true, loading);
            // Any type other than Save loads.
            Service.OpenSavedGame(filename, type == SaveGameType.Save ? SaveTo : LoadFrom);
        }
        else if (bLogin)
        {
            m_SaveGameChk = type;
            LoginGPGS();
        }
    }

    private static void SaveTo(ISavedGame? savedGame)
    {
        if (savedGame is null)
        {
            Finish(SaveFailedText, "1011");
            return;
        }

        var player = GameManager.Instance.m_GameData;
        // Reads the stored preferences into the player's record first, because that record is what
        // gets written to the cloud.
        player.LoadData_PlayerPrefs(isGoogleSave: true);

        // Conflicts go to the longer played time, so it has to grow with the date, the same in every time zone.
        var playedTime = Host.Clock.UtcNow - DateTime.UnixEpoch;
        var description = "Saved game at " + Host.Clock.LocalNow.ToString(CultureInfo.CurrentCulture);
        savedGame.Commit(Encoding.UTF8.GetBytes(RecordJson.Write(player)), playedTime, description, OnWritten);
    }

    private static void OnWritten(bool succeeded)
    {
        var windows = WindowManager.Instance;
        // With either of these windows open the result is not announced, not even a failure; only
        // the loading screen goes.
        if (windows.IsActive(WindowIds.shop_window) || windows.IsActive(WindowIds.ad_free_window))
        {
            Loading.Instance.SetShow(false);
        }
        else
        {
            Finish(succeeded ? SavedText : SaveFailedText, succeeded ? "" : "1012");
        }
    }

    private static void LoadFrom(ISavedGame? savedGame)
    {
        if (savedGame is null)
        {
            Finish(LoadFailedText, "1021");
            return;
        }

        savedGame.Read(data =>
        {
            // The local state is untouched until the copy has passed every check, so a bad one
            // costs the player nothing.
            if (CloudCopy.Parse(data) is not { } copy)
            {
                Finish(LoadFailedText, "1022");
                return;
            }

            CloudCopy.Restore(copy);
            Finish(LoadedText);
        });
    }

    /// <summary>
    /// The code is added to the text to tell apart failures that share it: 1021 means the saved
    /// game did not open, 1022 that its content was rejected.
    /// </summary>
    private static void Finish(int textIndex, string code = "")
    {
        Loading.Instance.SetShow(false);
        WindowManager.Instance.Open<NoticeWindow>(WindowIds.notice_window)?.notice_setting(Texts.Get(textIndex) + code, null);
    }
}
