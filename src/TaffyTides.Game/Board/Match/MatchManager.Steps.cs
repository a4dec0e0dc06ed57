namespace TaffyTides.Game;

// The turn machine.
public sealed partial class MatchManager
{
    /// <summary>A line piece fires a moment after the rest of its match.</summary>
    private const float LineBurstDelay = 0.1f;

    private readonly Dictionary<StepType, BaseStep> m_DicStep = [];
    private BaseStep? m_Step;

    public StepType m_StepType { get; private set; }

    /// <summary>Enters a step at once, so several steps can follow each other within one frame.</summary>
    public void SetStep(StepType step)
    {
        m_StepType = step;
        m_Step = m_DicStep[step];
        m_Step.Step_Play();
    }

    /// <summary>Bursts every cell that the match search has marked.</summary>
    public void MatchBrust(List<Board> boards)
    {
        foreach (var board in boards)
        {
            if (board.IsMatchBrust)
            {
                board.IsMatchBrust = false;
                var isLine = board.m_item?.m_ItemType is ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C;
                board.Brust(false, isLine ? LineBurstDelay : 0, false, true);
            }
        }
    }

    protected override void Update() => m_Step?.Step_Process();

    private void CreateSteps()
    {
        m_DicStep[StepType.Wait] = new WaitStep();
        m_DicStep[StepType.Shuffling] = new ShufflingStep();
        m_DicStep[StepType.Matching] = new MatchingStep();
        m_DicStep[StepType.TimeBomb] = new TimeBombStep();
        m_DicStep[StepType.IceCream] = new IceCreamStep();
        m_DicStep[StepType.ConveyerBelt] = new ConveyerBeltStep();
        m_DicStep[StepType.Chameleon] = new ChameleonStep();
        m_DicStep[StepType.MagicColor] = new MagicColorStep();
        m_DicStep[StepType.BearJump] = new BearJumpStep();
        m_DicStep[StepType.BearSpawn] = new BearSpawnStep();
        m_DicStep[StepType.Mission] = new MissionStep();
        m_DicStep[StepType.Clear] = new ClearStep();
        m_DicStep[StepType.Fail] = new FailStep();
    }

    private void StepInit()
    {
        foreach (var step in Enum.GetValues<StepType>())
        {
            m_DicStep[step].Step_Init();
        }
    }

    /// <summary>Stops the machine wherever it is. It runs again when the next stage's play begins.</summary>
    private void StopTurn()
    {
        m_Step = null;
        m_StepType = StepType.Wait;
        isSwitching = false;
        BaseStep.isItemStep = false;
        _bonusCells.Clear();
        MissionManager.Instance.StopAllRoutines();
    }
}
