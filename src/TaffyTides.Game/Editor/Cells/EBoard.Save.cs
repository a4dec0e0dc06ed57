namespace TaffyTides.Game;

// Writing a cell into the edited record, and what the cell keeps that no brush can show.
public sealed partial class EBoard
{
    /// <summary>Layers that were loaded but that no brush shows. They are written back until the cell is cleared.</summary>
    public List<PanelData> KeptPanels { get; } = [];

    /// <summary>A loaded piece that no brush shows; written back until the cell gets another piece or loses its own.</summary>
    public (ItemType Kind, ColorType Colour)? KeptItem { get; set; }

    /// <summary>Writes the cell into the edited record at its index.</summary>
    public void SaveCopyData()
    {
        var shown = Drop_EBoard.Shown();
        CCS.DropDirs[INDEX] = shown.Length == 0 ? [DROP_DIR.U] : shown;
        CCS.panels[INDEX].listinfo = [.. WrittenPanels(), .. KeptPanels];
        (CCS.items[INDEX], CCS.colors[INDEX]) = m_ItemComp is { } piece ? (piece.m_ItemType, piece.m_ColorType)
            : KeptItem ?? (ItemType.None, ColorType.None);
        Edit_Mgr.TextInfoUpdate();
    }

    /// <summary>The layers of the slots, in the order D, S, M, B, F, W.</summary>
    public IEnumerable<PanelData> WrittenPanels()
    {
        PanelData Entry(PanelComp brush, int value) => new()
        {
            paneltype = brush.m_PanelType,
            defence = brush.Defence,
            value = value,
            addData = brush.m_PanelType == PanelType.ConveyerBelt ? RecordJson.Write(m_ConveyerBeltInfo) : null,
        };

        return new (PanelComp? Brush, int Value)[]
        {
            (m_DpanelComp, 0), (m_SPanelComp, m_SPanelValue), (m_MPanelComp, 0), (m_BPanelComp, 0), (m_FPanelComp, 0), (m_WPanelComp, m_WPanelValue),
        }.Where(slot => slot.Brush is not null).Select(slot => Entry(slot.Brush!, slot.Value));
    }
}
