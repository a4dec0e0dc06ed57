/*
 * Runs one group button of the palette and keeps the registry of brushes that the groups share.
 * Awake finds the strip and the button, then files the strip's brushes into a list for their
 * class; Start shows the first of them. Clicks arrive in EventPointerClick: a left click selects a
 * brush through EditorManager, a right click opens or closes the strip. The static getters search
 * the shared lists for a brush that matches a cell's content.
 */
namespace TaffyTides.Game;

/// <summary>A group of the palette: a button that shows its current brush, and a strip of brushes that a right click opens.</summary>
public sealed class CompManager : Component
{
    /// <summary>The pitch of the strip, in which each brush is a square.</summary>
    public const float StripPitch = 60;

    /// <summary>
    /// One holder carries the brush lists and the groups, so that Destory_Comp can drop them
    /// together.
    /// </summary>
    private static readonly HostLocal<Lists> All = new(() => new Lists());

    /// <summary>The brushes of the editor scene by class, in the order the groups were created.</summary>
    public static List<ItemComp> m_ListItemComp => All.Value.Items;

    public static List<PanelComp> m_ListPanelComp => All.Value.Panels;

    public static List<EtcComp> m_ListEtcComp => All.Value.Etcs;

    public static List<DropComp> m_ListDropComp => All.Value.Drops;

    /// <summary>The strip, the child "Extension".</summary>
    public Node m_Extension { get; private set; } = null!;

    /// <summary>The group's own button; its mark shows while the group holds the selected brush.</summary>
    public Button m_Toggle { get; private set; } = null!;

    /// <summary>The button's picture, which shows <see cref="ShowComp"/>.</summary>
    public Image m_ToggleImage { get; private set; } = null!;

    /// <summary>
    /// Null until Start has run, and afterwards too if the strip has no brushes.
    /// </summary>
    public Comp? ShowComp { get; private set; }

    public int Ext_Cnt { get; private set; }

    public bool m_ShowExtention { get; private set; }

    /// <summary>
    /// Gives the first brush that matches both kind and colour, or null when there is none.
    /// </summary>
    public static ItemComp? GetItemComp(ItemType kind, ColorType colour) =>
        m_ListItemComp.Find(brush => brush.m_ItemType == kind && brush.m_ColorType == colour);

    /// <summary>The first layer brush of the kind and defence, which takes <paramref name="value"/> for its later placements.</summary>
    public static PanelComp? GetPanelComp(PanelType kind, int defence, int value = 0)
    {
        var brush = m_ListPanelComp.Find(each => each.m_PanelType == kind && each.Defence == defence);
        // The value is kept on the shared brush, so each lookup overwrites the last one's, and a
        // call without the argument sets it back to 0.
        brush?.Value = value;
        return brush;
    }

    public static EtcComp? GetEtcComp(EtcType kind) => m_ListEtcComp.Find(brush => brush.m_EtcType == kind);

    public static DropComp? GetDropComp(DROP_DIR direction) => m_ListDropComp.Find(brush => brush.m_DropDir == direction);

    /// <summary>
    /// Puts a new holder in place instead of clearing the lists, so a list fetched earlier still
    /// has its old content.
    /// </summary>
    public static void Destory_Comp() => All.Value = new Lists();

    /// <summary>Handles a click on the group's button or on one of its brushes.</summary>
    public void EventPointerClick(PointerEvent e, Node pressed)
    {
        // An event with a click count of 2 is ignored, so it cannot toggle the strip a second
        // time.
        if (e.ClickCount != 1)
        {
            return;
        }

        if (e.Button == PointerButton.Left)
        {
            OnLeftSingleClick(pressed);
        }
        else if (e.Button == PointerButton.Right)
        {
            OnRightSingleClick();
        }
    }

    /// <summary>
    /// Changes the button's picture and the editor's selection but not the marks, which
    /// SetSelectComp moves. EditorManager.Instance must exist by the time Start comes here.
    /// </summary>
    public void SetShowComp(Comp brush)
    {
        (m_ToggleImage.Sprite, m_ToggleImage.Color) = (brush.m_Image?.Sprite, brush.m_Image?.Color ?? Color.White);
        ShowComp = brush;
        EditorManager.Instance.SelectComp = brush;
    }

    public void SetSelectComp(Comp? brush)
    {
        EditorManager.Instance.SelectComp = brush;
        // Visits the groups of the whole palette, so that the mark of the group selected before
        // goes out as this one's comes on.
        foreach (var group in All.Value.Groups)
        {
            group.m_Toggle.Node.FindChild("On")?.SetActive(group == this);
        }

        SetShowExtension(false);
    }

    public void SetShowExtension(bool open)
    {
        m_ShowExtention = open;
        m_Extension.SetActive(open);
    }

    /// <summary>
    /// The strip has to be found first, since SetTotalComp walks it to collect the brushes.
    /// </summary>
    protected override void Awake()
    {
        SetExtension();
        SetToggleImage();
        SetTotalComp();
        All.Value.Groups.Add(this);
    }

    protected override void Start() => SetFirstComp();

    private void OnLeftSingleClick(Node pressed)
    {
        // The button stands for the brush it shows. Any other node counts only if it carries a
        // brush that lies in this group's own strip.
        if (pressed == Node || pressed == m_Toggle.Node)
        {
            SetSelectComp(ShowComp);
        }
        else if (pressed.Find<Comp>() is { } brush && brush.Node.IsWithin(m_Extension))
        {
            SetShowComp(brush);
            SetSelectComp(brush);
        }
    }

    private void OnRightSingleClick()
    {
        // With fewer than two brushes there is nothing to choose. The cake and jewel tree strips
        // hold the four parts of one object, of which only the first is offered, so they stay
        // shut.
        if (Ext_Cnt < 2 || ShowComp is PanelComp { m_PanelType: PanelType.Cake_A or PanelType.JewelTree_A })
        {
            return;
        }

        SetShowExtension(!m_ShowExtention);
    }

    private void SetExtension()
    {
        m_Extension = Node.FindChild("Extension") ?? throw new InvalidOperationException($"{Node} has no strip.");
        // The background grows with the children that carry a brush: seven brushes make it 60 wide
        // and 420 high.
        m_Extension.Find<Image>()?.Size = new Vector2(StripPitch, StripPitch * m_Extension.Children.Count(child => child.Find<Comp>() is not null));
    }

    private void SetToggleImage()
    {
        m_Toggle = Node.FindChild("Toggle")?.Find<Button>() ?? throw new InvalidOperationException($"{Node} has no button.");
        m_ToggleImage = m_Toggle.Node.FindChild("Face/Picture")?.Find<Image>() ?? throw new InvalidOperationException($"{Node} has no picture.");
    }

    private void SetTotalComp()
    {
        foreach (var brush in m_Extension.GetAllInChildren<Comp>())
        {
            // Init fetches the brush's sample picture, which SetShowComp copies to the button
            // later.
            brush.Init();
            switch (brush)
            {
                case ItemComp piece:
                    m_ListItemComp.Add(piece);
                    break;
                case PanelComp layer:
                    m_ListPanelComp.Add(layer);
                    break;
                case DropComp drop:
                    m_ListDropComp.Add(drop);
                    break;
                case EtcComp mark:
                    m_ListEtcComp.Add(mark);
                    break;
            }
        }
    }

    private void SetFirstComp()
    {
        var brushes = m_Extension.GetAllInChildren<Comp>();
        Ext_Cnt = brushes.Count;
        if (brushes.Count > 0)
        {
            SetShowComp(brushes[0]);
        }
    }

    private sealed class Lists
    {
        public List<ItemComp> Items { get; } = [];

        public List<PanelComp> Panels { get; } = [];

        public List<EtcComp> Etcs { get; } = [];

        public List<DropComp> Drops { get; } = [];

        public List<CompManager> Groups { get; } = [];
    }
}
