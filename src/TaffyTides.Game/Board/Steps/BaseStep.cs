namespace TaffyTides.Game;

/// <summary>One step of the turn machine.</summary>
public abstract class BaseStep
{
    private static readonly HostLocal<bool> ItemStep = new();

    /// <summary>The turn was started by a player's move; without one the per-move steps are skipped.</summary>
    public static ref bool isItemStep => ref ItemStep.Value;

    protected MatchManager MatchMgr { get; } = MatchManager.Instance;

    protected MissionManager MissionMgr { get; } = MissionManager.Instance;

    /// <summary>No bear is left to collect, which is also so on a stage without a bear goal.</summary>
    protected bool NeedsNoBears => MissionMgr.GetMissionLeftCnt(MissionType.Bear, MissionKind.Bear) <= 0;

    /// <summary>Once at the start of every stage.</summary>
    public virtual void Step_Init()
    {
    }

    /// <summary>On entry. It may enter the next step before it returns.</summary>
    public virtual void Step_Play()
    {
    }

    /// <summary>Every frame while this is the current step.</summary>
    public virtual void Step_Process()
    {
    }

    /// <summary>Runs the per-move steps after a move, and skips them after any other cascade.</summary>
    /// <returns>Whether the per-move steps are to run.</returns>
    protected bool SpecialItmeStep_Before()
    {
        if (isItemStep)
        {
            return true;
        }

        if (NeedsNoBears && JellyBearItem.m_Count > 0)
        {
            ReplaceBear();
        }

        SpecialItemStep_After();
        return false;
    }

    protected void SpecialItemStep_After() => MatchMgr.SetStep(StepType.Mission);

    protected void ReplaceBear()
    {
        foreach (var board in MatchMgr.m_ListBoard)
        {
            if (board.m_item is JellyBearItem { m_Color: var color })
            {
                board.GenItem(ItemType.Normal, color, false, false);
                EffectManager.Instance.ItemChangeEffect(board.GetBoardPos(), color);
                SoundManager.Instance.PlayEffect("bear_goal");
            }
        }
    }

    /// <summary>Calls back when an animation is over, also when it was cut short because its piece left the board.</summary>
    protected void After(Tween animation, Action complete) => MatchMgr.StartRoutine(Await(animation, complete));

    private static IEnumerator<Wait> Await(Tween animation, Action complete)
    {
        yield return Wait.For(animation);
        complete();
    }
}
