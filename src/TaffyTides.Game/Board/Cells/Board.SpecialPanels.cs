/*
 * Lays the markers that steer or feed pieces and files them in lists shared by the whole stage,
 * not in the cell's m_listPanel, so GetPanel and the trait checks do not see them. GenSpecialPanel
 * builds each one through NewPanel and, for a warp, also links the cell to its partner.
 * SpecialPanelDestory empties the shared lists, while a cell's own warp links and belt flag are
 * cleared when it is vacated.
 */
namespace TaffyTides.Game;

// Belts, warps, food exits and bear starts. They stay outside the stack of layers, so no hit reaches them.
public sealed partial class Board
{
    public bool IsConveyerBeltBoard { get; private set; }

    public bool IsWarpInBoard => m_warpInPanel is not null;

    public bool IsWarpOutBoard => m_warpOutPanel is not null;

    /// <summary>On a warp's exit, the cell of its entrance.</summary>
    public Board? m_warpInBoard { get; private set; }

    /// <summary>On a warp's entrance, the cell of its exit.</summary>
    public Board? m_warpOutBoard { get; private set; }

    public Panel? m_warpInPanel { get; private set; }

    public Panel? m_warpOutPanel { get; private set; }

    /// <summary>
    /// These are the types GenSpecialPanel has a case for; any other type passes through its switch
    /// and lays nothing.
    /// </summary>
    public static bool IsSpecialPanel(PanelType type) => type
        is PanelType.ConveyerBelt or PanelType.JellyBearStart or PanelType.FoodArrive or PanelType.Warp_In or PanelType.Warp_Out;

    public static void SpecialPanelDestory()
    {
        // The count is shared by the stage and only ever raised while laying, so without this
        // reset it would carry over and loosen the limit in CanLeave.
        WarpCount = 0;
        RestoreAll(ListWarpPanel);
        RestoreAll(ListFoodArvPanel);
        RestoreAll(ListBearStartPanel);
        RestoreAll(ListConveyerBeltPanel);
    }

    public void GenSpecialPanel(PanelType type, int def, int val, string? addInfo)
    {
        var exit = GetDropPanelPostion(type, 0).XY();
        switch (type)
        {
            case PanelType.ConveyerBelt:
                ListConveyerBeltPanel.Add((ConveyerBeltPanel)NewPanel(type, def, val, addInfo));
                IsConveyerBeltBoard = true;
                break;
            case PanelType.JellyBearStart:
                // Sits on the cell's lower edge whatever the drop direction, and is not turned to
                // it.
                ListBearStartPanel.Add(NewPanel(type, def, val, addInfo, new Vector2(0, -HalfCell)));
                break;
            case PanelType.FoodArrive:
                ListFoodArvPanel.Add(AlongStream(exit));
                break;
            case PanelType.Warp_Out:
                // The sign is flipped because pieces come in at the side opposite to the one they
                // leave by.
                ListWarpPanel.Add(m_warpOutPanel = Warp(-exit));
                m_warpInBoard = FindWarpPartner(PanelType.Warp_In, val);
                break;
            case PanelType.Warp_In:
                ListWarpPanel.Add(m_warpInPanel = Warp(exit));
                m_warpOutBoard = FindWarpPartner(PanelType.Warp_Out, val);
                // Counted at the entrance only, so a pair adds one.
                WarpCount++;
                break;
        }

        Panel Warp(Vector2 edge)
        {
            // The edge is half a cell from the centre, so doubling it puts the mask one full cell
            // away, over the place next to this one.
            _masks.Add(PieceMask.AddTo(Node, 2 * edge.X, 2 * edge.Y, PieceMask.WarpGroup(this)));
            return AlongStream(edge);
        }

        Panel AlongStream(Vector2 offset)
        {
            var layer = NewPanel(type, def, val, addInfo, offset);
            SetDropRotation(layer.Node);
            return layer;
        }
    }

    public ConveyerBeltPanel? GetConveyerBeltPanel() => ListConveyerBeltPanel.Find(belt => belt.m_Board == this);

    /// <summary>The local place of a marker on the side by which pieces leave the cell.</summary>
    public Vector3 GetDropPanelPostion(PanelType type, float margin) => (-GetDropVector() * (margin + HalfCell)).WithZ(DepthOf(type));

    public Vector3 GetDropPanelPostion(PanelType type, float x, float y) => new(x, y, DepthOf(type));

    /// <summary>Turns something that was drawn for pieces falling down to this cell's direction.</summary>
    public void SetDropRotation(Node node) => node.Rotation = DropDir switch
    {
        DROP_DIR.D => 180,
        DROP_DIR.L => 90,
        DROP_DIR.R => -90,
        _ => 0,
    };

    /// <summary>
    /// Searches the stage's data instead of the laid panels, so either end of a warp may be laid
    /// first. The index found there is used for m_ListBoard too, so both must keep the same order.
    /// With no match FindIndex gives -1 and the result is null; with duplicate numbers the first
    /// cell wins.
    /// </summary>
    private Board? FindWarpPartner(PanelType type, int number) =>
        m_matchMgr.m_ListBoard.ElementAtOrDefault(
            Array.FindIndex(m_stage.panels, cell => cell.listinfo.Exists(layer => layer.paneltype == type && layer.value == number)));
}
