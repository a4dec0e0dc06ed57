namespace TaffyTides.Game;

// What several kinds of piece have in common.
public abstract partial class Item
{
    /// <summary>The flags of the default burst effect.</summary>
    protected const int PowderLayer = 1, FlashLayer = 2;

    protected const float IdlePause = 4;

    /// <summary>Counts the uses of this pooled object; see <see cref="PieceRef"/>.</summary>
    public int Life { get; private set; }

    /// <summary>Puts the picture back on its piece, upright and at its own size.</summary>
    public void ResetPicture()
    {
        var picture = m_SpriteRender.Node;
        (picture.LocalPosition, picture.Rotation, picture.Scale) = (Vector3.Zero, 0, Vector2.One);
    }

    /// <summary>Reports the piece's goal units, once in its life.</summary>
    protected void ReportOnce(MissionType type, params ReadOnlySpan<MissionKind> kinds)
    {
        if (m_MissionApplied)
        {
            return;
        }

        m_MissionApplied = true;
        foreach (var kind in kinds)
        {
            if (kind != MissionKind.None)
            {
                MissionManager.Instance.MissionApply(Node, type, kind);
            }
        }
    }

    /// <summary>The ring and the pop of a coloured piece that has no burst of its own.</summary>
    protected void PlayDefaultBurst(int layers)
    {
        if (m_BrustEffect)
        {
            m_EffectMgr.GetDefaultEffect().DefaultBrustEffect(m_Board.GetBoardPos(), m_Color, layers);
        }

        if (m_BrustSound)
        {
            BoardSounds.Play("combo1");
        }
    }

    /// <summary>The piece's entry of a table by colour. A piece without a colour counts as red.</summary>
    protected T OfOwnColor<T>(IReadOnlyList<T> byColor) => byColor[Math.Clamp((int)m_Color - 1, 0, byColor.Count - 1)];
}
