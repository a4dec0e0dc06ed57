namespace TaffyTides.Game;

// The player's move.
public sealed partial class MatchManager
{
    private const float DraggedLift = 0.3f;
    private const float TargetLift = 0.2f;
    private const float DraggedPeakScale = 1.5f;
    private const float TargetDipScale = 0.7f;
    private const float CombineDepth = 0.1f;

    private static readonly Pace Forth = new(Speed: 7, Gain: 1);
    private static readonly Pace Back = new(Speed: 5, Gain: 2);

    /// <summary>A swap is under way, its way back included.</summary>
    public bool isSwitching { get; private set; }

    public void SetTouchState(TouchState state) => m_TouchState = state;

    /// <summary>Swaps the dragged piece <paramref name="A"/> with its neighbour <paramref name="B"/>.</summary>
    public void Switching(Item A, Item B)
    {
        // A busy cell is waiting for a reward piece, which would replace its piece in the middle of the swap.
        if (!isSwitching && A.m_Board is { IsNowItemSwitch: true, IsBusy: false } && B.m_Board is { IsNowItemSwitch: true, IsBusy: false })
        {
            StartRoutine(Co_Switching(A, B));
        }
    }

    /// <summary>Slides the dragged piece over its partner, if it has one that moves, ever faster.</summary>
    private static IEnumerator<Wait> Slide(Item dragged, Item? partner, Board from, Board to, Pace pace)
    {
        var (start, speed) = (Time.Now, pace.Speed);
        for (var progress = 0f; progress < 1;)
        {
            var elapsed = (float)(Time.Now - start);
            speed += elapsed * pace.Gain;
            progress = MathF.Min(elapsed * speed, 1);
            Place(dragged, from, to, DraggedLift, DraggedPeakScale, progress);
            if (partner is not null)
            {
                Place(partner, to, from, TargetLift, TargetDipScale, progress);
            }

            yield return Wait.EndOfFrame;
        }
    }

    private static void Place(Item item, Board from, Board to, float lift, float midScale, float progress)
    {
        item.Node.Position = Vector3.Lerp(from.GetBoardPos() - Vector3.UnitZ * lift, to.GetBoardPos(), progress);
        item.Node.SetScale(float.Lerp(midScale, 1, MathF.Abs(2 * progress - 1)));
    }

    private IEnumerator<Wait> Co_Switching(Item A, Item B)
    {
        isSwitching = true;
        SoundManager.Instance.PlayEffect("blockchange");
        EffectManager.Instance.GetDefaultEffect().SwitchEffect(A.Node);
        EffectManager.Instance.GetDefaultEffect().SwitchEffect(B.Node);

        var combines = A.CheckCombine(B.m_ItemType) || B.CheckCombine(A.m_ItemType);
        yield return Wait.For(combines ? Combine(A, B) : Exchange(A, B));
        isSwitching = false;
    }

    private IEnumerator<Wait> Exchange(Item A, Item B)
    {
        var (from, to) = (A.m_Board, B.m_Board);
        (from.m_item, to.m_item) = (B, A);
        var stands = from.IsLinedUp || to.IsLinedUp;
        yield return Wait.For(Slide(A, B, from, to, Forth));

        if (stands)
        {
            (A.m_Board, B.m_Board) = (to, from);
            from.IsMatchingCheck = true;
            to.IsMatchingCheck = true;
            ChargeMove(A, B);
            SetStep(StepType.Matching);
            yield break;
        }

        SoundManager.Instance.PlayEffect("popup");
        (from.m_item, to.m_item) = (A, B);
        yield return Wait.For(Slide(A, B, to, from, Back));
    }

    private IEnumerator<Wait> Combine(Item A, Item B)
    {
        var (from, to) = (A.m_Board, B.m_Board);
        var draggedLeads = A.CheckCombine(B.m_ItemType);
        B.Node.Position = to.GetBoardPos() + Vector3.UnitZ * (draggedLeads ? CombineDepth : -CombineDepth);
        yield return Wait.For(Slide(A, null, from, to, Forth));

        if (A is JellyMon)
        {
            A.Node.Position = from.GetBoardPos();
        }

        // The combination finds its two pieces here, and another press during the slide may have named others.
        (Item.Swap_A, Item.Swap_B) = (A, B);
        var (leader, partner) = draggedLeads ? (from, B) : (to, A);
        leader.CombineBrust(partner.m_ItemType);
        A.m_BrustEffect = false;
        A.m_BrustArround = false;

        ChargeMove(A, B);
        ComboPlus(false);
        SetStep(StepType.Matching);
    }

    private void ChargeMove(Item A, Item B)
    {
        MissionManager.Instance.MoveLimitApply();
        MissionManager.Instance.MissionInterval();
        m_itemMgr.IntervalApply();
        SwitchingApply?.Invoke();
        if (TutorialManager.Instance.isTutorial)
        {
            TutorialManager.Instance.SwitchingApply(A, B);
        }

        BaseStep.isItemStep = true;
    }

    /// <summary>A slide's first speed, and how much of the elapsed time is added to it every frame.</summary>
    private readonly record struct Pace(float Speed, float Gain);
}
