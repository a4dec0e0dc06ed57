namespace TaffyTides.Game;

/// <summary>The layers of one cell, in the order they are laid.</summary>
public sealed class Pannels
{
    public List<PanelData> listinfo = [];
}
