/*
 * Runs the start-up sequence as a routine: player state first, then language and tables, then the
 * title screen, consent and ads. Later steps depend on earlier ones, since the language choice
 * reads the first-run flag that loading the state provides. A run from the stage editor leaves
 * early, straight into the match screen. The developer switches write to the same store and must
 * do so before the state is read. IsStarted turns true at the end of either path.
 */
namespace TaffyTides.Game;

public sealed partial class GameManager
{
    private const int CheatBestScore = 9999;
    private const int CheatGold = 100_000;
    private const int CheatBank = 3000;
    private const int CheatCollectStars = 5000;
    /// <summary>
    /// Returned by the store when no language was saved, so it must differ from every Language
    /// value.
    /// </summary>
    private const int NoLanguage = -1;

    /// <summary>The start-up process has run to its end.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>One step a frame, so that the title screen draws its bar between them.</summary>
    private IEnumerator<Wait> StartProcess()
    {
        var title = UI_Main.Instance;
        Util.Debug.Log("TT-StartProcess1");
        if (!isPlayFromEditor)
        {
            title.ProgressLoading();
            title.ProgressState();
            yield return Wait.Frame;
        }

        Util.Debug.Log("TT-Process 2");
        title.ProgressState();
        yield return Wait.Frame;

        Util.Debug.Log("TT-Process 3");
        MyDataload();
        title.ProgressState();
        yield return Wait.Frame;

        Util.Debug.Log("TT-Process 4");
        LoadLanguageAndTables();
        title.ProgressState();
        yield return Wait.Frame;

        Util.Debug.Log("TT-Process 5");
        if (isPlayFromEditor)
        {
            SetGameState(GAMESTATE.ThreeMatch);
            // With no edited stage at hand, the match screen is shown but no stage starts.
            if (DataManager.TestPlay is { } edited)
            {
                GameStart(edited.Stage);
            }

            IsStarted = true;
            yield break;
        }

        SetGameState(GAMESTATE.Main);
        title.ProgressState();
        yield return Wait.Frame;

        Util.Debug.Log("TT-Process 6");
        TimeManager.Instance.Init();
        title.ProgressState();
        yield return Wait.Frame;

        if (GameSettings.Current.AskConsent)
        {
            var hasAgreed = false;
            Agreement.Instance.Init(() => hasAgreed = true);
            // Holds the sequence until the agreement's callback sets the captured flag, so no ad
            // below is requested before the player has agreed, where consent is asked for.
            yield return Wait.Until(() => hasAgreed);
        }

        Util.Debug.Log("TT-Process 9");
        AdManager.Instance.LoadInterstitial();
        yield return Wait.Frame;

        Util.Debug.Log("TT-Process 10");
        AdManager.Instance.LoadRewardedVideo();
        yield return Wait.Frame;

        Util.Debug.Log("TT-Process 11");
        AdManager.Instance.LoadBanner();
        yield return Wait.Frame;

        Util.Debug.Log("TT-Process 12");
        title.ProgressLoadingEnd();
        IsStarted = true;
    }

    private void MyDataload()
    {
        m_GameData.LoadData_PlayerPrefs(isGoogleSave: false);
        // Clears the flag in the store for the next launch. GamePlayFirst is still needed in this
        // one, where LoadLanguageAndTables uses it to choose the system's language.
        if (m_GameData.GamePlayFirst)
        {
            SecurityPlayerPrefs.SetFlag(PrefKeys.FirstLaunch, false);
        }
    }

    private void LoadLanguageAndTables()
    {
        var tables = TableDataManager.Instance;

        // A first run that ended between storing its first-launch flag and its language left no language behind.
        var stored = SecurityPlayerPrefs.GetInt(PrefKeys.Language, NoLanguage);
        if (m_GameData.GamePlayFirst || stored == NoLanguage)
        {
            tables.LocalTextSetting(LanguageCode);
        }
        else
        {
            tables.CurrentLanguage = (TableDataManager.Language)stored;
        }

        // Comes after both branches, so the language is settled before the tables load.
        tables.LoadAll();
    }

    /// <summary>Writes the developer switches to the store, before the player's state is loaded from it.</summary>
    private void CheatMode()
    {
        if (isCheatMode)
        {
            SecurityPlayerPrefs.Batch(UnlockEverything);
        }

        // Independent of the cheat switch: ads can be turned off with or without the unlocked
        // stages. The assignment sets the value in memory and in the store together.
        if (isAdfreeMode)
        {
            SecurityPlayerPrefs.SetFlag(PrefKeys.AdsFree, m_GameData.AdsFreeChk = true);
        }
    }

    private void UnlockEverything()
    {
        // Stages count from 1, so the last one is included. Each gets one star, which is why the
        // star total stored below equals the number of stages.
        for (var stage = 1; stage <= MatchDefine.StageCount; stage++)
        {
            var record = m_GameData.SSD_GetData(stage);
            (record.BestScore, record.BestStartCnt) = (CheatBestScore, 1);
            m_GameData.SetBestStarCount(stage, 1, isGoogleLoad: false);
            m_GameData.SSD_Save(stage, record);
        }

        SecurityPlayerPrefs.SetInt(PrefKeys.CurrentStage, MatchDefine.StageCount - 1);
        SecurityPlayerPrefs.SetInt(PrefKeys.Stars, MatchDefine.StageCount);
        SecurityPlayerPrefs.SetInt(PrefKeys.Gold, CheatGold);
        SecurityPlayerPrefs.SetInt(PrefKeys.Bank, CheatBank);
        SecurityPlayerPrefs.SetInt(PrefKeys.CollectStar, CheatCollectStars);
        // Booster slots count from 0, unlike stages. Each slot's cover flag is set to false.
        for (var slot = 0; slot < GameData.BoosterCount; slot++)
        {
            SecurityPlayerPrefs.SetBool(PrefKeys.BoosterCover(slot), false);
        }
    }
}
