/*
 * Runs the rainbow ability when it bursts, and picks another ability by partner when combined.
 * Both paths hand the work to the ability manager and finish through a callback. RiseAndSpin is
 * only the show: it changes the looks of the pearl and nothing on the board.
 */
namespace TaffyTides.Game;

/// <summary>The pearl: clears a whole colour.</summary>
public sealed class RainbowItem(SpriteRenderer m_rainbowFrame) : CombiningItem(MissionKind.Rainbow)
{
    private const int RisenOrder = 10;

    public override void Init(Board board, ItemType type, ColorType color)
    {
        // The colour passed in is dropped, so a pearl is colourless whatever the caller asks for.
        base.Init(board, type, ColorType.None);
        SetOrder(0, 0);
    }

    public override void Brust(Action Complete)
    {
        // The cell stays reserved until the ability calls back: the joined delegate runs Complete
        // first and then releases the mark.
        var mark = m_Board.Reserve(Reservation.Motion);
        m_AbilityMgr.Ability_Rainbow(m_Board, Complete + mark.Dispose);
    }

    public override bool CheckCombine(ItemType type) => type is (>= ItemType.Normal and <= ItemType.Rainbow)
        or ItemType.JellyBear or ItemType.TimeBomb or ItemType.Mystery or ItemType.Chameleon or ItemType.JellyMon or ItemType.Key;

    /// <summary>Lifts the pearl over the board, where it whirls while its streaks fly.</summary>
    public void RiseAndSpin()
    {
        m_SpriteRender.Node.LocalPosition = Cell.Nearer(2.5f);
        SetOrder(RisenOrder, RisenOrder + 1);
        Node.Rotation = 0;
        Tweens.Complete(Node);
        // Waits 0.1 s, grows for 0.2 s, turns 1080 degrees three times in 1.8 s and shrinks for
        // 0.2 s, 2.3 s in all. The scale ends at 0, so the sorting orders drop back unseen.
        Node.Sequence()
            .AppendInterval(0.1f)
            .Append(Node.TweenScale(2, 0.2f))
            .Append(Node.TweenRotate(1080, 0.6f).Relative().Ease(Ease.Linear).Loops(3, LoopType.Incremental))
            .Append(Node.TweenScale(0, 0.2f))
            .OnComplete(() => SetOrder(0, 0));
    }

    protected override void Combine(ItemType partner, Action complete)
    {
        Action<Board>? convert = partner switch
        {
            ItemType.Butterfly => m_AbilityMgr.Ability_RainbowButterfly,
            ItemType.Line_X or ItemType.Line_Y => m_AbilityMgr.Ability_RainbowLine,
            ItemType.Line_C => m_AbilityMgr.Ability_RainbowCross,
            ItemType.Bomb => m_AbilityMgr.Ability_RainbowBomb,
            _ => null,
        };
        // These abilities take no callback, so completion follows after Wait.Frame; the two below
        // are handed complete instead.
        if (convert is not null)
        {
            convert(m_Board);
            m_AbilityMgr.CompleteAfter(Wait.Frame, complete);
        }
        else if (partner == ItemType.Rainbow)
        {
            m_AbilityMgr.Ability_RainbowRainbow(m_Board, complete);
        }
        else
        {
            m_AbilityMgr.Ability_RainbowNormal(m_Board, complete);
        }
    }

    protected override MissionKind PairGoal(ItemType partner) => partner switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Rainbow_Line,
        ItemType.Line_C => MissionKind.Rainbow_Cross,
        ItemType.Bomb => MissionKind.Rainbow_Bomb,
        ItemType.Rainbow => MissionKind.Rainbow_Rainbow,
        _ => MissionKind.None,
    };

    private void SetOrder(int pearl, int frame) => (m_SpriteRender.SortingOrder, m_rainbowFrame.SortingOrder) = (pearl, frame);
}
