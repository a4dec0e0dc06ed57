using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>Dismisses what covers the board, and makes a move whenever the board is at rest.</summary>
internal class Player(Hands hands, RandomStream random, Policy policy)
{
    /// <summary>After acting, the player gives the game this many frames to answer.</summary>
    private const int ReactionFrames = 6;

    private long _readyAt;

    /// <summary>Whether the player has done with a stage that has just been lost.</summary>
    public virtual bool GivesUp => true;

    protected static bool IsCovered => WindowManager.Instance.Stack.Count > 0 || TutorialManager.Instance.isTutorial;

    protected Hands Hands => hands;

    protected RandomStream Dice => random;

    public virtual void Act(bool mayMove)
    {
        var match = MatchManager.Instance;
        if (Time.Frame < _readyAt || match.m_MatchState == MatchState.BonusTime)
        {
            return;
        }

        if (IsCovered)
        {
            hands.Back();
        }
        else if (!mayMove)
        {
            return;
        }
        else if (Choose(match) is { } move)
        {
            hands.Drag(move);
        }

        _readyAt = Time.Frame + ReactionFrames;
    }

    private Move? Choose(MatchManager match)
    {
        if (policy == Policy.Skilled)
        {
            return Planner.BestMove(match);
        }

        return Planner.LegalMoves(match) is { Count: > 0 } moves ? random.Pick(moves) : null;
    }
}
