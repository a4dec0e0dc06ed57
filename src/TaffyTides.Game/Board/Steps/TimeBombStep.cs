namespace TaffyTides.Game;

/// <summary>The first step after a cascade: notes a time bomb that the move has run down.</summary>
public sealed class TimeBombStep : BaseStep
{
    public override void Step_Play()
    {
        if (!SpecialItmeStep_Before())
        {
            return;
        }

        if (TimeBombItem.m_Count > 0 && MatchMgr.m_ListBoard.Find(HoldsSpentBomb) is { } board)
        {
            MissionMgr.IsTimeBombOver = true;
            MissionMgr.TimeBombOver = board.m_item;
        }

        MatchMgr.SetStep(StepType.IceCream);
    }

    private static bool HoldsSpentBomb(Board board) => board.m_item is TimeBombItem { m_TimeBombCnt: <= 0 };
}
