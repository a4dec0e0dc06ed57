namespace TaffyTides.Game;

/// <summary>The game scene's first component: it owns the player's state, starts the game and switches the screens.</summary>
public sealed partial class GameManager : Component
{
    private const int TweenCapacity = 3000;
    private const int SequenceCapacity = 1000;
    private const int CollectStarsPerLevel = 5;
    private const int CollectStarLimit = 60;

    public readonly Camera m_uICamera = new() { Order = 1 };
    public readonly Camera m_matchCamera = new() { SortsByDistance = true };
    public readonly List<UI_Base> m_uiRootInfo = [];
    public GameData m_GameData = new();
    public UI_Base? m_CrruntUI;

    /// <summary>The scene runs a test play for the stage editor.</summary>
    public bool isPlayFromEditor;

    /// <summary>The password of the table archives.</summary>
    public string m_zipCode = GameSettings.Current.Archives.TablePasswordHex;

    public bool isUseButterFly = GameSettings.Current.Developer.UseButterfly;
    public bool isCheatMode = GameSettings.Current.Developer.CheatMode;
    public bool isAdfreeMode = GameSettings.Current.Developer.AdFreeMode;

    public static GameManager Instance => Host.Get<GameManager>();

    /// <summary>The text table's code for the system's language.</summary>
    public static string LanguageCode => LanguageTags.ToCode(Host.App.SystemLanguage);

    /// <summary>The global touch gate, closed while coins or stars are being counted up.</summary>
    public bool IsTouch { get; set; } = true;

    public int CollectStarMax() => (int)Math.Min((long)CollectStarsPerLevel * m_GameData.MyCollectStarIndex, CollectStarLimit);

    public GAMESTATE GetGameState() => m_CrruntUI?.m_GameState ?? GAMESTATE.Main;

    public void SetGameState(GAMESTATE gamestate)
    {
        if (m_CrruntUI?.m_GameState == gamestate)
        {
            return;
        }

        m_CrruntUI?.EndUI();
        foreach (var root in m_uiRootInfo)
        {
            var isWanted = root.m_GameState == gamestate;
            root.Node.SetActive(isWanted);
            m_CrruntUI = isWanted ? root : m_CrruntUI;
        }

        m_CrruntUI?.StartUI();
    }

    /// <summary>Starts a stage, counted from 1, in the next frame. The caller switches to the stage screen.</summary>
    public void GameStart(int stage)
    {
        MatchManager.Instance.SetBackground(stage);
        StartRoutine(Co_GameStart(stage));
    }

    protected override void Awake()
    {
        Host.Set(this);
        Host.Display.RequestFullScreen();
        Host.Display.KeepAwake();
        Tweens.Reserve(TweenCapacity + SequenceCapacity);
        (m_matchCamera.Size, m_uICamera.Size) = CameraSizes.For(Host.Display.Width, Host.Display.Height);
    }

    protected override void Start()
    {
        SetGameState(GAMESTATE.Main);
        CheatMode();
        StartRoutine(StartProcess());
    }

    private IEnumerator<Wait> Co_GameStart(int stage)
    {
        yield return Wait.Frame;
        Util.Debug.Log($"TT- Co_GameStart: {stage}");
        StageItemManager.Instance.nowplaystage = stage - 1;

        MatchManager.Instance.StartGame(stage);
    }
}
