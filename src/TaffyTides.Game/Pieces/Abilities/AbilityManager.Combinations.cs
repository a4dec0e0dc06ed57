/*
 * Plays what happens when two special pieces are swapped. Each entry point takes the current pair,
 * removes pieces without their own effects, and starts beams, rings or butterflies from cell B.
 * Simple pairs do this at once; the bomb pairs run as routines that wind up first, then remove,
 * call complete and strike. Those with beams also hold the board until half a second after firing.
 * The two beam tables list, for each heading, the neighbours of the centre from which
 * FireHeavyBeams sends a beam.
 */
using static TaffyTides.Game.SQR_DIR;

namespace TaffyTides.Game;

// Two special pieces swapped together. The patterns are centred on the cell that the finger moved onto.
public sealed partial class AbilityManager
{
    private const int CirclingBursts = 5;

    /// <summary>Three rows and three columns: each beam heads one way from three neighbours of the centre.</summary>
    private static readonly (SQR_DIR Heading, SQR_DIR[] From)[] BombLineBeams =
    [
        (TOP, [LEFT, TOP, RIGHT]),
        (BOTTOM, [LEFT, BOTTOM, RIGHT]),
        (RIGHT, [TOP, RIGHT, BOTTOM]),
        (LEFT, [TOP, LEFT, BOTTOM]),
    ];

    /// <summary>
    /// Each heading has three parallel diagonals: the one through the centre and one on either
    /// side.
    /// </summary>
    private static readonly (SQR_DIR Heading, SQR_DIR[] From)[] BombCrossBeams =
    [
        (TOPLEFT, [TOP, LEFT, TOPLEFT]),
        (BOTTOMRIGHT, [BOTTOM, RIGHT, BOTTOMRIGHT]),
        (TOPRIGHT, [TOP, RIGHT, TOPRIGHT]),
        (BOTTOMLEFT, [BOTTOM, LEFT, BOTTOMLEFT]),
    ];

    public void Ability_LineLine(ColorType color)
    {
        var (a, b) = RemoveBoth(SwappedPair.Current);
        // Each beam takes the colour of the piece that matches it: a red column piece swapped with
        // a blue row piece gives a blue row and a red column. If either cell has no piece left by
        // now, both beams use the given colour.
        var (rowColor, columnColor) = (a.m_item, b.m_item) switch
        {
            (LineYItem column, { } row) => (row.m_Color, column.m_Color),
            (LineXItem row, { } column) => (row.m_Color, column.m_Color),
            _ => (color, color),
        };
        Ability_LineX(b, rowColor);
        Ability_LineY(b, columnColor);
    }

    public void Ability_CrossLine(ColorType color)
    {
        var (a, b) = RemoveBoth(SwappedPair.Current);
        // The lines take their colour from the cell that does not hold the cross piece; the
        // diagonals use the given colour.
        var lineColor = ColorOf(b.m_item is LineCItem ? a : b);
        Ability_LineX(b, lineColor);
        Ability_LineY(b, lineColor);
        Ability_Cross(b, color);
    }

    public void Ability_LineXButterfly() => CarryByButterfly(ItemType.Line_X);

    public void Ability_LineYButterfly() => CarryByButterfly(ItemType.Line_Y);

    public void Ability_CrossButterfly() => CarryByButterfly(ItemType.Line_C);

    public void Ability_BombButterfly() => CarryByButterfly(ItemType.Bomb);

    public void Ability_ButterflyButterfly()
    {
        var (a, b) = RemoveBoth(SwappedPair.Current);
        // Three butterflies leave from B, two in the colour of A and one in the colour of B. They
        // carry a butterfly, which sets off nothing on landing.
        foreach (var color in (ColorType[])[ColorOf(a), ColorOf(a), ColorOf(b)])
        {
            Ability_Butterfly(b, color, ItemType.Butterfly);
        }
    }

    /// <summary>
    /// The pair is read now and handed over, because the routine lasts over a second and the
    /// current pair may be another by then.
    /// </summary>
    public void Ability_BombLine(ColorType color, Action complete) => Run(Co_Ability_BombLine(SwappedPair.Current, color, complete));

    public void Ability_BombCross(ColorType color, Action complete) => Run(Co_Ability_BombCross(SwappedPair.Current, color, complete));

    public void Ability_BombBomb(int range, Action complete) => Run(Co_Ability_BombBomb(SwappedPair.Current, range, complete));

    /// <summary>Takes a piece away without its own effect. The combining piece is busy already and is not affected.</summary>
    private static void Remove(Board cell)
    {
        if (cell.IsItemExist)
        {
            cell.CombineBrust(ItemType.None);
        }
    }

    private static SwappedPair RemoveBoth(SwappedPair pair)
    {
        Remove(pair.A);
        Remove(pair.B);
        return pair;
    }

    private static void CircleAround(Board centre)
    {
        var burst = m_EffectMgr.Bomb_LineBrustEffect();
        burst.m_transform = centre.Node;
        burst.LineBombsEffect(centre.GetBoardPos());
        burst.SetInfo(startRadius: 3, centre.Node, speed: 11, pointerScale: new Vector2(1.5f));
    }

    private static IEnumerator<Wait> Co_Ability_BombBomb(SwappedPair pair, int range, Action complete)
    {
        // The dragged bomb can vanish during the waits, so it is looked up afresh after each and
        // its effects are skipped when it is gone.
        var dragged = new PieceRef(pair.A.m_item);
        // Both colours are kept before the first wait, so the blast does not depend on the pieces
        // still being there.
        List<Color> colors = [EffectManager.GetColor(ColorOf(pair.A)), EffectManager.GetColor(ColorOf(pair.B))];
        yield return Wait.Seconds(0.1f);

        if (dragged.Piece?.Node is { } swelling)
        {
            swelling.TweenScale(2, 0.3f);
            swelling.Position += Cell.Nearer(1.5f);
        }

        yield return Wait.Seconds(0.4f);

        if (dragged.Piece is { } bomb)
        {
            Flash(bomb, loop: 1);
        }

        yield return Wait.Seconds(0.4f);

        m_EffectMgr.BombBigEffect(pair.B.GetBoardPos(), colors);
        yield return Wait.Seconds(0.3f);

        BoardSounds.Play("bomb");
        // The waits add up to 1.2 seconds before this. B goes first, then the callback runs, then
        // the rings spread from B's cell.
        Remove(pair.B);
        complete();
        // Unlike the single bomb, this strikes rings alone, with no tips beyond them.
        yield return Wait.For(StrikeInTurn(Rings(pair.B, range), pair.B));
    }

    private void CarryByButterfly(ItemType cargo)
    {
        var pair = SwappedPair.Current;
        // Found while both pieces are still in place, since the removals below may empty the
        // cells.
        var butterfly = pair.Holding(ItemType.Butterfly);
        Remove(pair.Other(butterfly));
        Remove(butterfly);
        // The flight starts at B even if the butterfly was on A, and the colour comes from the
        // butterfly's own cell.
        Ability_Butterfly(pair.B, ColorOf(butterfly), cargo);
    }

    private IEnumerator<Wait> Co_Ability_BombLine(SwappedPair pair, ColorType color, Action complete)
    {
        using var hold = HoldBoard();
        var centre = pair.B.GetBoardPos();
        // The colour of the piece that is not the bomb, used for the column; the row uses the
        // given colour.
        var lineColor = ColorOf(pair.Other(pair.Holding(ItemType.Bomb)));
        // Hidden but not yet removed: the cells keep their pieces until the wind-up is over.
        pair.A.m_item?.SetVisible(false);
        pair.B.m_item?.SetVisible(false);
        m_EffectMgr.ItemChangeEffect(centre, color);
        BoardSounds.Play("lightning");
        for (var i = 0; i < CirclingBursts; i++)
        {
            // With five bursts the half is 2, so this effect shows on the first and third.
            if (i is 0 or CirclingBursts / 2)
            {
                m_EffectMgr.JellyMonEffect(centre);
            }

            CircleAround(pair.B);
            yield return Wait.Seconds(0.3f);
        }

        BoardSounds.Play("butterfly_ready");
        m_EffectMgr.GetLineEffect().LineXEffect(centre, color, new Vector2(1.8f));
        m_EffectMgr.GetLineEffect().LineYEffect(centre, lineColor, new Vector2(1.8f));
        yield return Wait.Seconds(0.2f);

        BoardSounds.Play("line");
        Shake(StrongShake);
        BoardSounds.Play("bomb");
        // Reached after about 1.7 seconds, five bursts of 0.3 and a pause of 0.2. The pieces must
        // go before the beams run, or the blast could meet them still in place.
        RemoveBoth(pair);
        complete();
        FireHeavyBeams(pair.B, BombLineBeams);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> Co_Ability_BombCross(SwappedPair pair, ColorType color, Action complete)
    {
        using var hold = HoldBoard();
        var centre = pair.B.GetBoardPos();
        m_EffectMgr.ItemChangeEffect(centre, color);
        yield return Wait.Seconds(0.4f);

        BoardSounds.Play("crossbomb");
        m_EffectMgr.GetLineEffect().LineCEffect(centre, color, new Vector2(1.2f), false);
        BoardSounds.Play("line");
        // The pieces go 0.1 seconds before the callback and the beams, leaving the centre clear
        // for the diagonals.
        RemoveBoth(pair);
        yield return Wait.Seconds(0.1f);

        complete();
        FireHeavyBeams(pair.B, BombCrossBeams);
        // Keeps the board held while the beams, which run on their own, travel outwards.
        yield return Wait.Seconds(0.5f);
    }

    private void FireHeavyBeams(Board centre, (SQR_DIR Heading, SQR_DIR[] From)[] beams)
    {
        foreach (var (heading, starts) in beams)
        {
            foreach (var start in starts)
            {
                // Four headings with three starts make twelve beams side by side. A start beyond
                // the edge gives no cell, and its beam ends at once.
                Run(BigShot_Dir(centre[start], heading, centre.IsJamBoard, isSkip: false));
            }
        }
    }
}
