namespace TaffyTides.Game;

// What the map shows after a stage: its new stars, and the marker's walk to the stage that it opened.
public sealed partial class StageItemManager
{
    private const float WalkTime = 0.1f;

    public required Node m_MyCharacter { get; init; }

    public required ParticleSystem arrivedeffect { get; init; }

    private bool IsWalkDue => m_StageDatas.Count > 0 && isNewStage && IsNewStageClear;

    private bool HasNextStage => TotalnowStage + 1 < LastStage;

    public void StageSartSetting(int cnt)
    {
        if (FindStageToStageIndex(nowplaystage + 1) is { StageData: { } record } item
            && (record.StarCount < cnt || (IsWalkDue && HasNextStage)))
        {
            item.StarDisplay(Math.Max(cnt, record.StarCount));
        }
        else
        {
            UpdateStageData(nowplaystage + 1);
        }

        rewardstar = 0;
    }

    public void UpdateStageData(int stage)
    {
        if (m_StageDatas.ElementAtOrDefault(stage - 1) is { } record)
        {
            record.StarCount = Player.GetBestStarCount(stage);
            FindStageToStageIndex(stage)?.Init(record);
        }
    }

    public void NextStageMove()
    {
        if (IsWalkDue)
        {
            CharactermoveStart();
        }
    }

    public void CharactermoveStart()
    {
        PlaceMarker();
        if (!HasNextStage)
        {
            return;
        }

        (TotalnowStage, CurrentStage, IsNewStageClear) = (TotalnowStage + 1, CurrentStage + 1, false);
        SecurityPlayerPrefs.SetInt(PrefKeys.CurrentStage, Player.CurrentStage = CurrentStage);
        if (FindStageToStageIndex(TotalnowStage + 1) is { } next)
        {
            m_MyCharacter.SetParent(next.Node);
            m_MyCharacter.TweenLocalMove(Vector3.Zero, WalkTime);
            arrivedeffect.Node.Position = next.Node.Position;
            arrivedeffect.Play();
            SoundManager.Instance.PlayEffect("5m");
        }

        OpneStage(CurrentStage + 1);
        stageStart();
    }

    public void OpneStage(int stage)
    {
        m_StageDatas[stage - 1].StageOpne = true;

        // Every row, because the stage before it stops being the newest.
        ItemAllUpdata();
    }

    /// <summary>Keeps the marker on whichever button shows the newest open stage, and hides it while none does.</summary>
    private void PlaceMarker()
    {
        var button = FindStageToStageIndex(TotalnowStage + 1)?.Node;
        if (button is not null && m_MyCharacter.Parent != button)
        {
            Tweens.Kill(m_MyCharacter);
            m_MyCharacter.SetParent(button);
            m_MyCharacter.LocalPosition = Vector3.Zero;
        }

        m_MyCharacter.SetActive(button is not null);
    }
}
