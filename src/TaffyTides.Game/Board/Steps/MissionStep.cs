/*
 * Decides where the turn goes, by the first test that holds. Cells still marked for matching come
 * first, so a pending match is played out before the turn is judged; a cleared mission then wins
 * over a spent bomb or a last move used up.
 */
namespace TaffyTides.Game;

/// <summary>The end of a turn: match again, clear, fail, or wait for the next move.</summary>
public sealed class MissionStep : BaseStep
{
    public override void Step_Play()
    {
        isItemStep = false;
        if (MatchMgr.m_ListBoard.Exists(static board => board.IsMatchingCheck))
        {
            MatchMgr.SetStep(StepType.Matching);
        }
        else if (MissionMgr.CheckMissionClear())
        {
            MatchMgr.SetStep(StepType.Clear);
        }
        else if (MissionMgr.IsTimeBombOver)
        {
            Fail(FailType.TimeBombOver);
        }
        else if (MatchMgr.m_CSD.limit_Move > 0)
        {
            MatchMgr.SetStep(StepType.Wait);
        }
        else
        {
            Fail(FailType.Limit_Move);
        }
    }

    private void Fail(FailType reason)
    {
        MissionMgr.m_FailType = reason;
        // The step changes only when the animation calls back, so the reason is already set by
        // then.
        MissionMgr.StartRoutine(MissionMgr.Co_MissionFailAnimation(() => MatchMgr.SetStep(StepType.Fail)));
    }
}
