namespace TaffyTides.Game;

/// <summary>A layer that only marks its cell and refuses every hit.</summary>
public abstract class MarkPanel : Panel
{
    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(def);
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}
