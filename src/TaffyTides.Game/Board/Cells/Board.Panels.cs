namespace TaffyTides.Game;

// A cell's floor tile and its stack of layers.
public sealed partial class Board
{
    private const float DepthPerKind = 0.01f;
    private const float FrontLayerLift = 0.5f;

    private readonly List<Node> _masks = [];

    /// <summary>The layers from the bottom up. One that covers several cells is in the list of each.</summary>
    public List<Panel> m_listPanel { get; } = [];

    /// <summary>The floor tile, which is not among the layers.</summary>
    public Panel? m_defaultPanel { get; private set; }

    /// <summary>A hole out of which pieces enter as they do over the board's edge.</summary>
    public bool IsCreatorEmpty { get; private set; }

    public bool IsCreatorFood { get; private set; }

    public bool IsCreatorSprial { get; private set; }

    public bool IsCreatorTimeBomb { get; private set; }

    public bool IsCreatorFoodSprial { get; private set; }

    public bool IsCreatorFoodTimeBomb { get; private set; }

    public bool IsCreatorSprialTimeBomb { get; private set; }

    public bool IsCreatorKey { get; private set; }

    public bool IsCreatorKeyFood { get; private set; }

    public bool IsCreatorKeyTimeBomb { get; private set; }

    public bool IsCakeBoard { get; set; }

    public bool IsJamBoard { get; set; }

    public bool IsRingBoard { get; set; }

    /// <summary>Empties the stage's lists of magic cells, bottles and rings.</summary>
    public static void Clear()
    {
        ListMagicColorBoard.Clear();
        ListBottlePanel.Clear();
        ListRingPanel.Clear();
    }

    /// <summary>Kinds of a positive value lie behind the piece, the others in front of it.</summary>
    public static float DepthOf(PanelType type) => (int)type * DepthPerKind - (type > 0 ? 0 : FrontLayerLift);

    public void DefaultPanel(PanelType type, int def, int val, string? addInfo) =>
        m_defaultPanel = NewPanel(type, def, val, addInfo);

    /// <summary>Puts a layer on top of the stack. The anchor of one that covers several cells must have been laid before.</summary>
    public Panel? GenPanel(PanelType type, int def, int val = 0, string? addInfo = null)
    {
        var layer = type switch
        {
            PanelType.JewelTree_B => Left?.GetPanel(PanelType.JewelTree_A),
            PanelType.JewelTree_C => Top?.GetPanel(PanelType.JewelTree_A),
            PanelType.JewelTree_D => TopLeft?.GetPanel(PanelType.JewelTree_A),
            PanelType.Stele when val != Index => m_matchMgr.m_ListBoard.ElementAtOrDefault(val)?.GetPanel(PanelType.Stele),
            _ => NewPanel(type, def, val, addInfo),
        };
        if (layer is not null)
        {
            m_listPanel.Add(layer);
            Register(layer);
        }

        return layer;
    }

    /// <summary>Hides pieces in the place above or below this cell, outside the board.</summary>
    public void MaskPanelX(float y) => _masks.Add(PieceMask.AddTo(Node, 0, y));

    /// <summary>Hides pieces in the place beside this cell, outside the board.</summary>
    public void MaskPanelY(float x) => _masks.Add(PieceMask.AddTo(Node, x, 0));

    public Panel? GetPanel(PanelType type)
    {
        foreach (var layer in m_listPanel)
        {
            if (layer.m_PanelType == type)
            {
                return layer;
            }
        }

        return null;
    }

    public T? GetPanel<T>()
        where T : Panel => (T?)m_listPanel.Find(static layer => layer is T);

    /// <summary>The cell is a hole: no part of the board.</summary>
    public bool IsEmptyPanel() => GetPanel(PanelType.Default_Empty) is not null;

    public void PanelDestroy(PanelType type) => PanelDestroy(GetPanel(type));

    public void PanelDestroy(Panel? panel)
    {
        if (panel is not null && m_listPanel.Remove(panel))
        {
            ObjectPool.Instance.Restore(panel.Node);
        }
    }

    /// <summary>Removes the floor tile, the masks and every layer.</summary>
    public void PanelDestroy()
    {
        if (m_defaultPanel is { } floor)
        {
            ObjectPool.Instance.Restore(floor.Node);
        }

        m_defaultPanel = null;
        _masks.ForEach(static mask => mask.Destroy());
        _masks.Clear();
        RestoreAll(m_listPanel);
    }

    private static void RestoreAll<T>(List<T> layers)
        where T : Panel
    {
        layers.ForEach(static layer => ObjectPool.Instance.Restore(layer.Node));
        layers.Clear();
    }

    private Panel NewPanel(PanelType type, int def, int val, string? addInfo, Vector2 offset = default)
    {
        var node = PanelManager.Instance.CreatePanel(type, Node) ?? throw new ArgumentException($"{type} is no layer.", nameof(type));
        node.LocalPosition = new Vector3(offset, DepthOf(type));
        var layer = node.Get<Panel>();
        layer.Init(this, type, def, val, addInfo ?? "");
        return layer;
    }

    private void Register(Panel layer)
    {
        var type = layer.m_PanelType;
        IsCakeBoard |= type is >= PanelType.Cake_A and <= PanelType.Cake_D;
        IsJamBoard |= type == PanelType.Jam;
        IsCreatorEmpty |= type == PanelType.Creator_Empty;
        IsCreatorFood |= type == PanelType.Creator_Food;
        IsCreatorSprial |= type == PanelType.Creator_Sprial;
        IsCreatorTimeBomb |= type == PanelType.Creator_TimeBomb;
        IsCreatorFoodSprial |= type == PanelType.Creator_Food_Sprial;
        IsCreatorFoodTimeBomb |= type == PanelType.Creator_Food_TimeBomb;
        IsCreatorSprialTimeBomb |= type == PanelType.Creator_Sprial_TimeBomb;
        IsCreatorKey |= type == PanelType.Creator_Key;
        IsCreatorKeyFood |= type == PanelType.Creator_Key_Food;
        IsCreatorKeyTimeBomb |= type == PanelType.Creator_Key_TimeBomb;
        switch (layer)
        {
            case RingPanel ring:
                IsRingBoard = true;
                ListRingPanel.Add(ring);
                break;
            case BottleCagePanel bottle:
                ListBottlePanel.Add(bottle);
                break;
            case StelePanel stele when stele.m_Board == this:
                stele.SetSteleBoards((SteleType)stele.Defence);
                break;
            case { m_PanelType: PanelType.MagicColor }:
                ListMagicColorBoard.Add(this);
                break;
        }
    }

    private void ResetLayerFlags()
    {
        IsCreatorEmpty = IsCakeBoard = IsJamBoard = IsRingBoard = IsConveyerBeltBoard = false;
        IsCreatorFood = IsCreatorSprial = IsCreatorTimeBomb = IsCreatorFoodSprial = IsCreatorFoodTimeBomb = false;
        IsCreatorSprialTimeBomb = IsCreatorKey = IsCreatorKeyFood = IsCreatorKeyTimeBomb = false;
        m_warpInBoard = m_warpOutBoard = null;
        m_warpInPanel = m_warpOutPanel = null;
    }
}
