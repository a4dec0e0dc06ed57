namespace TaffyTides.Game;

/// <summary>The stage screen: goals, score, moves and boosters around the board.</summary>
public sealed partial class UI_ThreeMatch : UI_Base
{
    private const int PooledGoalIcons = 50;
    private const int PooledScoreTexts = 90;

    public static UI_ThreeMatch Instance => Host.Get<UI_ThreeMatch>();

    public required Node m_threeMatchObject { get; init; }

    /// <summary>The decoration behind the board, which lives in the board's world.</summary>
    public required Node Scenery { get; init; }

    /// <summary>The board is centred between this point and <see cref="m_bottomPoint"/>.</summary>
    public required Node m_topPoint { get; init; }

    public required Node m_bottomPoint { get; init; }

    /// <summary>The parent of whatever floats over the board and the bars.</summary>
    public required Node Overlay { get; init; }

    private static MatchManager Match => MatchManager.Instance;

    private static GameData Player => GameManager.Instance.m_GameData;

    /// <summary>The point of the interface that lies over a point of the board.</summary>
    public static Vector3 OverBoard(Vector3 world) => GameManager.Instance.m_uICamera.From(GameManager.Instance.m_matchCamera, world);

    public override void StartUI() => Show(true);

    public override void EndUI() => Show(false);

    /// <summary>Resets the display for a new stage.</summary>
    public void UI_Init()
    {
        // Nothing of the last attempt may land in this one.
        StopAllRoutines();
        Tweens.Kill(m_moveCountAni.Node);
        m_moveCountAni.Node.SetActive(false);
        ShowSkipToStap(false);

        CashItemInit();
        for (var index = 0; index < m_boosters.Length; index++)
        {
            CashItemUpdate(index);
        }

        Array.Clear(m_cashUseCnt);
        JellyMon_Select(false);
        ClearMissionItemAnim();
        Disarm();
        SetAdBtn();
        MovesAnimationSetting(false);
        StartRoutine(PrepareTexts());
    }

    public void ButtonClick(Node obj)
    {
        var booster = Array.FindIndex(m_boosters, button => button.Root == obj);
        if (booster >= 0)
        {
            CashItemSelect(SelectCashItem == (CashItem)booster ? CashItem.None : (CashItem)booster);
        }
        else if (obj.Name == "Pause" && Match is { m_StepType: StepType.Wait, isSwitching: false })
        {
            WindowManager.Instance.Open(WindowIds.pause_window);
        }
    }

    protected override void Awake()
    {
        Host.Set(this);
        DrawAdRewardItem();
    }

    protected override void Start()
    {
        ObjectPool.Instance.CreatePool(PF_GetMissionItem, PooledGoalIcons);
        ObjectPool.Instance.CreatePool(PF_ScoreText, PooledScoreTexts);
    }

    protected override void OnEnable()
    {
        if (Player.AdsFreeChk || GameManager.Instance.isCheatMode)
        {
            AdManager.Instance.Banner_Top_Hide();
        }
        else
        {
            AdManager.Instance.Banner_Top_Show();
        }
    }

    protected override void OnDisable()
    {
        ClearMissionItemAnim();
        Host.Find<AdManager>()?.Banner_Top_Hide();
    }

    private static Sequence Pop(Node node, float scale, float upTime, float downTime) =>
        node.Sequence().Append(node.TweenScale(scale, upTime)).Append(node.TweenScale(1, downTime));

    private void Show(bool isShown)
    {
        m_threeMatchObject.SetActive(isShown);
        Scenery.SetActive(isShown);
    }

    /// <summary>Takes an object from the pool, upright and at its own size, and puts it on the overlay.</summary>
    private Node Float(Template template)
    {
        var node = ObjectPool.Instance.GetObject(template, Overlay);
        (node.Scale, node.Rotation, node.LocalPosition) = (Vector2.One, 0, default);
        return node;
    }
}
