/*
 * Runs the rainbow's effects, each as a routine that the turn waits for. A lone rainbow or one
 * with an ordinary partner sends streaks to the sweets of one colour and bursts them together.
 * With a special partner, matching pieces are first turned into the partner's kind and then burst
 * in turn, while two rainbows strike the board ring by ring around the aimed cell. Targets that
 * must survive a wait are kept as PieceRef and their cell is looked up again afterwards, since a
 * piece may have moved or gone.
 */
namespace TaffyTides.Game;

// The rainbow: alone, with an ordinary partner, with a special piece and with another rainbow.
public sealed partial class AbilityManager
{
    private const float StreakTime = 0.6f;
    private const float ConvertedBurstGap = 0.05f;
    private const int WholeBoardRings = 8;
    /// <summary>
    /// Counted from 1, so the rain falls as the ring with index 4 is struck.
    /// </summary>
    private const int RainRing = 5;

    public void Ability_Rainbow(Board board, Action complete) =>
        Run(Co_Ability_RainBowColorBrust(board, m_MatchMgr.GetRandomColor(), complete));

    public void Ability_RainbowNormal(Board board, Action complete)
    {
        // Current throws when there is no swap, so this may be called only for a combination. A
        // partner cell that is already empty gives a random colour instead.
        var color = SwappedPair.Current.Other(board) is { m_item: { } partner } ? partner.m_Color : m_MatchMgr.GetRandomColor();
        Run(Co_Ability_RainBowColorBrust(board, color, complete));
    }

    public void Ability_RainbowButterfly(Board board) => Run(Co_Ability_RainBowChangeItem(board, ItemType.Butterfly));

    public void Ability_RainbowLine(Board board) => Run(Co_Ability_RainBowChangeItem(board, ItemType.Line_X));

    public void Ability_RainbowCross(Board board) => Run(Co_Ability_RainBowChangeItem(board, ItemType.Line_C));

    public void Ability_RainbowBomb(Board board) => Run(Co_Ability_RainBowChangeItem(board, ItemType.Bomb));

    public void Ability_RainbowRainbow(Board board, Action? complete) => Run(Co_Ability_RainbowRainbow(board, complete));

    /// <summary>Makes a piece that a streak has reached swell, spin and tremble until it bursts.</summary>
    private static Tween Enchant(Item piece)
    {
        const float Sway = 0.02f;

        // The picture moves, not the piece, which may be falling meanwhile.
        var picture = piece.m_SpriteRender.Node;
        // Finishes earlier tweens on the picture, so that they do not pull against the new
        // sequence.
        Tweens.Complete(picture);
        return picture.Sequence()
            .AppendInterval(0.1f)
            .Append(picture.TweenScale(1.4f, 0.1f).Ease(Ease.OutBack))
            .Append(picture.TweenRotate(360, 0.75f).Relative().Ease(Ease.OutQuart))
            .Append(picture.TweenLocalMoveX(-Sway, 0.02f))
            .Append(picture.TweenLocalMoveX(2 * Sway, 0.02f).Loops(20, LoopType.Yoyo))
            .OnComplete(() =>
            {
                m_EffectMgr.ItemChangeEffect(piece.Node.Position, piece.m_Color);
                piece.ResetPicture();
            });
    }

    /// <summary>
    /// Plain pieces can be changed, and pieces already of the wanted kind are included. Line_X
    /// stands for both directions here, so a LineYItem counts as well.
    /// </summary>
    private static bool CanBecome(ItemType type, Item piece) =>
        piece is NormalItem || piece.m_ItemType == type || (type == ItemType.Line_X && piece is LineYItem);

    private IEnumerator<Wait> Co_Ability_RainBowColorBrust(Board board, ColorType color, Action complete)
    {
        BoardSounds.Play("Pop");
        (board.m_item as RainbowItem)?.RiseAndSpin();
        yield return Wait.Seconds(0.7f);

        // ToList fixes the choice now. This routine takes no hold, so the pieces may fall while
        // the streaks fly, and each is later burst wherever it has got to.
        var targets = m_MatchMgr.m_ListBoard
            .Where(cell => HasSweetOf(cell, color) && !cell.IsDropAnim && !cell.IsItemBrusting)
            .Select(cell => new PieceRef(cell.m_item))
            .ToList();
        List<Tween> spells = [];
        foreach (var target in targets)
        {
            SendStreak(board.Node, target, color, spells);
        }

        yield return Wait.Seconds(1);

        // A streak lands after 0.6 seconds and the enchantment lasts about 1.4, so after this
        // one-second wait it is still running. Completing it ends the trembling before the pieces
        // burst.
        spells.ForEach(spell => spell.Complete());
        foreach (var cell in targets.Select(target => target.Cell).OfType<Board>())
        {
            if (cell.m_item is IRainbowBurst piece)
            {
                // Must be set before Pick, which starts the hit, so that the piece can tell what
                // burst it.
                piece.isRainbowBurst = true;
            }

            Pick(cell);
            SpreadJam(board, cell);
        }

        BoardSounds.Play("bomb");
        Shake(StrongShake);
        yield return Wait.Frame;

        complete();
    }

    /// <summary>
    /// Fills spells later, from the callback at the end of each streak, so the list is still empty
    /// when this returns. StreakTime has to stay below the caller's one-second wait, or an
    /// enchantment would miss being completed.
    /// </summary>
    private static void SendStreak(Node from, PieceRef target, ColorType color, List<Tween> spells)
    {
        if (target.Cell is not { } cell)
        {
            return;
        }

        // A streak puts its two ends back where it found them, so it is aimed at the cell, which never moves.
        m_EffectMgr.GetRainbowConvertEffect(color).SetInfo(from, cell.Node, StreakTime, color, null, () =>
        {
            if (target.Piece is { } piece)
            {
                spells.Add(Enchant(piece));
            }
        });
        BoardSounds.Play("swish");
    }

    private IEnumerator<Wait> Co_Ability_RainBowChangeItem(Board board, ItemType type)
    {
        using var hold = HoldBoard();
        var pair = SwappedPair.Around(board);
        var partnerCell = pair.Other(board);
        var color = ColorOf(partnerCell);
        // The partner is first in the list, so it bursts with no delay, ahead of the converted
        // pieces. Its colour and cell are read before the wait, while the swap is still known.
        List<PieceRef> toBurst = [new(partnerCell.m_item)];
        m_EffectMgr.BonusItemChangeEffect(pair.B.GetBoardPos());
        BoardSounds.Play("ch_2");
        yield return Wait.Seconds(0.2f);

        var cells = m_MatchMgr.m_ListBoard.FindAll(cell =>
            cell != partnerCell && !cell.IsItemBrusting && cell.m_item is { } piece && piece.m_Color == color && CanBecome(type, piece));
        Rng.Rules.Shuffle(cells);
        foreach (var cell in cells)
        {
            // The direction is drawn anew for each cell, so one combination can give lines of both
            // kinds. The reference follows the new piece, not the one it replaced.
            toBurst.Add(new PieceRef(cell.GenItem(type == ItemType.Line_X ? LineItem.EitherKind() : type, color, false, false)));
            BoardSounds.Play("tm");
            m_EffectMgr.ItemChangeEffect(cell.GetBoardPos(), color);
            SpreadJam(pair.B, cell);
        }

        yield return Wait.Seconds(0.7f);

        foreach (var (turn, piece) in toBurst.Index())
        {
            if (piece.Cell is { } cell)
            {
                // Delays grow by 0.05 seconds: the partner at 0, the first converted piece at
                // 0.05, the second at 0.1. A piece that has left the board is skipped but keeps
                // its turn, leaving a gap.
                Pick(cell, turn * ConvertedBurstGap);
            }
        }
    }

    private IEnumerator<Wait> Co_Ability_RainbowRainbow(Board board, Action? complete)
    {
        // Noted before the waits, because the swap may no longer be recorded when the blast needs
        // both cells.
        var pair = SwappedPair.Around(board);
        using (HoldBoard())
        {
            yield return Wait.Seconds(0.3f);
        }

        var upper = ShowBigRainbow(new Vector3(2.7f, -0.5f, 0), angle: 180);
        yield return Wait.Seconds(0.5f);

        var lower = ShowBigRainbow(new Vector3(-2.7f, -3.5f, -1), angle: 0);
        yield return Wait.Seconds(1.8f);

        upper.Restore();
        lower.Restore();
        complete?.Invoke();
        Remove(board);
        Remove(pair.Other(board));
        // The loop has no wait in it, so the strikes for all rings are issued in one step, from
        // the inside outwards.
        foreach (var (index, ring) in Rings(pair.B, WholeBoardRings).Index())
        {
            if (index + 1 == RainRing)
            {
                ring.ForEach(cell => m_EffectMgr.GetLineEffect().LineYEffect(cell.GetBoardPos(), ColorType.BLUE, new Vector2(0.5f)));
            }

            StrikeAll(ring, pair.B);
            BoardSounds.Play("bomb");
        }
    }

    /// <summary>
    /// Places the arch relative to this manager's node. The caller owns the result and has to call
    /// Restore on it.
    /// </summary>
    private RainbowBigEffect ShowBigRainbow(Vector3 offset, float angle)
    {
        var arch = m_EffectMgr.RainbowBigBrustEffect();
        arch.SetInit(Node.Position + offset, angle);
        return arch;
    }
}
