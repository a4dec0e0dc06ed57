namespace TaffyTides.Game;

/// <summary>Hands a board without a move over to the shuffle.</summary>
public sealed class ShufflingStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetMatchState(MatchState.Shuffling);
}
