/*
 * Runs the cascade: in each frame Step_Process takes food at the exits, lets pieces fall, looks
 * for matches and feeds the rings, in that order. CheckMatchCondition sets MatchBrust when a rule
 * fires, and the same frame turns it into one combo step. This repeats until neither an ability
 * nor a cell is busy; then the step hands over to TimeBomb.
 */
namespace TaffyTides.Game;

/// <summary>Lets pieces fall and bursts what lines up, frame after frame, until the board is quiet.</summary>
public sealed partial class MatchingStep : BaseStep
{
    private const float ExitPulse = 1.1f;

    /// <summary>A match was found and has not yet been counted towards the combo.</summary>
    private bool MatchBrust;

    public override void Step_Init() => MatchBrust = false;

    public override void Step_Process()
    {
        if (MatchMgr.SpecialEffect)
        {
            return;
        }

        CheckFood();
        Drop();
        CheckMatchCondition(MatchMgr.m_ListBoard);
        CheckRing();
        // Asked after the four passes, so that it sees the state they leave in this frame.
        var isQuiet = !AbilityManager.Instance.IsBusy && !MatchMgr.m_ListBoard.Exists(static board => board.IsBusy);

        if (MatchBrust)
        {
            // One flag stands for the whole frame, so two matches found together raise the combo
            // once.
            MatchMgr.ComboPlus(true);
            MatchBrust = false;
            MissionMgr.SequenceInit();
        }

        if (isQuiet)
        {
            MatchMgr.ComboText();
            MatchMgr.SetStep(StepType.TimeBomb);
            MatchMgr.m_ListBoard.ForEach(static board => board.m_item?.m_WarpPassCount = 0);
        }
    }

    private static void CheckFood()
    {
        foreach (var exit in Board.ListFoodArvPanel)
        {
            if (exit.m_Board is { m_item: FoodItem, IsDropAnim: false, IsItemBrusting: false } board)
            {
                exit.PlaySpriteTweenScale(ExitPulse);
                board.Take();
            }
        }
    }

    /// <summary>Each ring pulls in at most one plain piece of its colour from the cells that feed it.</summary>
    private static void CheckRing()
    {
        var rings = Board.ListRingPanel;
        // Runs backwards because Pull's callback removes the ring from this list: with index 2
        // gone, indexes 1 and 0 still name the same rings.
        for (var i = rings.Count - 1; i >= 0; i--)
        {
            var cell = rings[i].m_Board;
            for (var side = 0; side < cell.m_PossibleDropDirs.Count; side++)
            {
                if (cell[cell.m_PossibleDropDirs[side]] is { m_item: NormalItem item, IsItemBrusting: false, IsDropAnim: false } source
                    && item.m_Color == rings[i].m_Color)
                {
                    // What is stored is the position in m_PossibleDropDirs, not the direction
                    // itself.
                    cell.SeleteDropIndex = side;
                    Pull(rings[i], source);
                    break;
                }
            }
        }
    }

    private static void Pull(RingPanel ring, Board source)
    {
        var cell = ring.m_Board;
        ring.Brust(source, (_, _) =>
        {
            cell.IsRingBoard = false;
            Board.ListRingPanel.Remove(ring);
        });
    }

    private void Drop()
    {
        foreach (var start in MatchMgr.m_ListDropStart)
        {
            start.GravityDropItemRow(null);
        }
    }
}
