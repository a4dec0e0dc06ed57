/*
 * Turns pointer and wheel input over one grid cell into edits of the stage record. A press applies
 * the selected brush to the cell and starts a drag that applies it to further cells as they are
 * entered: the left button places, the right one removes. Place and Remove choose the edit by the
 * brush's type, and the edit updates the slots and pictures and then the record. The drag state is
 * shared by the cells, and releasing the button joins the dragged cells when a belt brush is
 * selected. Init must run before any edit, since the record is written at INDEX.
 */
namespace TaffyTides.Game;

/// <summary>One editable cell of the stage editor: its layers by slot, its piece, drop arrows, focus mark and belt.</summary>
public sealed partial class EBoard : Component
{
    // The sprites of a full floor, by the parity of the cell's index, and of a belt: straight, bend, and an open end.
    private const string D_Panel1 = "panel_floor_01";
    private const string D_Panel2 = "panel_floor_02";
    private const string ConveyerBelt1 = "panel_belt_straight";
    private const string ConveyerBelt2 = "panel_belt_corner";
    private const string ConveyerBelt3 = "belt_gate";

    /// <summary>
    /// One drag runs over many cells, so its state is shared between them and not held by the cell
    /// that was pressed.
    /// </summary>
    private static readonly HostLocal<DragState> Drag = new(() => new DragState());

    public required Image DPanel_Img { get; init; }

    public required Image MPanel_Img { get; init; }

    public required Image SPanel_Img { get; init; }

    public required Image BPanel_Img { get; init; }

    /// <summary>The gate of a belt's open end.</summary>
    public required Image BPanel_Img_Sub { get; init; }

    public required Image Item_Img { get; init; }

    public required Image FPanel_Img { get; init; }

    public required Image WPanel_Img { get; init; }

    /// <summary>The stele's anchor cell.</summary>
    public required Label SPanel_Text { get; init; }

    /// <summary>The warp number.</summary>
    public required Label WPanel_Text { get; init; }

    /// <summary>The focus mark.</summary>
    public required Image Etc_Img { get; init; }

    public required DropEBoard Drop_EBoard { get; init; }

    public PanelComp? m_DpanelComp { get; private set; }

    public PanelComp? m_MPanelComp { get; private set; }

    public PanelComp? m_BPanelComp { get; private set; }

    public PanelComp? m_SPanelComp { get; private set; }

    public ItemComp? m_ItemComp { get; private set; }

    public PanelComp? m_FPanelComp { get; private set; }

    public PanelComp? m_WPanelComp { get; private set; }

    /// <summary>The anchor cell of the stele in S.</summary>
    public int m_SPanelValue { get; set; }

    /// <summary>The marker's value: the warp number.</summary>
    public int m_WPanelValue { get; set; }

    /// <summary>
    /// Written to the record only while the B slot holds a belt; placing a belt layer replaces it
    /// with a fresh Start.
    /// </summary>
    public ConveyerBeltInfo m_ConveyerBeltInfo { get; set; } = new();

    /// <summary>The cells of the current left-button drag, in the order entered, each once.</summary>
    public static List<EBoard> List_EBoard => Drag.Value.Cells;

    public static bool isDown
    {
        get => Drag.Value.IsDown;
        private set => Drag.Value.IsDown = value;
    }

    public static bool isLeftDown
    {
        get => Drag.Value.IsLeftDown;
        private set => Drag.Value.IsLeftDown = value;
    }

    public int X { get; private set; }

    public int Y { get; private set; }

    public int INDEX { get; private set; }

    public bool MouseOver { get; private set; }

    /// <summary>The last wheel turn seen over the cell.</summary>
    public float AxiScrollWheel { get; private set; }

    private static EditorManager Edit_Mgr => EditorManager.Instance;

    /// <summary>The edited record, which the scene controller holds.</summary>
    private static Stage CCS => Edit_Mgr.CSD;

    /// <summary>
    /// Cells are numbered row by row, so INDEX + 1 is the cell to the right and INDEX + MaxX the
    /// one below. With x = 3 and y = 2 the index is 3 + 2 * MaxX.
    /// </summary>
    public void Init(int x, int y) => (X, Y, INDEX) = (x, y, x + (MatchDefine.MaxX * y));

    /// <summary>Empties every slot. Drop arrows and the focus mark stay.</summary>
    public void Reset()
    {
        (m_DpanelComp, m_MPanelComp, m_SPanelComp, m_BPanelComp, m_FPanelComp, m_WPanelComp, m_ItemComp) = (null, null, null, null, null, null, null);
        foreach (var image in new[] { DPanel_Img, MPanel_Img, SPanel_Img, BPanel_Img, BPanel_Img_Sub, Item_Img, FPanel_Img, WPanel_Img })
        {
            image.Node.SetActive(false);
        }

        SPanel_Text.Node.SetActive(false);
        WPanel_Text.Node.SetActive(false);
        (m_SPanelValue, m_WPanelValue) = (0, 0);
        // Kept layers and the kept piece would otherwise be written back by the next SaveCopyData.
        // Reset itself does not write the record.
        KeptPanels.Clear();
        KeptItem = null;
    }

    /// <summary>Cells a and b share a side.</summary>
    public static bool IsArroundBoard(EBoard a, EBoard b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;

    public void EventPointerDown(PointerEvent e)
    {
        isDown = true;
        if (e.Button == PointerButton.Left)
        {
            isLeftDown = true;
            List_EBoard.Clear();
            // The pressed cell comes first in the list, which makes it the Start of a belt and
            // gives the belt its number.
            List_EBoard.Add(this);
            Place();
        }
        else if (e.Button == PointerButton.Right)
        {
            isLeftDown = false;
            Remove();
        }
    }

    public void EventPointerEnter(PointerEvent e)
    {
        MouseOver = true;
        // Without a held button, entering a cell only marks it as hovered, which the wheel needs.
        if (Edit_Mgr.SelectComp is null || !isDown)
        {
            return;
        }

        if (isLeftDown)
        {
            // A cell entered again keeps its first position, as the order decides the belt's
            // course: dragging 12, 13, 14, 13 leaves 12, 13, 14, with 14 as the End.
            if (!List_EBoard.Contains(this))
            {
                List_EBoard.Add(this);
            }

            Place();
        }
        else
        {
            Remove();
        }
    }

    public void EventPointerUp(PointerEvent e)
    {
        isDown = false;
        // During the drag each belt cell was placed as a separate Start. They are linked here,
        // before the list is cleared, because the linking reads the list.
        ConveyerBeltSetting();
        List_EBoard.Clear();
    }

    public void EventPointerExit(PointerEvent e) => MouseOver = false;

    protected override void Awake()
    {
        var area = Node.Get<PointerArea>();
        area.Pressed += EventPointerDown;
        area.Entered += EventPointerEnter;
        area.Released += EventPointerUp;
        area.Exited += EventPointerExit;
    }

    protected override void Update()
    {
        if (MouseOver && Input.Wheel != 0)
        {
            AxiScrollWheel = Input.Wheel;
            // A positive turn counts as up. With Control held it raises a warp's number; otherwise
            // it turns the open end of a belt.
            TurnWheel(AxiScrollWheel > 0);
        }
    }

    private void Place()
    {
        switch (Edit_Mgr.SelectComp)
        {
            case ItemComp piece:
                SetItem(piece, true);
                break;
            case PanelComp layer:
                // One click can fill several cells: a stele covers its whole shape, and a cake or
                // jewel tree its four parts.
                SetPanel_Click(layer);
                break;
            case DropComp drop:
                // Adds this arrow to those already shown, so a cell can have several drop
                // directions.
                SetDropDir(drop, true);
                break;
            case EtcComp mark:
                SetEtc(mark);
                break;
        }
    }

    private void Remove()
    {
        switch (Edit_Mgr.SelectComp)
        {
            case ItemComp piece:
                // The brush only selects this branch: whatever piece the cell holds is taken away,
                // and a random normal one replaces it unless Control is held.
                DeleteItem(piece);
                break;
            case PanelComp layer:
                DeletePanel(layer);
                break;
            case DropComp drop:
                // Hides all the cell's arrows, not just the brush's; the record then gets the
                // single direction U.
                DeleteDropDir(drop);
                break;
            case EtcComp mark:
                DeleteEtc(mark);
                break;
        }
    }

    private sealed class DragState
    {
        public List<EBoard> Cells { get; } = [];

        public bool IsDown { get; set; }

        public bool IsLeftDown { get; set; } = true;
    }
}
