namespace TaffyTides.Game;

/// <summary>The controller of a stage: its cells, its turn machine, its score and its colours.</summary>
public sealed partial class MatchManager : Component
{
    /// <summary>A combo counts for the achievement when it is longer than this.</summary>
    private const int PlainCombo = 3;

    private static readonly HostLocal<Action?> MoveListeners = new();

    public static MatchManager Instance => Host.Get<MatchManager>();

    /// <summary>Called once for every charged move.</summary>
    public static ref Action? SwitchingApply => ref MoveListeners.Value;

    /// <summary>The parent of the cells and the pieces.</summary>
    public required Node m_gameField { get; init; }

    public required Border m_border { get; init; }

    public required SpriteRenderer m_Background { get; init; }

    /// <summary>The cells by index.</summary>
    public List<Board> m_ListBoard { get; } = [];

    public MatchState m_MatchState { get; set; } = MatchState.Playing;

    public TouchState m_TouchState { get; set; }

    /// <summary>The set of stage files that the editor works on. Tutorials belong to set 0 alone.</summary>
    public int m_DataSet { get; init; }

    /// <summary>The stage number, from 1.</summary>
    public int m_StageIndex { get; set; }

    /// <summary>The running stage's record. It is live: its move limit is the move counter.</summary>
    public Stage m_CSD { get; private set; } = new();

    public int ComboCnt { get; set; } = 1;

    public int BonusComboCnt { get; set; } = 1;

    /// <summary>A long effect is running, and nothing falls or matches until it ends.</summary>
    public bool SpecialEffect { get; set; }

    /// <summary>How often this play of the stage has failed.</summary>
    public int CountineFail { get; set; }

    public int GameScore { get; set; }

    /// <summary>The play has not been interrupted, so its length is worth reporting.</summary>
    public bool IsPlaytimeChk { get; private set; }

    public double GameStartTime { get; private set; }

    public bool IsTapToSkip { get; set; }

    public bool IsShowComboText { get; set; }

    private static ItemManager m_itemMgr => ItemManager.Instance;

    private static UI_ThreeMatch m_uiThree => UI_ThreeMatch.Instance;

    public Board? GetBoard(int x, int y) =>
        x is >= 0 and < MatchDefine.MaxX && y is >= 0 and < MatchDefine.MaxY ? m_ListBoard[x + y * MatchDefine.MaxX] : null;

    /// <summary>The open cells that hold a piece of a class.</summary>
    public List<Board> GetItemBoards<T>()
        where T : Item => m_ListBoard.FindAll(static cell => cell is { IsPanelItemExist: true, IsPanelItemBrust: true, m_item: T });

    /// <summary>The open cells that have a layer of a class.</summary>
    public List<Board> GetPanelBoards<T>()
        where T : Panel =>
        m_ListBoard.FindAll(static cell => cell is { IsPanelItemExist: true, IsPanelItemBrust: true } && cell.GetPanel<T>() is not null);

    public string GetStageText() => $"{m_StageIndex}";

    public void GoToEditor() => Host.Scenes.Load(GameScenes.Editor);

    /// <summary>Adds to the score, and shows the points at a cell when one is given.</summary>
    public void ScoreTextShow(int Score, Board? board, ColorType color)
    {
        GameScore += Score;
        if (board?.GetBoardPos() is { } at)
        {
            m_uiThree.ScoreText(Score, at.X, at.Y, at.Z, (int)color);
        }

        m_uiThree.ScoreUpdate(GameScore);
    }

    public void ComboPlus(bool sound)
    {
        if (sound)
        {
            SoundManager.Instance.PlayEffect("combo1");
        }

        if (m_MatchState == MatchState.Playing)
        {
            ComboCnt++;
        }
    }

    /// <summary>Ends the combo of a cascade.</summary>
    public void ComboText()
    {
        IsShowComboText = false;
        if (m_MatchState == MatchState.Playing && ComboCnt > PlainCombo)
        {
            GameManager.Instance.GPGS_AchivenmentCompare(AchievementType.Combo, ComboCnt);
        }

        ComboCnt = 1;
    }

    protected override void Awake() => Host.Set(Host.Find<MatchManager>() ?? this);

    protected override void Start()
    {
        CreateSteps();
        for (var i = 0; i < MatchDefine.CellCount; i++)
        {
            m_ListBoard.Add(ObjectPool.Instance.GetObject<Board>(Board.Template, m_gameField));
        }
    }

    protected override void OnApplicationPause(bool paused) => IsPlaytimeChk &= !paused;
}
