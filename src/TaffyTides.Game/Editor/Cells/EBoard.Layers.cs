using static TaffyTides.Game.PanelType;

namespace TaffyTides.Game;

// Which slot a layer goes into, what it clears, and what the layer table lets the cell keep.
public sealed partial class EBoard
{
    private const int Floor = -1;

    /// <summary>By a stele's defence, counted from 1: its width and height in cells.</summary>
    private static readonly (int Width, int Height)[] SteleShapes = [(2, 1), (1, 2), (2, 2), (3, 2), (2, 3)];

    private IEnumerable<PanelComp> Layers =>
        new[] { m_DpanelComp, m_SPanelComp, m_MPanelComp, m_BPanelComp, m_FPanelComp, m_WPanelComp }.OfType<PanelComp>();

    /// <summary>The layer table lets a cell with this layer hold a piece.</summary>
    public static bool AllowsPiece(PanelType kind) => Allows(kind, PanelTraits.ItemExist);

    /// <summary>The layer kind lets its cell hold a piece; so does no brush.</summary>
    public static bool CheckPossbleItem(PanelComp? brush) => brush is null || Allows(brush.m_PanelType, PanelTraits.ItemExist);

    /// <summary>The layer kind may share its cell with a goal floor; so may no brush.</summary>
    public static bool CheckPossbleTogetherMission(PanelComp? brush) =>
        brush is null || Allows(brush.m_PanelType, PanelTraits.TogetherMission);

    /// <summary>The cell has a layer, and every layer lets it hold a piece.</summary>
    public bool CheckPossbleItem() => CheckCell(PanelTraits.ItemExist);

    /// <summary>The cell has a layer, and every layer lets it hold a goal floor.</summary>
    public bool CheckBoardMission() => CheckCell(PanelTraits.TogetherMission);

    public void SetPanel(PanelComp? brush, bool save)
    {
        if (brush is null)
        {
            return;
        }

        var kind = brush.m_PanelType;
        if (!CheckPossbleItem(brush))
        {
            ClearItem();
        }

        if (!CheckPossbleTogetherMission(brush))
        {
            ClearGoalFloor();
        }

        if (kind is not (Creator_Empty or Default_Full or Default_Empty) && m_DpanelComp?.m_PanelType != Default_Full)
        {
            PutFloor(CompManager.GetPanelComp(Default_Full, Floor));
        }

        switch (kind)
        {
            case Default_Full:
                PutFloor(brush);
                if (CheckPossbleItem())
                {
                    SetItem(RandomPiece, false);
                }

                break;
            case Default_Empty or Creator_Empty:
                ClearAllButFloor();
                m_DpanelComp = brush;
                Show(DPanel_Img, brush, kind == Creator_Empty);
                break;
            case Jam or Wafer_floor or Stele_Hide:
                if (CheckBoardMission())
                {
                    m_MPanelComp = brush;
                    Show(MPanel_Img, brush);
                }

                break;
            case Stele:
                m_SPanelComp = brush;
                Show(SPanel_Img, brush);
                SPanel_Img.SpriteName = "panel_Stele";
                ShowText(SPanel_Text, m_SPanelValue);
                break;
            case (>= Fixed_Block and <= ConveyerBelt) or (>= Cracker and <= Ring):
                PutBlock(brush);
                if (kind == ConveyerBelt)
                {
                    m_ConveyerBeltInfo = new ConveyerBeltInfo
                    {
                        Type = ConveyerBeltType.Start,
                        Dir_In = ConveyerBeltDir.Left,
                        Dir_Out = ConveyerBeltDir.Left,
                    };
                }
                else if (kind == MagicColor)
                {
                    ClearGoalFloor();
                }

                break;
            case >= Cake_A and <= Cake_D:
                (m_FPanelComp, m_WPanelComp) = (null, null);
                (FPanel_Img.Node, WPanel_Img.Node, WPanel_Text.Node).Hide();
                ClearItem();
                PutBlock(brush);
                break;
            case >= JewelTree_A and <= JewelTree_D:
                ClearAllButFloor();
                PutBlock(brush);
                ShowJewelTree(kind - JewelTree_A);
                break;
            case Bottle_Cage or Ice_Cage or Lolly_Cage:
                m_FPanelComp = brush;
                Show(FPanel_Img, brush);
                break;
            case >= Creator_Key_TimeBomb and <= Creator_Food:
                ClearAllButFloor();
                m_FPanelComp = brush;
                Show(FPanel_Img, brush);
                break;
            case JellyBearStart or FoodArrive or Warp_In or Warp_Out:
                PutMarker(brush);
                break;
        }

        if (save)
        {
            SaveCopyData();
        }
    }

    /// <summary>Places a layer as the author clicked it: a stele over its whole shape, a 2 x 2 object with its four parts.</summary>
    public void SetPanel_Click(PanelComp brush)
    {
        switch (brush.m_PanelType)
        {
            case Stele:
                foreach (var cell in GetSteleBoads(brush.Defence))
                {
                    cell.m_SPanelValue = INDEX;
                    cell.SetPanel(brush, true);
                }

                break;
            case Cake_A or JewelTree_A:
                if (X < MatchDefine.MaxX - 1 && Y < MatchDefine.MaxY - 1)
                {
                    int[] parts = [INDEX, INDEX + 1, INDEX + MatchDefine.MaxX, INDEX + MatchDefine.MaxX + 1];
                    foreach (var (part, index) in parts.Index().Select(each => (each.Index, each.Item)))
                    {
                        Edit_Mgr.GetEBoard(index)?.SetPanel(CompManager.GetPanelComp(brush.m_PanelType + part, brush.Defence), true);
                    }
                }

                break;
            default:
                SetPanel(brush, true);
                break;
        }
    }

    /// <summary>Removes the layer of the brush's slot. Only this cell changes, even for one part of a larger object.</summary>
    public void DeletePanel(PanelComp brush)
    {
        switch (brush.m_PanelType)
        {
            case >= Fixed_Block and <= JewelTree_D:
                ClearBlock();
                break;
            case Jam or Wafer_floor or Stele_Hide:
                ClearGoalFloor();
                break;
            case Stele:
                m_SPanelComp = null;
                m_SPanelValue = 0;
                (SPanel_Img.Node, SPanel_Text.Node).Hide();
                break;
            case Creator_Empty or Default_Empty:
                SetPanel(CompManager.GetPanelComp(Default_Full, Floor), true);
                break;
            case Default_Full:
                ClearAllButFloor();
                m_DpanelComp = null;
                DPanel_Img.Node.SetActive(false);
                Drop_EBoard.HideAll();
                SetPanel(CompManager.GetPanelComp(Default_Empty, Floor), true);
                break;
            case >= JellyBearStart and <= Warp_In:
                m_WPanelComp = null;
                (WPanel_Img.Node, WPanel_Text.Node).Hide();
                break;
            case >= Creator_Key_TimeBomb and <= Lolly_Cage:
                m_FPanelComp = null;
                FPanel_Img.Node.SetActive(false);
                break;
        }

        if (!CheckPossbleItem(brush))
        {
            SetItem(RandomPiece, false);
        }

        SaveCopyData();
    }

    /// <summary>The cells that a stele of this shape anchored here covers; none when it does not fit or meets another stele.</summary>
    public List<EBoard> GetSteleBoads(int defence)
    {
        if (defence < 1 || defence > SteleShapes.Length)
        {
            return [];
        }

        var (width, height) = SteleShapes[defence - 1];
        if (X + width > MatchDefine.MaxX || Y + height > MatchDefine.MaxY)
        {
            return [];
        }

        List<EBoard> cells =
        [
            .. from row in Enumerable.Range(0, height)
               from column in Enumerable.Range(0, width)
               select Edit_Mgr.GetEBoard(INDEX + column + (MatchDefine.MaxX * row)),
        ];
        return cells.Any(cell => cell.m_SPanelComp?.m_PanelType == Stele) ? [] : cells;
    }

    private static bool Allows(PanelType kind, PanelTraits trait) =>
        !Enum.IsDefined(kind) || PanelKinds.Of(kind).Has(trait);

    private bool CheckCell(PanelTraits trait)
    {
        var layers = Layers.ToList();
        return layers.Count > 0 && (m_DpanelComp is null || Enum.IsDefined(m_DpanelComp.m_PanelType))
            && layers.All(layer => Allows(layer.m_PanelType, trait));
    }

    private static void Show(Image image, PanelComp brush, bool isShown = true)
    {
        (image.Sprite, image.Color) = (brush.m_Image?.Sprite, brush.m_Image?.Color ?? Color.White);
        (image.Node.Rotation, image.Node.Scale) = (0, Vector2.One);
        image.Node.SetActive(isShown);
    }

    private static void ShowText(Label label, int value)
    {
        label.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        label.Node.SetActive(true);
    }

    /// <summary>A full floor shows the checker's two sprites by the cell's parity, in the brush's colour.</summary>
    private void PutFloor(PanelComp? brush)
    {
        if (brush is null)
        {
            return;
        }

        m_DpanelComp = brush;
        Show(DPanel_Img, brush);
        DPanel_Img.SpriteName = INDEX % 2 == 0 ? D_Panel1 : D_Panel2;
    }

    private void PutBlock(PanelComp brush)
    {
        m_BPanelComp = brush;
        Show(BPanel_Img, brush);
        BPanel_Img.Size = new Vector2(EBoardLayout.Size);
        BPanel_Img.Node.LocalPosition = new Vector3(EBoardLayout.Size / 2, -EBoardLayout.Size / 2, 0);
        BPanel_Img_Sub.Node.SetActive(false);
    }

    /// <summary>Each part of a jewel tree draws the whole tree over the block, so that any part alone still shows it.</summary>
    private void ShowJewelTree(int part)
    {
        var (right, down) = (part % 2, part / 2);
        BPanel_Img.Size = new Vector2(2 * EBoardLayout.Size);
        BPanel_Img.Node.LocalPosition = new Vector3(EBoardLayout.Size * (1 - right), -EBoardLayout.Size * (1 - down), 0);
    }

    private void PutMarker(PanelComp brush)
    {
        var kind = brush.m_PanelType;
        m_WPanelComp = brush;
        m_WPanelValue = brush.Value;

        // A marker's picture covers its cell and draws the mark at the edge it stands for: a warp out's near the top,
        // around (40, -10), the others' near the bottom, around (40, -70). So it stays centred, inside its own cell.
        Show(WPanel_Img, brush);
        if (kind is Warp_In or Warp_Out)
        {
            ShowText(WPanel_Text, m_WPanelValue);
        }
        else
        {
            WPanel_Text.Node.SetActive(false);
        }
    }

    private void ClearGoalFloor()
    {
        m_MPanelComp = null;
        MPanel_Img.Node.SetActive(false);
    }

    private void ClearBlock()
    {
        m_BPanelComp = null;
        (BPanel_Img.Node, BPanel_Img_Sub.Node).Hide();
    }

    /// <summary>What a hole, a dispenser or a jewel tree leaves of a cell: its floor slot.</summary>
    private void ClearAllButFloor()
    {
        (m_SPanelComp, m_MPanelComp, m_BPanelComp, m_FPanelComp, m_WPanelComp) = (null, null, null, null, null);
        (m_SPanelValue, m_WPanelValue) = (0, 0);
        (SPanel_Img.Node, SPanel_Text.Node, MPanel_Img.Node, BPanel_Img.Node).Hide();
        (BPanel_Img_Sub.Node, FPanel_Img.Node, WPanel_Img.Node, WPanel_Text.Node).Hide();
        ClearItem();
        KeptPanels.Clear();
    }
}
