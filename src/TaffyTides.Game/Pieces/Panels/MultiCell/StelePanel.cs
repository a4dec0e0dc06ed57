namespace TaffyTides.Game;

/// <summary>A picture buried under several cells, found when its last cover breaks. Its defence number is its shape.</summary>
public sealed class StelePanel : Panel
{
    public List<Board> m_ListSteleBoard { get; private set; } = [];

    /// <summary>The offset from the anchor cell to the middle of a shape.</summary>
    public static Vector3 GetCorrectPos(SteleType steletype)
    {
        var (width, height) = SizeOf(steletype);
        return Cell.Offset((width - 1) / 2f, (height - 1) / 2f);
    }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(Defence);
        m_SpriteRender?.Node.LocalPosition = GetCorrectPos((SteleType)Defence);
    }

    public void SetSteleBoards(SteleType type)
    {
        var (width, height) = SizeOf(type);
        m_ListSteleBoard = [.. m_Board.GetBoardDir(SQR_DIR.BOTTOM, height).SelectMany(row => row.GetBoardDir(SQR_DIR.RIGHT, width))];
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (!m_ListSteleBoard.Exists(cell => cell.GetPanel(PanelType.Stele_Hide) is { Defence: > 0 }))
        {
            BoardSounds.Play("slate_find");

            // The goal icon starts from the picture, so it is reported while the picture is still in its place.
            MissionApply();
            m_ListSteleBoard.ForEach(cell => cell.PanelDestroy(this));
            MatchManager.Instance.ScoreTextShow(DestoryScore, m_Board, ColorType.None);
        }

        Complete(false, this);
    }

    public override void MissionApply() =>
        MissionManager.Instance.MissionApply_Stele(m_SpriteRender?.Node ?? Node, MissionKind.Stele, Defence);

    private static (int Width, int Height) SizeOf(SteleType shape) => shape switch
    {
        SteleType.Stele_2X1 => (2, 1),
        SteleType.Stele_1X2 => (1, 2),
        SteleType.Stele_2X2 => (2, 2),
        SteleType.Stele_3X2 => (3, 2),
        SteleType.Stele_2X3 => (2, 3),
        _ => (1, 1),
    };
}
