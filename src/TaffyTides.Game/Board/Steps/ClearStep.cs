namespace TaffyTides.Game;

/// <summary>Starts bonus time, and is where the machine rests between its bursts.</summary>
public sealed class ClearStep : BaseStep
{
    public override void Step_Play()
    {
        if (MatchMgr.m_MatchState == MatchState.Playing)
        {
            MatchMgr.SetMatchState(MatchState.BonusTime);
        }
    }
}
