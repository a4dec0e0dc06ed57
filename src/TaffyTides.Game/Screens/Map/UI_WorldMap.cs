namespace TaffyTides.Game;

/// <summary>The world-map screen: greets the player with at most one popup and shows what the last stage brought.</summary>
public sealed class UI_WorldMap : UI_Base
{
    public const string Music = "intro_bgm";

    private const int LastStageToAskForRating = 99;

    public static UI_WorldMap Instance => Host.Get<UI_WorldMap>();

    /// <summary>The player only passes through, on the way from the result window to the next stage.</summary>
    public bool isNextLevel { get; set; }

    public static void Build(GameSceneRoots scene)
    {
        var node = scene.AddScreen<UI_WorldMap>(GAMESTATE.WorldMap).Node;
        var bars = WorldMapUI.Build(node);
        StageItemManager.Build(node, bars.PlayLabel);
        MenuManager.Build(node);

        var veil = node.AddChild("Veil");
        veil.Add(new Canvas { Depth = Depths.SideMenu + 1 });
        var sheet = veil.Picture("white", 0, 0, Kit.BeyondScreen.X, Kit.BeyondScreen.Y);
        sheet.Color = Color.Clear;
        veil.Add(new WorldAnimationPlay(sheet));
    }

    public override void StartUI()
    {
        AdManager.Instance.Banner_Top_Hide();
        FirebaseManager.Instance.LogScreen("WorldMap Screen", -1);
        if (!isNextLevel)
        {
            OpenEntryPopup();
        }

        MyDataSetting();
        WorldMapUI.instance.FreeCoinSetting();

        // The marks of the next-stage button hold for one start, whether or not it brought a new star.
        isNextLevel = StageItem.isNextPlayButtonClick = false;
    }

    public override void EndUI()
    {
    }

    public void MyDataSetting()
    {
        var bars = WorldMapUI.instance;
        StageItemManager.Instance.MyPostionSetting();
        bars.RefreshSuperSale(TimeManager.Instance.IsHotTime());
        SoundManager.Instance.PlayBGM(Music);
        WorldMapUI.WorldmapStart();
        bars.RefreshScreen();
    }

    protected override void Awake() => Host.Set(this);

    private static void OpenEntryPopup()
    {
        var (time, windows, player) = (TimeManager.Instance, WindowManager.Instance, GameManager.Instance.m_GameData);
        var cleared = StageItemManager.Instance.TotalnowStage;
        var isNewDay = time.IsDailyReward();
        if (isNewDay || (time.IsHotTime() && SecurityPlayerPrefs.GetBool(PrefKeys.HotTime)))
        {
            // Each day's reward earns one repeat during hot time.
            windows.Open(WindowIds.daily_reward_window);
            SecurityPlayerPrefs.SetBool(PrefKeys.HotTime, isNewDay);
        }
        else if (!player.AdsFreeChk && time.IsAdRemove())
        {
            windows.Open(WindowIds.ad_free_window);
            time.SetAdRemove(bReset: true);
        }
        else if (!player.RateRecodeChk && cleared <= LastStageToAskForRating && time.IsRateStage(cleared))
        {
            windows.Open(WindowIds.rate_window);
            time.SetRateStage();
        }
    }
}
