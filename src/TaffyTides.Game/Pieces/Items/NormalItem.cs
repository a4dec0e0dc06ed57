/*
 * Starts its effect and sound and completes within the same call, so the cell does not wait for
 * either to end.
 */
namespace TaffyTides.Game;

/// <summary>The plain sweet.</summary>
public sealed class NormalItem : Item, IRainbowBurst
{
    public bool isRainbowBurst { get; set; }

    /// <summary>
    /// With a DestoryScore of 10 and a ComboCnt of 3, a combo gives 30 and a plain match 10.
    /// </summary>
    public override int GetDestoryScore(bool combo) => m_BrustScore ? DestoryScore * (combo ? m_MatchMgr.ComboCnt : 1) : 0;

    public override void Init(Board board, ItemType type, ColorType color)
    {
        base.Init(board, type, color);
        isRainbowBurst = false;
    }

    public override void Brust(Action Complete)
    {
        if (m_BrustEffect && isRainbowBurst)
        {
            isRainbowBurst = false;
            RainbowBurstEffect();
        }
        else if (m_BrustEffect)
        {
            Shatter();
        }

        if (m_BrustSound)
        {
            SoundManager.Instance.PlayEffect("combo1");
        }

        Complete();
    }

    /// <summary>
    /// The cast needs MissionKind to number the colours as ColorType does.
    /// </summary>
    public override void MissionApply() => ReportOnce(MissionType.OrderN, (MissionKind)m_Color);

    public void RainbowBurstEffect() => Shatter();

    private void Shatter() => m_EffectMgr.PieceEffect(m_Board.GetBoardPos(), m_Color);
}
