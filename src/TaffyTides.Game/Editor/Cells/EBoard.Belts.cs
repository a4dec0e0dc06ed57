namespace TaffyTides.Game;

// Belts drawn by dragging, their pictures, and the wheel that turns their ends and numbers the warps.
public sealed partial class EBoard
{
    private const int Sides = 4;

    /// <summary>Turns the cells of a finished belt drag into a Start, Mid cells and an End.</summary>
    public static void ConveyerBeltSetting()
    {
        var cells = List_EBoard;
        if (Host.Find<EditorManager>()?.SelectComp is not PanelComp { m_PanelType: PanelType.ConveyerBelt } || cells.Count < 2)
        {
            return;
        }

        var first = cells[0];
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            cell.m_ConveyerBeltInfo = new ConveyerBeltInfo
            {
                Type = i == 0 ? ConveyerBeltType.Start : i == cells.Count - 1 ? ConveyerBeltType.End : ConveyerBeltType.Mid,
                Dir_In = i == 0 ? ConveyerBeltDir.Left : SideToward(cell, cells[i - 1]),
                Dir_Out = i == cells.Count - 1 ? ConveyerBeltDir.Right : SideToward(cell, cells[i + 1]),
                WaropIndex = first.INDEX,
            };
        }

        foreach (var cell in cells.ToList())
        {
            cell.ConveyerBeltUpdate(true);
        }
    }

    /// <summary>Redraws a belt cell, and closes the loop when its two ends meet facing each other.</summary>
    public void ConveyerBeltUpdate(bool save)
    {
        var info = m_ConveyerBeltInfo;
        var picture = BPanel_Img.Node;
        var isStraight = Math.Abs(info.Dir_In - info.Dir_Out) == 2;
        var isMirrored = !isStraight && Next(info.Dir_Out) != info.Dir_In;
        BPanel_Img.SpriteName = isStraight ? ConveyerBelt1 : ConveyerBelt2;
        (picture.Rotation, picture.Scale) = (AngleOf(info.Dir_In), new Vector2(1, isMirrored ? -1 : 1));

        // A stage as it is read keeps its belts as they are: only an edit closes a loop.
        if (save && info.Type != ConveyerBeltType.Mid && OtherEnd() is { } other && IsArroundBoard(this, other))
        {
            var (start, end) = info.Type == ConveyerBeltType.Start ? (this, other) : (other, this);
            if (start.m_ConveyerBeltInfo.Dir_In == SideToward(start, end) && end.m_ConveyerBeltInfo.Dir_Out == SideToward(end, start))
            {
                (start.m_ConveyerBeltInfo.Type, end.m_ConveyerBeltInfo.Type) = (ConveyerBeltType.Mid, ConveyerBeltType.Mid);
                other.ConveyerBeltUpdate(true);
            }
        }

        ShowGate();
        if (save)
        {
            SaveCopyData();
        }
    }

    /// <summary>The side of cell <paramref name="from"/> that faces cell <paramref name="to"/>; only columns and rows are compared.</summary>
    private static ConveyerBeltDir SideToward(EBoard from, EBoard to) =>
        to.X < from.X ? ConveyerBeltDir.Left
        : to.X > from.X ? ConveyerBeltDir.Right
        : to.Y < from.Y ? ConveyerBeltDir.Top
        : ConveyerBeltDir.Bottom;

    private static ConveyerBeltDir Next(ConveyerBeltDir side) => (ConveyerBeltDir)(((int)side + 1) % Sides);

    private static ConveyerBeltDir Previous(ConveyerBeltDir side) => (ConveyerBeltDir)(((int)side + Sides - 1) % Sides);

    /// <summary>The turn that brings the left edge of a belt's picture to a side.</summary>
    private static float AngleOf(ConveyerBeltDir side) => (int)side * -90;

    private bool IsBelt => m_BPanelComp?.m_PanelType == PanelType.ConveyerBelt;

    /// <summary>The End of this Start's belt, or the Start of this End's.</summary>
    private EBoard? OtherEnd()
    {
        var wanted = m_ConveyerBeltInfo.Type == ConveyerBeltType.Start ? ConveyerBeltType.End : ConveyerBeltType.Start;
        return Edit_Mgr.m_ListEBoard.FirstOrDefault(cell => cell != this && cell.IsBelt
            && cell.m_ConveyerBeltInfo.Type == wanted && cell.m_ConveyerBeltInfo.WaropIndex == m_ConveyerBeltInfo.WaropIndex);
    }

    /// <summary>An open end shows its gate on its open side: the entry of a Start, the exit of an End.</summary>
    private void ShowGate()
    {
        var info = m_ConveyerBeltInfo;
        BPanel_Img_Sub.Node.SetActive(info.Type != ConveyerBeltType.Mid);
        BPanel_Img_Sub.SpriteName = ConveyerBelt3;
        BPanel_Img_Sub.Node.Rotation = AngleOf(info.Type == ConveyerBeltType.Start ? info.Dir_In : info.Dir_Out);
    }

    private void TurnWheel(bool isUp)
    {
        if (Edit_Mgr.isControl)
        {
            if (m_WPanelComp?.m_PanelType is PanelType.Warp_Out or PanelType.Warp_In)
            {
                m_WPanelValue = Math.Max(0, m_WPanelValue + (isUp ? 1 : -1));
                ShowText(WPanel_Text, m_WPanelValue);
                SaveCopyData();
            }

            return;
        }

        if (!IsBelt || m_ConveyerBeltInfo.Type == ConveyerBeltType.Mid)
        {
            return;
        }

        var info = m_ConveyerBeltInfo;
        var turn = isUp ? (Func<ConveyerBeltDir, ConveyerBeltDir>)Previous : Next;
        if (info.Type == ConveyerBeltType.End)
        {
            info.Dir_Out = turn(info.Dir_Out);
        }
        else
        {
            info.Dir_In = turn(info.Dir_In);
        }

        ConveyerBeltUpdate(true);
    }
}
