/*
 * Runs the blasts of the jelly monster and the ghost as routines under Run, so the turn counts
 * each as busy until its last step. Both take HoldBoard before touching cells, which keeps falls
 * and matches from moving the pieces they aim at. The monster's blast strikes the rings around a
 * cell and ends by entering the matching step. The ghost's routine draws beams to a few plain
 * pieces, turns those into bombs, and reports completion only after its hold has ended.
 */
namespace TaffyTides.Game;

// The explosions of the jelly monster and the ghost.
public sealed partial class AbilityManager
{
    private const int GhostBombs = 3;

    public void Ability_JellyMon(Board board, int range, Action complete) => Run(Co_Ability_JellyMon(board, range, complete));

    public void Ability_Ghost(Board board, Action? complete, bool iscombine) => Run(Co_Ability_Ghost(board, complete, iscombine));

    /// <summary>Leaves the wait for the player, so that no swap starts while an effect is on its way.</summary>
    internal static void EnterMatching()
    {
        if (m_MatchMgr.m_StepType != StepType.Matching)
        {
            m_MatchMgr.SetStep(StepType.Matching);
        }
    }

    /// <summary>
    /// Deals with the other piece of the swap before the ghost starts. SwappedPair.Around returns
    /// the same cell twice when no swap is involved, so partner can then be the ghost's own cell.
    /// </summary>
    private static void BurstGhostPartner(Board partner)
    {
        // A piece that nothing bursts, such as a food, was dragged off its cell and has to go back.
        if (!partner.IsNowItemBrust)
        {
            partner.m_item?.Node.Position = partner.GetBoardPos();
        }

        Land(partner);
    }

    private static List<Board> ChooseHauntedCells()
    {
        var cells = m_MatchMgr.m_ListBoard.FindAll(cell => cell.m_item is NormalItem && !cell.IsItemBrusting);
        // With three candidates or fewer each is taken, so no random draw is spent; with four, the
        // shuffle decides which one is left out. FindAll made a new list, so shuffling leaves the
        // order of m_ListBoard alone.
        if (cells.Count > GhostBombs)
        {
            Rng.Rules.Shuffle(cells);
        }

        return [.. cells.Take(GhostBombs)];
    }

    private IEnumerator<Wait> Co_Ability_JellyMon(Board board, int range, Action complete)
    {
        using var hold = HoldBoard();
        Shake(StrongShake);
        BoardSounds.Play("bomb");
        var around = Rings(board, range).SelectMany(ring => ring);
        // When another piece is to follow in this cell, completion comes first and the cell gets
        // no strike of its own here. Otherwise the cell is struck too, and completion waits until
        // its burst is over.
        if (board.IsItemHaveNextItem)
        {
            complete();
            StrikeAll(around, board);
        }
        else
        {
            Strike(board);
            foreach (var cell in around)
            {
                if (cell.m_item is { } piece)
                {
                    m_EffectMgr.ItemChangeEffect(cell.GetBoardPos(), piece.m_Color);
                }

                Strike(cell);
                SpreadJam(board, cell);
            }

            yield return Wait.Until(() => !board.IsItemBrusting);
            complete();
        }

        EnterMatching();
    }

    private IEnumerator<Wait> Co_Ability_Ghost(Board board, Action? complete, bool iscombine)
    {
        // Noted before the first wait, because the cell may hold something else by the time the
        // ghost's size and visibility are restored.
        var ghost = new PieceRef(board.m_item);
        using (HoldBoard())
        {
            if (iscombine)
            {
                BurstGhostPartner(SwappedPair.Around(board).Other(board));
            }

            if (m_MatchMgr.FocusContainsItem<GhostItem>())
            {
                m_MatchMgr.FocusInit();
            }

            (ghost.Piece as GhostItem)?.Loom();
            BoardSounds.Play("ghost_sound");
            var haunted = ChooseHauntedCells();
            foreach (var cell in haunted)
            {
                var beam = m_EffectMgr.GetGhostEffect();
                // Without a ghost to start from, the beam leaves from the cell itself.
                beam.SetInfo(ghost.Piece?.Node ?? board.Node, cell.Node);
                beam.BeamEnd(cell.GetBoardPos());
            }

            yield return Wait.Seconds(0.4f);

            // A cell that something else is bursting by now would swallow its bomb.
            foreach (var cell in haunted.Where(cell => !cell.IsItemBrusting && cell.IsPanelItemExist))
            {
                cell.GenItem(ItemType.Bomb, ColorType.Rnd, false, false);
                // The bomb gets a 0.4 second delay, while the hold ends after 0.3 and completion
                // comes after 0.6. Changing one of these waits shifts the bursts against the end
                // of the hold.
                Pick(cell, 0.4f);
                SpreadJam(board, cell, 0.8f);
            }

            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.Seconds(0.3f);

        // Undoes the enlargement from Loom, if the ghost can still be reached.
        ghost.Piece?.Node.SetScale(1);
        ghost.Piece?.SetVisible(true);
        complete?.Invoke();
    }
}
