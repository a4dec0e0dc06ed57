namespace TaffyTides.Game;

// The piece, the drop arrows and the focus mark of a cell.
public sealed partial class EBoard
{
    /// <summary>The piece that a cell gets back when its own is taken away: a normal one of any colour.</summary>
    private static ItemComp? RandomPiece => CompManager.GetItemComp(ItemType.Normal, ColorType.Rnd);

    /// <summary>Places a piece, when the cell allows one.</summary>
    public void SetItem(ItemComp? brush, bool save)
    {
        if (brush is null || !CheckPossbleItem())
        {
            return;
        }

        m_ItemComp = brush;
        KeptItem = null;
        (Item_Img.Sprite, Item_Img.Color) = (brush.m_Image?.Sprite, brush.m_Image?.Color ?? Color.White);
        Item_Img.Node.SetActive(true);
        if (save)
        {
            SaveCopyData();
        }
    }

    /// <summary>Takes the piece away. With Control held the cell stays empty; otherwise a random normal piece takes its place.</summary>
    public void DeleteItem(ItemComp? brush)
    {
        ClearItem();
        if (Edit_Mgr.isControl)
        {
            SaveCopyData();
        }
        else
        {
            SetItem(RandomPiece, true);
        }
    }

    public void SetDropDir(DropComp brush, bool save)
    {
        Drop_EBoard.ArrowOf(brush.m_DropDir).SetActive(true);
        if (save)
        {
            SaveCopyData();
        }
    }

    public void DeleteDropDir(DropComp? brush)
    {
        Drop_EBoard.HideAll();
        SaveCopyData();
    }

    /// <summary>Shows the arrows of the directions, without writing the cell.</summary>
    public void IninDropDir(IEnumerable<DROP_DIR> directions)
    {
        Drop_EBoard.HideAll();
        foreach (var direction in directions.Where(Enum.IsDefined))
        {
            Drop_EBoard.ArrowOf(direction).SetActive(true);
        }
    }

    public void SetEtc(EtcComp? brush)
    {
        if (brush?.m_EtcType != EtcType.Focus)
        {
            return;
        }

        Etc_Img.Node.SetActive(true);
        if (!CCS.focus.Contains(INDEX))
        {
            CCS.focus.Add(INDEX);
        }

        Edit_Mgr.TextInfoUpdate();
    }

    public void DeleteEtc(EtcComp? brush)
    {
        if (brush?.m_EtcType != EtcType.Focus)
        {
            return;
        }

        Etc_Img.Node.SetActive(false);
        CCS.focus.RemoveAll(cell => cell == INDEX);
        Edit_Mgr.TextInfoUpdate();
    }

    /// <summary>Hides the focus mark without touching the record, before a load.</summary>
    public void HideEtc() => Etc_Img.Node.SetActive(false);

    /// <summary>Takes the piece away without writing the cell.</summary>
    public void ClearItem()
    {
        m_ItemComp = null;
        KeptItem = null;
        Item_Img.Node.SetActive(false);
    }
}
