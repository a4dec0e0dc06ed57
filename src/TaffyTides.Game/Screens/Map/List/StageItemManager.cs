namespace TaffyTides.Game;

/// <summary>The map's list of stages: a record for each, a few recycled rows to show them, and the player's marker.</summary>
public sealed partial class StageItemManager : Component
{
    private const int StageLabelText = 362;
    private const int RowsAboveNewest = 3;

    public readonly List<StageData> m_StageDatas = [];
    public readonly int LastStage = MatchDefine.StageCount;

    /// <summary>The stages opened beyond the first; it moves together with <see cref="TotalnowStage"/>.</summary>
    public int CurrentStage;
    public int TotalnowStage;

    /// <summary>The best stars of the stage just cleared, until the map has shown them.</summary>
    public int rewardstar;

    /// <summary>The number of the stage being played, minus 1.</summary>
    public int nowplaystage;

    public static StageItemManager Instance => Host.Get<StageItemManager>();

    /// <summary>The list's count of cleared stages or, before the list is built, the stored one.</summary>
    public static int ClearedStages => Host.Find<StageItemManager>() is { m_StageDatas.Count: > 0 } list
        ? list.CurrentStage
        : SecurityPlayerPrefs.GetInt(PrefKeys.CurrentStage);

    public required List<StageItemLien> m_NewStageItemLiens { get; init; }

    public required ScrollView m_ScrollView { get; init; }

    public required RecyclingList m_WrapContent { get; init; }

    public required Label m_stageText { get; init; }

    /// <summary>The newest stage has been cleared and the marker has not yet walked on.</summary>
    public bool IsNewStageClear { get; set; }

    public bool isLastStage => TotalnowStage == LastStage;

    public bool isNewStage => nowplaystage == TotalnowStage;

    /// <summary>The stage that the play button starts.</summary>
    public int NewestStage => Math.Min(TotalnowStage + 1, LastStage);

    private static GameData Player => GameManager.Instance.m_GameData;

    public static void Play(int stage)
    {
        SoundManager.Instance.PlayEffect("play_click");
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(stage);
    }

    /// <summary>Builds the records from the player's state.</summary>
    /// <param name="bRefresh">The state was replaced, so what the last stage left to be shown no longer applies.</param>
    public void Init(bool bRefresh)
    {
        if (bRefresh)
        {
            (IsNewStageClear, rewardstar) = (false, 0);
        }

        CurrentStage = TotalnowStage = Math.Clamp(Player.CurrentStage, 0, LastStage);
        _unshownBox = 0;
        m_StageDatas.Clear();
        m_StageDatas.AddRange(Enumerable.Range(1, LastStage).Select(NewRecord));
        m_WrapContent.FillRow = OnInitailizeItem;
        stageStart();
        MyPostionSetting();
    }

    public void stageStart()
    {
        if (!GameManager.Instance.isCheatMode)
        {
            m_stageText.Text = Texts.Format(StageLabelText, NewestStage);
            m_stageText.Node.Get<FontManager>().FontSetting();
        }
    }

    /// <summary>Scrolls to the newest open stage and refills the rows.</summary>
    public void MyPostionSetting()
    {
        const float RowHeight = StageItemLien.Height;
        var target = StartHeight + RowHeight * Math.Max(0, TotalnowStage / StageItemLien.ItemCount - RowsAboveNewest);

        // Only the last row's worth is sprung, so that the buttons around the newest stage exist at once.
        m_ScrollView.JumpTo(Math.Clamp(m_ScrollView.Offset, target - RowHeight, target + RowHeight));
        m_ScrollView.SpringTo(target);
        ItemAllUpdata();
        arrivedeffect.Stop();
    }

    public void ItemAllUpdata() => m_WrapContent.Refresh();

    public void OnInitailizeItem(Node row, int wrapIndex, int realIndex)
    {
        var first = Math.Abs(realIndex) * StageItemLien.ItemCount;
        row.Get<StageItemLien>().Init([.. m_StageDatas.Skip(first).Take(StageItemLien.ItemCount)]);
        PlaceMarker();
    }

    /// <summary>The button that shows a stage, if its row is around the view.</summary>
    public StageItem? FindStageToStageIndex(int stage) =>
        m_NewStageItemLiens.SelectMany(row => row.Items).FirstOrDefault(item => item.StageData?.StageNum == stage);

    public void OnStageStartButtonClick()
    {
        if (GameManager.Instance.IsTouch)
        {
            Play(NewestStage);
        }
    }

    protected override void Awake() => Host.Set(this);

    private StageData NewRecord(int stage)
    {
        var box = TableDataManager.Instance.m_GoldBoxStage.Find(row => row.stage == stage);
        var isCleared = stage <= TotalnowStage;
        return new StageData
        {
            StageNum = stage,
            StageOpne = stage <= CurrentStage + 1,
            isGoldBox = box is not null,
            isGoldBoxOpen = box is not null && isCleared,
            Gold = box?.gold ?? 0,
            StarCount = isCleared ? Player.GetBestStarCount(stage) : 0,
        };
    }
}
