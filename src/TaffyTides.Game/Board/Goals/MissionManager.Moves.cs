namespace TaffyTides.Game;

// The move counter, failing, and going on after a failure.
public sealed partial class MissionManager
{
    /// <summary>The moves that a continue gives, and the least that it leaves on a time bomb.</summary>
    public const int ContinueMoves = 5;

    private const int WarningMoves = 5;
    private const float AddedMoveGap = 0.15f;

    /// <summary>The first, the second and every later failure of a stage; each is offered one reward piece more.</summary>
    private const int ContinueGrades = 3;

    public FailType m_FailType { get; set; }

    public bool IsTimeBombOver { get; set; }

    /// <summary>The time bomb that ran down.</summary>
    public Item? TimeBombOver { get; set; }

    public MoveAddType m_MoveAddtype { get; private set; }

    /// <summary>The offer after a failure: 0 to 2 when the moves ran out, 3 to 5 after a time bomb.</summary>
    public static int ContinueType(FailType reason, int failsBefore) =>
        Math.Min(failsBefore, ContinueGrades - 1) + (reason == FailType.TimeBombOver ? ContinueGrades : 0);

    public void MoveLimitInit() => MatchUI.MoveLimitSetting(m_stage.limit_Move);

    public void MoveLimitApply()
    {
        if (m_stage.limit_Move <= 0)
        {
            return;
        }

        MatchUI.MoveLimitSetting(--m_stage.limit_Move);
        if (m_stage.limit_Move == WarningMoves)
        {
            MatchUI.MoveWarning();
        }
    }

    /// <summary>Announces extra moves, then counts them up one by one.</summary>
    public void MoveAddCnt(MoveAddType type, int add, Action? endAction)
    {
        m_MoveAddtype = type;
        StartRoutine(AddMoves(add, endAction));
    }

    public void ApplyOfBonusTime(int remainmove) => MatchUI.MoveLimitSetting(remainmove);

    /// <summary>Grants the offer of <see cref="ContinueType"/> and resumes play.</summary>
    public void ContinueBonus(int continueType)
    {
        if (continueType is < 0 or >= 2 * ContinueGrades)
        {
            return;
        }

        var afterTimeBomb = continueType >= ContinueGrades;
        var moves = afterTimeBomb ? ContinueMoves - m_stage.limit_Move : ContinueMoves;
        if (moves > 0)
        {
            MoveAddCnt(MoveAddType.Continue, moves, () => Resume(afterTimeBomb, continueType % ContinueGrades));
        }
        else
        {
            Resume(afterTimeBomb, continueType % ContinueGrades);
        }
    }

    public IEnumerator<Wait> Co_MissionFailAnimation(Action complete)
    {
        if (IsTimeBombOver && TimeBombOver is { } bomb)
        {
            var position = bomb.m_Board.GetBoardPos();
            EffectManager.Instance.BombEffect(position, Color.White);
            yield return Wait.Seconds(0.8f);
            EffectManager.Instance.BigBrustEffect(position);
            SoundManager.Instance.PlayEffect("timebomb_explode");
            yield return Wait.Seconds(1);
        }

        complete();
    }

    private IEnumerator<Wait> AddMoves(int add, Action? endAction)
    {
        // Waiting here, not in the screen's callback, lets the end of the stage end this too.
        var isAnnounced = false;
        MatchUI.MoveCountAni(add, () => isAnnounced = true);
        yield return Wait.Until(() => isAnnounced);

        for (var i = 0; i < add; i++)
        {
            MatchUI.MoveLimitSetting(++m_stage.limit_Move);
            yield return Wait.Seconds(AddedMoveGap);
        }

        m_MoveAddtype = MoveAddType.None;
        endAction?.Invoke();
    }

    private void Resume(bool afterTimeBomb, int rewardPieces)
    {
        IsTimeBombOver = false;
        foreach (var bomb in Matchmgr.m_ListBoard.Select(static board => board.m_item).OfType<TimeBombItem>())
        {
            if (afterTimeBomb)
            {
                bomb.m_TimeBombCnt += ContinueMoves;
            }
            else if (bomb.m_TimeBombCnt < ContinueMoves)
            {
                bomb.m_TimeBombCnt = ContinueMoves;
            }
        }

        Matchmgr.StartRoutine(Matchmgr.Co_Continue_BonusItem(rewardPieces, static () => Matchmgr.SetMatchState(MatchState.Playing)));
    }
}
