namespace TaffyTides.Game;

// The states of a stage, and what is recorded when it ends.
public sealed partial class MatchManager
{
    private const float MusicFadeTime = 0.5f;

    /// <summary>The stars that the score is worth; a cleared stage always has one.</summary>
    public int StarCount => 1 + (GameScore >= m_CSD.scoreStar2 ? 1 : 0) + (GameScore >= m_CSD.scoreStar3 ? 1 : 0);

    private static GameData PlayerData => GameManager.Instance.m_GameData;

    public void SetMatchState(MatchState state)
    {
        // A first board without a move is lost while the goal window is still up; closing that window must not revive it.
        if (m_MatchState == MatchState.GameFail && MissionManager.Instance.m_FailType == FailType.ShufflingOver)
        {
            return;
        }

        m_MatchState = state;
        switch (state)
        {
            case MatchState.Playing:
                SetStep(StepType.Matching);
                break;
            case MatchState.Shuffling:
                Shuffling();
                break;
            case MatchState.BonusTime:
                Anlytics_BonusTime();
                StartRoutine(Co_BonusTime());
                break;
            case MatchState.GameClear:
                ShowResult();
                break;
            case MatchState.GameFail:
                ShowFailure();
                break;
        }
    }

    /// <summary>Leaves the stage for the world map.</summary>
    public void EndGame()
    {
        if (TutorialManager.Instance.isTutorial)
        {
            TutorialManager.Instance.Tutorial_End();
        }

        StopStage();
        m_gameField.SetActive(false);
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
    }

    /// <summary>Counts the stage's failures in a row, from which the next attempt's colours are eased.</summary>
    public void StageFailCount(bool isfail)
    {
        var record = PlayerData.SSD_GetData(m_StageIndex);
        record.FailCount = isfail ? record.FailCount + 1 : 0;
        PlayerData.SSD_Save(m_StageIndex, record);
    }

    public void Anlytics_BonusTime() => FirebaseManager.Instance.LogEvent_RemainMove(m_StageIndex, m_CSD.limit_Move);

    public void Analytics_GameEnd(bool isClear)
    {
        var analytics = FirebaseManager.Instance;
        PlayerData.SSD_TotalPlayCnt_Plus(m_StageIndex);
        analytics.LogEvent_Play(m_StageIndex);
        if (isClear)
        {
            var clears = PlayerData.SSD_TotalClearCnt_Plus(m_StageIndex);
            analytics.LogEvent_Clear(m_StageIndex);
            analytics.LogEvent_1Clear(m_StageIndex, clears);
            analytics.LogEvent_Score(m_StageIndex, GameScore);
            analytics.LogEvent_Star(m_StageIndex, StarCount);
        }
        else
        {
            PlayerData.SSD_TotalFailCnt_Plus(m_StageIndex);
            analytics.LogEvent_Fail(m_StageIndex);
        }

        Action<int, int>[] boosterEvents = [analytics.LogEvent_CashItem_H, analytics.LogEvent_CashItem_B, analytics.LogEvent_CashItem_L];
        foreach (var (send, uses) in boosterEvents.Zip(m_uiThree.m_cashUseCnt))
        {
            if (uses > 0)
            {
                send(m_StageIndex, uses);
            }
        }
    }

    /// <summary>Reports how long the stage took, unless the application was paused during it.</summary>
    public void PlayTimeCheck()
    {
        if (IsPlaytimeChk)
        {
            FirebaseManager.Instance.LogEvent_PlayTime(m_StageIndex, (int)(Time.Real - GameStartTime));
        }
    }

    private void ShowResult()
    {
        SoundManager.Instance.StopBGM(true, MusicFadeTime);
        StageFailCount(false);
        Analytics_GameEnd(true);
        PlayTimeCheck();
        WindowManager.Instance.Open(WindowIds.game_result_window);
    }

    private void ShowFailure()
    {
        var reason = MissionManager.Instance.m_FailType;
        if (reason == FailType.ShufflingOver)
        {
            WindowManager.Instance.Open(WindowIds.game_over_window);
        }
        else if (reason != FailType.None)
        {
            WindowManager.Instance.Open<GameContinueWindow>(WindowIds.game_continue_window)
                ?.SetUI((GameContinueType)MissionManager.ContinueType(reason, CountineFail), CountineFail + 1);
        }

        CountineFail++;
        StageFailCount(true);
    }
}
