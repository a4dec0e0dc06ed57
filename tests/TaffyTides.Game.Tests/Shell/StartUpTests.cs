/*
 * Checks the start-up from the splash screen to the map or a stage, and what the player meets when
 * a stage is missing or damaged. Most tests prepare a headless game before it boots, since
 * language, settings, tables and stage resources are read on the way up, and then inspect the
 * managers. Restart, or a new game built on a previous one, stands for a later launch with the
 * same stored data. The layout test works on a Bench instead and compares screen rectangles.
 */
using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstLaunchEndsInTheStage_AndALaterOneOnTheMapInTheStoredLanguage()
    {
        var first = new HeadlessGame();
        first.App.SystemLanguage = "de-AT";
        first.Boot(GameScenes.Splash);
        Assert.Equal(GAMESTATE.ThreeMatch, GameManager.Instance.GetGameState());
        Assert.Equal([2, 2, 2], GameManager.Instance.m_GameData.MyItemCnt);
        Assert.InRange(Time.Now, 2.5, 2.8);
        first.RunUntil(() => WindowManager.Instance.IsActive(WindowIds.mission_window));
        Assert.Equal(1, MatchManager.Instance.m_StageIndex);

        first.Restart().Boot(GameScenes.Splash);
        Assert.Equal(GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
        Assert.Equal(TableDataManager.Language.DE, TableDataManager.Instance.CurrentLanguage);
    }

    [Fact]
    public void AFirstLaunchKilledBeforeItStoresTheLanguage_StartsTheNextRunInTheSystemLanguage()
    {
        var first = new HeadlessGame();
        first.App.SystemLanguage = "de-AT";
        // The scene is loaded without Boot, which would run on to the end of the start-up; this
        // stops at the frame where the first-launch flag has gone but no language is stored.
        first.Runtime.Scenes.Load(GameScenes.Splash);
        first.RunUntil(() => !SecurityPlayerPrefs.GetFlag(PrefKeys.FirstLaunch, true));
        Assert.Equal(-1, SecurityPlayerPrefs.GetInt(PrefKeys.Language, -1));

        var second = new HeadlessGame(previous: first);
        second.App.SystemLanguage = "de-AT";
        second.Boot(GameScenes.Splash);
        Assert.Equal(TableDataManager.Language.DE, TableDataManager.Instance.CurrentLanguage);
        Assert.Equal((int)TableDataManager.Language.DE, SecurityPlayerPrefs.GetInt(PrefKeys.Language, -1));
    }

    [Theory]
    [InlineData(1, "missing")]
    [InlineData(1, "not an archive")]
    [InlineData(41, "missing")]
    [InlineData(41, "not a record")]
    [InlineData(41, "not playable")]
    public void AStageThatCannotBeReadGivesANoticeOnTheMap(int stage, string damage)
    {
        var (game, path) = (new HeadlessGame(), DataManager.StageResource(stage));
        // Null stands for a resource that is not there, and three stray bytes for a broken
        // archive.
        game.Resources.Overlays[path] = damage == "missing" ? null : [1, 2, 3];
        if (damage is "not a record" or "not playable")
        {
            // A lone brace cannot be parsed, while an empty object can be but holds no stage to
            // play.
            game.Resources.SetText(path, damage == "not a record" ? "{" : "{}");
        }

        // A first launch goes straight into stage 1.
        if (stage == 1)
        {
            game.Boot();
        }
        else
        {
            game.WithProgress(stage - 1).Boot();
            WindowManager.Instance.CloseAll();
            StageItemManager.Play(stage);
        }

        game.Run(2);
        var notice = Assert.IsType<NoticeWindow>(WindowManager.Instance.Stack[^1]);
        Assert.Equal(Texts.Get(Texts.StageUnavailable), notice.Message);

        game.Press(Key.Back);
        game.Run(2);
        Assert.DoesNotContain(notice, WindowManager.Instance.Stack);
        Assert.Equal((GAMESTATE.WorldMap, true), (GameManager.Instance.GetGameState(), GameManager.Instance.IsTouch));

        WindowManager.Instance.CloseAll();
        // An intact stage must still open after the failure, which shows that neither the scene
        // change nor the input stays blocked.
        StageItemManager.Play(2);
        game.RunUntil(() => WindowManager.Instance.IsActive(WindowIds.mission_window));
    }

    [Fact]
    public void ATestPlayReloadsTheSceneWithoutAskingForTheTime()
    {
        var game = new HeadlessGame().WithProgress(3).Boot();
        GameScenes.IsTestPlay = true;
        game.Boot();

        // The one query comes from the first boot; the reload must neither ask again nor leave a
        // second TimeManager in the tree.
        Assert.Equal((GAMESTATE.ThreeMatch, 1), (GameManager.Instance.GetGameState(), game.TimeServer.Queries));
        Assert.Single(Host.Scenes.Root.GetAllInChildren<TimeManager>());
    }

    [Fact]
    public void CheatModeOpensEveryStage()
    {
        var game = new HeadlessGame();
        game.Settings.Developer.CheatMode = true;
        game.WithProgress(0).Boot();
        var data = GameManager.Instance.m_GameData;

        Assert.Equal((299, 300, 9999), (data.CurrentStage, data.MyStar, data.SSD_GetData(300).BestScore));
        Assert.Equal([false, false, false], data.CashItemCover);
    }

    [Fact]
    public void ACallUnlocksOneAchievementAtMost_AndNoneWhileSignedOut()
    {
        var game = new HeadlessGame().WithProgress(1);
        // Combo rows are those with 3 in the third field, and their goals are 4, 6 and 20; the
        // last row is of another type.
        game.Resources.SetText(Tables.Achievements.Path, "0|1|3|4\n1|1|3|6\n2|1|3|20\n3|1|4|1");
        game.Boot();
        var manager = GameManager.Instance;
        int Compare(int combo)
        {
            manager.GPGS_AchivenmentCompare(AchievementType.Combo, combo);
            return SecurityPlayerPrefs.GetInt(PrefKeys.ComboAchievements);
        }

        Assert.Equal(0, Compare(9));
        manager.m_GameData.LoginChk = true;
        // A combo of 9 meets two goals but unlocks one per call: 1, then 2, then no more. 20
        // brings the third, and 99 finds no combo row left.
        Assert.Equal([1, 2, 2, 3, 3], new[] { 9, 9, 9, 20, 99 }.Select(Compare));
    }

    /// <summary>The window keeps the portrait shape; the smallest windows round it off to either side of the phone's ratio.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1215, 2160)]
    [InlineData(101, 180)]
    [InlineData(110, 195)]
    [InlineData(112, 200)]
    public void TheCamerasFitTheScreen(int width, int height)
    {
        // The first three sizes are exactly 9 to 16, or 0.5625; 101 x 180 and 112 x 200 are
        // narrower at 0.561 and 0.56, and 110 x 195 is wider at 0.564.
        var bench = new Bench(adapt: platform => platform with { Display = new Screen(width, height) }).WithSpareMove().Start(fromMap: true);
        var window = new Rect(0, 0, width, height);
        var cells = bench.Match.m_ListBoard.Where(cell => !cell.IsEmptyPanel()).Select(cell =>
            Rect.Around(cell.GetBoardPos().XY(), new Vector2(2 * Board.HalfCell)).Transform(GameManager.Instance.m_matchCamera.WorldToScreenMatrix));
        var board = cells.Aggregate((all, cell) => Rect.Between(Vector2.Min(all.Min, cell.Min), Vector2.Max(all.Max, cell.Max)));
        var stage = UI_ThreeMatch.Instance.Node;
        // The bar goes through the interface camera and the board through the match camera, so
        // both end in screen pixels and can be compared.
        Rect Bar(string name)
        {
            var bar = stage.GetAllInChildren<Image>().Single(image => image.SpriteName == name);
            return bar.Box.Transform(bar.Node.WorldMatrix).Transform(GameManager.Instance.m_uICamera.WorldToScreenMatrix);
        }

        var (top, bottom) = (Bar("hud_top"), Bar("hud_bottom"));

        // The bars reach a little past the window's edges on purpose, so that no seam shows.
        var bleed = width / 100f;
        var room = new Rect(-bleed, -bleed, width + bleed, height + bleed);
        var shapes = $"window {width} x {height}: board {Show(board)}, top bar {Show(top)}, bottom bar {Show(bottom)}";
        // A rectangle lies inside another when their intersection is the rectangle itself; y grows
        // downwards, so the top bar must end before the board begins.
        Assert.True(window.Intersect(board) == board && room.Intersect(top) == top && room.Intersect(bottom) == bottom, shapes);
        Assert.True(top.MaxY <= board.MinY && board.MaxY <= bottom.MinY, shapes);
    }

    /// <summary>
    /// The tag's language picks the column, whatever the separator or suffix; for Chinese the
    /// script goes before the region, so Hans with HK gives zh_CN; Polish falls back to English.
    /// </summary>
    [Theory]
    [InlineData("es_MX.UTF-8", "sp")]
    [InlineData("zh-Hant-TW", "zh_TW")]
    [InlineData("zh-Hans-HK", "zh_CN")]
    [InlineData("pl-PL", "en")]
    [InlineData("", "en")]
    public void TheSystemLanguageChoosesAColumn(string tag, string code) => Assert.Equal(code, LanguageTags.ToCode(tag));

    private static string Show(Rect rect) => $"({rect.MinX:F0}, {rect.MinY:F0}) to ({rect.MaxX:F0}, {rect.MaxY:F0})";

    /// <summary>A device's screen, whose shape is what it is whatever a scene asks for.</summary>
    private sealed class Screen(int width, int height) : IDisplay
    {
        public int Width => width;

        public int Height => height;

        public void SetShape(DisplayShape shape)
        {
        }

        public void RequestFullScreen()
        {
        }

        public void KeepAwake()
        {
        }
    }
}
