namespace TaffyTides.Game;

// What the map shows after a stage: its new stars, and the marker's walk to the stage that it opened.
public sealed partial class StageItemManager
{
    private const float WalkTime = 0.1f;

    public required Node m_MyCharacter { get; init; }

    public required ParticleSystem arrivedeffect { get; init; }

    /// <summary>The stage whose gold box a clear has paid and the map has yet to show opening; 0 when none.</summary>
    private int _unshownBox;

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
            // Out of view, the box opens unseen: its coins are in already.
            if (m_StageDatas.ElementAtOrDefault(nowplaystage) is { } played)
            {
                OpenPaidGoldBox(played);
            }

            UpdateStageData(nowplaystage + 1);
        }

        rewardstar = 0;
    }

    /// <summary>
    /// Pays the newest stage's gold box, once. The result window calls it among the writes that open the next stage, so the
    /// coins reach the disk together with the count of cleared stages, by which every later start knows the box as opened.
    /// </summary>
    public void PayGoldBox()
    {
        if (m_StageDatas.ElementAtOrDefault(TotalnowStage) is { isGoldBox: true, isGoldBoxOpen: false } record
            && record.StageNum != _unshownBox)
        {
            Player.AddGold(record.Gold);
            _unshownBox = record.StageNum;
        }
    }

    /// <summary>Opens the stage's gold box if a clear has paid it and it has not been shown; true when it was.</summary>
    public bool OpenPaidGoldBox(StageData record)
    {
        if (record.StageNum != _unshownBox)
        {
            return false;
        }

        (_unshownBox, record.isGoldBoxOpen) = (0, true);
        return true;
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
