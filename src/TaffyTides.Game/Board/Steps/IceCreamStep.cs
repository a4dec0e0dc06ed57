/*
 * Counts the turns on which ice cream was left unburst and, once a stage's interval is reached,
 * covers one neighbouring cell with a new block. CountMove keeps one counter for blocks and one
 * for creators; Grow gathers the cells that can be covered, draws one and builds the panel there.
 * Step_Play hands over to ConveyerBelt in the same call, whether or not anything grew, so it does
 * not wait for the scoop's tween.
 */
namespace TaffyTides.Game;

/// <summary>Ice cream that is left alone for a few moves spreads to a neighbouring cell.</summary>
public sealed class IceCreamStep : BaseStep
{
    private const float StartScale = 0.25f;
    private const float GrowTime = 0.5f;

    private static readonly SQR_DIR[] Sides = [SQR_DIR.TOP, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.RIGHT];

    private readonly List<(Board Cell, int Defence)> _candidates = [];
    private int IceCream_Interval;
    private int IceCreamCreator_Interval;

    public override void Step_Init() => Restart();

    public override void Step_Play()
    {
        if (IceCreamPanel.m_Count != 0 || IceCreamCreatorPanel.m_Count != 0)
        {
            CountMove();
        }

        MatchMgr.SetStep(StepType.ConveyerBelt);
    }

    private static bool CanCover(Board board) =>
        board is { IsNowItemBrust: true, m_item: NormalItem, IsPanelDestory: true, IsConveyerBeltBoard: false };

    private void Restart()
    {
        IceCreamPanel.m_IceCreamBrust = false;
        IceCream_Interval = 0;
        IceCreamCreator_Interval = 0;
    }

    private void CountMove()
    {
        // A burst clears both counters and its own flag, and the turn that notices it is not
        // counted either.
        if (IceCreamPanel.m_IceCreamBrust)
        {
            Restart();
            return;
        }

        IceCream_Interval += IceCreamPanel.m_Count > 0 ? 1 : 0;
        IceCreamCreator_Interval += IceCreamCreatorPanel.m_Count > 0 ? 1 : 0;
        var stage = MatchMgr.m_CSD;
        // With an interval of 3 the counter goes 1, 2, 3 and the third counted turn grows. Either
        // counter is enough, and both start again, even when Grow then finds no cell.
        if (IceCream_Interval >= stage.IceCream_Interval || IceCreamCreator_Interval >= stage.IceCreamCreator_Interval)
        {
            Restart();
            Grow();
        }
    }

    private void Grow()
    {
        _candidates.Clear();
        MatchMgr.m_ListBoard.ForEach(AddCandidatesAround);
        if (_candidates.Count == 0)
        {
            return;
        }

        var (cell, defence) = Rng.Rules.Pick(_candidates);
        cell.ItemDestroy();
        cell.GenPanel(PanelType.IceCream_Block, defence, 0, "");
        var scoop = cell.m_listPanel[^1].Node;
        scoop.SetScale(StartScale);
        scoop.TweenScale(1, GrowTime).Ease(Ease.OutBack);
        MissionMgr.MissionPlusCount(MissionType.IceCream, MissionKind.IceCream, defence);
        SoundManager.Instance.PlayEffect("icecream_grows");
    }

    private void AddCandidatesAround(Board board)
    {
        foreach (var source in board.m_listPanel)
        {
            if (source.m_PanelType is not (PanelType.IceCream_Block or PanelType.IceCream_Creator) || board.IsPanelCage)
            {
                continue;
            }

            foreach (var side in Sides)
            {
                if (board[side] is { } neighbour && CanCover(neighbour))
                {
                    // A creator gives a block of defence 1, while a block passes on its own
                    // defence, so a 3 spawns another 3. A cell beside two sources is listed twice.
                    _candidates.Add((neighbour, source.m_PanelType == PanelType.IceCream_Creator ? 1 : source.Defence));
                }
            }
        }
    }
}
