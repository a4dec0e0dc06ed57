/*
 * Gives each booster as a routine that first waits for a running swap and then plays its effects
 * and hits. Counted wraps the whole of it, so the wait for the swap is counted too. Each strike
 * enters matching before it touches a piece and adds to the combo once, however many pieces it
 * hits.
 */
namespace TaffyTides.Game;

// The three boosters. The stage screen starts each routine; none of them charges a move.
public sealed partial class AbilityManager
{
    private const float ThunderFuse = 1;

    public IEnumerator<Wait> Hammer(Board board) => Counted(AfterSwap(Co_Hammer(board)));

    public IEnumerator<Wait> CrossBomb(Board board) => Counted(AfterSwap(Co_CrossBomb(board)));

    public IEnumerator<Wait> ColorThunder(Board board) => Counted(AfterSwap(Co_ColorThunder(board)));

    /// <summary>The player may start a swap while a booster winds up, and its two pieces must not be hit halfway.</summary>
    private IEnumerator<Wait> AfterSwap(IEnumerator<Wait> strike)
    {
        yield return Wait.Until(() => !m_MatchMgr.isSwitching);
        yield return Wait.For(strike);
    }

    private IEnumerator<Wait> Co_Hammer(Board board)
    {
        EnterMatching();
        m_EffectMgr.CashItem1Effect(board.GetBoardPos(), 0.1f);
        m_EffectMgr.CashHammerEffect(board.GetBoardPos());
        BoardSounds.Play("Hammer");
        Shake(LightShake);
        Pick(board);
        m_MatchMgr.ComboPlus(false);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_CrossBomb(Board board)
    {
        EnterMatching();
        // Read before Pick, which may take away the piece that has the colour.
        var color = ColorOf(board);
        m_EffectMgr.CashBombEffect(board.GetBoardPos());
        BoardSounds.Play("CrossBombCash");
        Shake(StrongShake);
        // The beams start at the neighbours, so the chosen cell needs its own hit.
        Pick(board);
        Ability_LineX(board, color);
        Ability_LineY(board, color);
        m_MatchMgr.ComboPlus(false);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_ColorThunder(Board board)
    {
        EnterMatching();
        var color = ColorOf(board);
        // The filter runs as the loop reaches each cell, about 0.05 seconds apart, so a cell is
        // judged by what it holds then. With no colour nothing matches, but the sound, combo and
        // shake still follow.
        foreach (var cell in m_MatchMgr.m_ListBoard.Where(cell => color != ColorType.None && HasSweetOf(cell, color)))
        {
            // The delay counts from each cell's own turn: with ten cells, the last is picked at
            // about 0.45 seconds and its delay ends near 1.45.
            Pick(cell, ThunderFuse);
            var bolt = m_EffectMgr.GetRainbowEffect();
            yield return Wait.Seconds(0.05f);

            BoardSounds.Play("RainbowBubble");
            bolt.SetInfo(board.Node, cell.Node);
            SpreadJam(board, cell, 0.1f);
            m_EffectMgr.RainbowItemBurstffect(cell.GetBoardPos());
        }

        BoardSounds.Play("lightning");
        m_MatchMgr.ComboPlus(false);
        Shake(MediumShake);
        yield return Wait.Frame;
    }
}
