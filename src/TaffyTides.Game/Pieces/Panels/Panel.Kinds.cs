namespace TaffyTides.Game;

// What several kinds of layer have in common.
public abstract partial class Panel
{
    protected static EffectManager Effects => EffectManager.Instance;

    protected Vector3 CellPosition => m_Board.GetBoardPos();

    /// <summary>Shows the picture of a level; the highest picture stands for every level above it.</summary>
    protected void ShowLevel(int level) => SetSprite(Math.Min(level, List_Sprite.Count));

    protected void Report(MissionType type, MissionKind kind) => MissionManager.Instance.MissionApply(Node, type, kind);
}
