namespace TaffyTides.Game;

/// <summary>One layer of a cell as a stage file holds it.</summary>
public sealed class PanelData
{
    public PanelType paneltype;

    /// <summary>Hit points or variant; -1 on a plain floor.</summary>
    public int defence;

    /// <summary>A stele's anchor cell or a warp's number.</summary>
    public int value;

    /// <summary>On a conveyer belt, the JSON text of its <see cref="ConveyerBeltInfo"/>.</summary>
    public string? addData;
}
