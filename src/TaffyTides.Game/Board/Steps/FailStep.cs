namespace TaffyTides.Game;

/// <summary>Ends the stage in failure.</summary>
public sealed class FailStep : BaseStep
{
    public override void Step_Play()
    {
        // A late burst under the open continue window comes back here, and is not a second failure.
        if (MatchMgr.m_MatchState != MatchState.GameFail)
        {
            MatchMgr.SetMatchState(MatchState.GameFail);
        }
    }
}
