namespace TaffyTides.Game;

/// <summary>The stage editor's scene controller: the 81 cells, the selected brush, the spawn-line toggles and the file.</summary>
public sealed partial class EditorManager : Component
{
    public const float CellWidth = EBoardLayout.Size;
    public const float CellHight = EBoardLayout.Size;

    private static readonly Color Calm = Color.Hex(0xCFE8FF);
    private static readonly Color Alarm = Color.Hex(0xFF8A8A);

    private Comp? m_SelectComp;

    public static EditorManager Instance => Host.Get<EditorManager>();

    /// <summary>The number of the stage edited.</summary>
    public required int m_Stage { get; init; }

    /// <summary>The data set, whose letter names the folder of the plain files.</summary>
    public int m_Set { get; init; }

    /// <summary>The cell template.</summary>
    public Template CellTemplate { get; init; } = EBoardLayout.Template;

    public Label TextInfo { get; private set; } = null!;

    public Node EditorField { get; private set; } = null!;

    public Toggle ToggleSwitch { get; private set; } = null!;

    public Label ToggleSwitchText { get; private set; } = null!;

    /// <summary>Says what the last load, save or check found.</summary>
    public Label Notice { get; private set; } = null!;

    public List<EBoard> m_ListEBoard { get; } = [];

    /// <summary>The record being edited; every cell write changes it in place.</summary>
    public Stage CSD { get; private set; } = new();

    /// <summary>The left Control key is held in this frame.</summary>
    public bool isControl { get; private set; }

    /// <summary>The toggles show the column lines; otherwise the row lines.</summary>
    public bool ToggleOn { get; private set; } = true;

    /// <summary>The brush that the cells paint with. Drop arrows show only while a drop brush is selected.</summary>
    public Comp? SelectComp
    {
        get => m_SelectComp;
        set
        {
            foreach (var cell in m_ListEBoard)
            {
                cell.Drop_EBoard.Node.SetActive(value is DropComp);
            }

            m_SelectComp = value;
            Node.FindChild("Brush")?.Find<Label>()?.Text = value is null ? "" : $"Brush: {value.Describe()}";
        }
    }

    public EBoard? GetEBoard(int index) => index is >= 0 and < MatchDefine.CellCount && index < m_ListEBoard.Count ? m_ListEBoard[index] : null;

    public void CreateCells()
    {
        m_ListEBoard.ForEach(cell => cell.Node.Destroy());
        m_ListEBoard.Clear();
        for (var i = 0; i < MatchDefine.MaxY; i++)
        {
            for (var j = 0; j < MatchDefine.MaxX; j++)
            {
                var node = CellTemplate.Instantiate(EditorField);
                (node.LocalPosition, node.Scale) = (new Vector3(CellWidth * j, -CellHight * i, 0), Vector2.One);
                var cell = node.Get<EBoard>();
                cell.Init(j, i);
                m_ListEBoard.Add(cell);
            }
        }
    }

    /// <summary>Empties the palette's brush lists before the scene is left.</summary>
    public void Destory_Scene() => CompManager.Destory_Comp();

    protected override void Awake()
    {
        Host.Set(this);
        TextInfo = Child<Label>("TextInfo");
        EditorField = Node.FindChild("EditorField") ?? throw Missing("EditorField");
        ToggleSwitch = Child<Toggle>("CheckGroups/ToggleSwitch");
        ToggleSwitchText = Child<Label>("CheckGroups/ToggleSwitch/XroY");
        Notice = Child<Label>("Notice");
        foreach (var (group, name) in ToggleGroupNames.Index())
        {
            var toggles = Node.FindChild($"CheckGroups/{name}") ?? throw Missing(name);
            ToggleLists[group].AddRange(toggles.Children.Select(child => child.Find<Toggle>()).OfType<Toggle>());
        }

        foreach (var type in Enum.GetValues<TOGGLE_TYPE>().Where(type => type != TOGGLE_TYPE.NUM))
        {
            Child<Toggle>($"CheckGroups/AllCheckGroups/{type}").Changed += _ => clickAllCheckToggle((int)type);
        }
    }

    protected override void Start()
    {
        CreateCells();
        LoadStage();
    }

    protected override void Update()
    {
        isControl = Input.IsHeld(Key.Control);
        if (ToggleSwitch.IsOn != ToggleOn)
        {
            ToggleBoxSave();
            ToggleOn = ToggleSwitch.IsOn;
            ToggleBoxLoad();
            ToggleSwitchText.Text = ToggleOn ? "X" : "Y";
        }
    }

    private static InvalidOperationException Missing(string name) => new($"The editor scene has no {name}.");

    private T Child<T>(string path)
        where T : Component => Node.FindChild(path)?.Find<T>() ?? throw Missing(path);

    private void Say(string text, bool isAlarm = false)
    {
        (Notice.Text, Notice.Color) = (text, isAlarm ? Alarm : Calm);
        if (isAlarm)
        {
            Host.Log.Warning($"Stage editor: {text}");
        }
    }
}
