/*
 * Plays one small stage through its windows: pause, goal, offers, continue and result. Started
 * puts a board with a single winning swap in place and enters it from the map; Cleared and Fail
 * take it on to the result or the continue window. The tests then tap buttons, often twice in a
 * row, and check that coins, moves, records and logged events change just once. Tap advances only
 * two frames, so a test waits by itself for whatever an animation brings. The managers are global,
 * so a bench must be started before they are read.
 */
using System.Globalization;
using TaffyTides.Hosting;
using static TaffyTides.Game.Tests.ServiceRig;

namespace TaffyTides.Game.Tests;

public class StageWindowTests
{
    /// <summary>
    /// The index under which records and events are kept. The board itself is installed under the
    /// number one higher, 300.
    /// </summary>
    private const int Stage = 299;

    private static MatchManager Match => MatchManager.Instance;

    private static WindowManager Windows => WindowManager.Instance;

    /// <summary>
    /// Leaving with 5 moves counts towards FailCount and leaving with 6 does not, whereas
    /// TotalFailCnt and the fail event record both.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    public void Replay_from_the_pause_window_books_the_attempt_left_and_starts_again_behind_the_goal_window(int movesLeft, int fails)
    {
        var bench = Started();
        Match.m_CSD.limit_Move = movesLeft;

        Tap(bench, UI_ThreeMatch.Instance.Node, "Pause");
        Tap(bench, Windows.GetWindow(WindowIds.pause_window)!.Node, "Replay");

        var record = Player.SSD_GetData(Stage);
        Assert.Equal((fails, 1), (record.FailCount, record.TotalFailCnt));
        Assert.Equal(1, Events(bench, "_Fail"));
        // The second start event belongs to the replay; the first came from Started. The new
        // attempt already exists but stays in preparation while the goal window is up.
        Assert.Equal((MatchState.PrepareGame, 2), (Match.m_MatchState, Events(bench, "_Start")));
        Assert.Equal([WindowIds.mission_window], Windows.Stack.Select(IdOf));

        // Nothing is tapped here: the goal window goes away by itself and play begins with the
        // full 20 moves.
        bench.Game.RunUntil(() => Match.m_MatchState == MatchState.Playing, seconds: 5);
        Assert.Equal(20, Match.m_CSD.limit_Move);
        Assert.Empty(Windows.Stack);
    }

    /// <summary>
    /// The second score arrives one frame after the first, while the label is still popping, and
    /// must not be overwritten when that pop ends.
    /// </summary>
    [Fact]
    public void The_score_label_ends_on_the_latest_score_when_two_come_during_one_pop()
    {
        var bench = Started();

        UI_ThreeMatch.Instance.ScoreUpdate(120);
        bench.Game.Step();
        UI_ThreeMatch.Instance.ScoreUpdate(480);
        bench.Game.Run(0.5f);

        Assert.Equal("480", UI_ThreeMatch.Instance.m_scoreLabel.Text);
    }

    // Thresholds close together must not stack their stars nor push a mark off the gauge, and the fill still meets each mark
    // as its star lights. The stages' own thresholds, and some that an author may give: crowded at either end, or in the middle.
    [Fact]
    public void No_two_star_marks_of_any_stage_overlap_and_each_star_lights_where_the_fill_meets_its_mark()
    {
        // Only the running screen is needed, and it is reached through its singleton. The loop
        // then lays the same gauge out anew for each set of thresholds.
        Started();
        var stages = Enumerable.Range(1, MatchDefine.StageCount)
            .Select(number => (number, stage: DataManager.LoadStage(number)!))
            .Select(each => ($"stage {each.number}", each.stage.scoreStar1, each.stage.scoreStar2, each.stage.scoreStar3));
        (string, long, long, long)[] crowded = [("low", 100, 200, 10000), ("high", 9900, 9950, 10000), ("middle", 5000, 5050, 10000)];
        foreach (var (name, star1, star2, star3) in stages.Concat(crowded))
        {
            AssertMarksApartAndMet(name, [star1, star2, star3]);
        }
    }

    /// <summary>
    /// Lays out the gauge for one set of thresholds, then walks the score up through them. In the
    /// "low" case a purely proportional gauge would put the first two marks 1% of its length apart,
    /// so marks have to be moved and the fill has to follow them.
    /// </summary>
    private static void AssertMarksApartAndMet(string name, long[] thresholds)
    {
        var screen = UI_ThreeMatch.Instance;
        var (marks, fill) = (screen.Thresholds, screen.m_scoreGauge);
        var star = marks.Max(threshold => threshold.Star.Get<Image>().Size.X);
        (Match.m_CSD.scoreStar1, Match.m_CSD.scoreStar2, Match.m_CSD.scoreStar3) = (thresholds[0], thresholds[1], thresholds[2]);
        // The marks are placed from the thresholds just written to the stage data, so this call
        // must come after them and before the positions are read.
        screen.ScoreUIInit();

        var x = marks.Select(threshold => threshold.Mark.LocalPosition.X).ToArray();
        var left = fill.Node.LocalPosition.X - fill.Size.X / 2;
        // The first mark may not fall left of the gauge, and neighbours must be at least one
        // star's width apart, measured from centre to centre.
        Assert.True(x[0] >= left && x[1] - x[0] >= star && x[2] - x[1] >= star, $"{name}: marks at {string.Join(", ", x)}, the gauge from {left}");
        foreach (var (index, threshold) in thresholds.Index())
        {
            // One point short, the star must still be dark. Thresholds are taken in rising order,
            // so this is checked before the star first lights.
            screen.ScoreUpdate((int)threshold - 1);
            Assert.False(marks[index].Star.ActiveSelf, $"{name}: star {index + 1} lit early");
            Assert.InRange(fill.FillAmount, 0, 1);
            screen.ScoreUpdate((int)threshold);
            // The fill's right end is the left edge plus the filled share of the width. It may
            // miss the mark by half a star, which still puts it beneath the star.
            var end = left + fill.Size.X * fill.FillAmount;
            Assert.True(marks[index].Star.ActiveSelf && Math.Abs(end - x[index]) <= star / 2, $"{name}: star {index + 1} lit with the fill at {end}, its mark at {x[index]}");
        }
    }

    [Fact]
    public void A_double_tap_on_buying_a_booster_charges_and_gives_once()
    {
        var bench = Started(coins: 5000);
        UI_ThreeMatch.Instance.TutorialCashItemInit(0);
        // Read from the table, so that the test holds if the price changes.
        var price = TableDataManager.Instance.m_buyprice[4].buyprice;

        Tap(bench, UI_ThreeMatch.Instance.Node, "C_Item1");
        Tap(bench, Windows.GetWindow(WindowIds.item_buy_window)!.Node, "Buy", times: 2);
        // Tap moves on only two frames; the purchase window needs longer to leave the stack.
        bench.Game.Run(1);

        Assert.Equal((5000 - price, 4), (Player.MyGold, Player.MyItemCnt[0]));
        Assert.Equal("4", UI_ThreeMatch.Instance.m_boosters[0].Count.Text);
        Assert.Empty(Windows.Stack);
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("Close")]
    [InlineData(null)]
    public void The_piece_of_a_watched_video_reaches_the_board_however_its_notice_is_closed(string? button)
    {
        var bench = Started();
        // Counts the striped, bomb and rainbow pieces. The drawn board is expected to have none,
        // so a count of 1 is the reward itself, and 2 would mean that it was given twice.
        int Rewards() => Match.m_ListBoard.Count(cell => cell.m_item?.m_ItemType is
            ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C or ItemType.Bomb or ItemType.Rainbow);

        UI_ThreeMatch.Instance.AdReward();
        bench.Game.Run(0.5f);
        // A null button stands for the back key.
        if (button is null)
        {
            bench.Game.Press(Key.Back);
        }
        else
        {
            Tap(bench, Windows.GetWindow(WindowIds.one_button_window)!.Node, button);
        }

        bench.Game.Run(2);
        Assert.Equal(1, Rewards());
        Assert.Empty(Windows.Stack);
    }

    // The window is kept between opens, so each offer must set the button it shows.
    [Fact]
    public void A_plain_offer_that_grants_at_once_says_so_and_shows_no_video()
    {
        var bench = Started();
        var offer = Windows.Open<TwoButtonWindow>(WindowIds.two_button_window)!;
        // Describes each visible button except the cross as caption and icon name. Trim removes
        // the blank that is left when a button has no icon.
        string[] Shown() => [.. offer.Node.GetAllInChildren<KitButton>(activeOnly: true).Where(button => button.Node.Name != "Close")
            .Select(button => $"{button.Caption?.Text} {button.Icon?.SpriteName}".Trim())];

        offer.SetUI(StageTexts.OfferTitle, StageTexts.OfferLine, 1, "ui_rewarditem", true, 1.1f, null, null);
        Assert.Equal([$"{Texts.Get(Texts.WatchVideo)} icon_video"], Shown());

        // Comes between two video offers on purpose: this one must remove the video icon and
        // caption, and the next must bring them back.
        offer.SetUI(StageTexts.OfferTitle, StageTexts.GiftLine, 50, "gold_02", true, 1.3f, null, null, isForVideo: false);
        Assert.Equal([Texts.Get(RewardTexts.Take)], Shown());

        offer.SetUI(StageTexts.OfferTitle, StageTexts.OfferLine, 50, "gold_02", 130, null, null);
        Assert.Equal([$"{Texts.Get(Texts.WatchVideo)} icon_video"], Shown());
        bench.Game.Step();
    }

    // Without a video the box's offer hands the coins out at once and says so; with one, its cross still gives the single share.
    [Theory]
    [InlineData(false, "Take", 1)]
    [InlineData(false, "Close", 0)]
    [InlineData(true, "Double", 2)]
    [InlineData(true, "Close", 1)]
    [InlineData(true, null, 0)]
    public void The_reward_box_grants_what_its_offer_says_however_it_is_answered(bool hasVideo, string? button, int shares)
    {
        var bench = new Bench();
        // The supply of videos is settled before the stage starts and a box can appear.
        bench.Game.Settings.Ads.Supply = hasVideo;
        Started(bench: bench);
        var box = TableDataManager.Instance.m_FreeBoxlist.Find(row => row.type == 0)!;
        // Leaves the type 0 row as the only one to draw, so the size of the reward is known.
        TableDataManager.Instance.m_FreeBoxlist.RemoveAll(row => row != box);
        // Searched for among inactive nodes as well, because the gift is hidden until a box
        // arrives.
        var gift = RewardBox.Instance.Node.GetAllInChildren<Button>().Single(found => found.Node.Name == "Gift").Node;
        for (var start = 0; !gift.ActiveInHierarchy; start++)
        {
            // A stage gets a box now and then; each start draws again.
            Assert.True(start < 300, "No stage start brought a reward box.");
            RewardBox.Instance.ReStart();
            // Gives each start 125 seconds of game time, checked second by second, before drawing
            // again.
            for (var second = 0; second < 125 && !gift.ActiveInHierarchy; second++)
            {
                bench.Game.Run(1);
            }
        }

        Tap(bench, RewardBox.Instance.Node, "Gift");
        var offer = Windows.GetWindow<TwoButtonWindow>(WindowIds.two_button_window)!;
        string[] Shown() => [.. offer.Node.GetAllInChildren<Button>(activeOnly: true).Select(found => found.Node.Name).Where(name => name != "Close")];
        Assert.Equal(hasVideo ? ["Double"] : ["Take"], Shown());
        // The line about the gift belongs to the offer without a video; with one, the notice must
        // be hidden.
        Assert.Equal(hasVideo ? "" : Texts.Get(StageTexts.GiftLine), offer.m_noticeText.Node.ActiveInHierarchy ? offer.m_noticeText.Text : "");

        // Taken after the box is opened and before it is answered, so the difference is what the
        // answer paid.
        var coins = Player.MyGold;
        if (button is null)
        {
            bench.Game.Press(Key.Back);
        }
        else
        {
            Tap(bench, offer.Node, button);
        }

        if (button == "Double")
        {
            // The video runs for some seconds before its own Close button can be used, and the
            // coins come after that.
            bench.Game.Run(5.5f);
            bench.Game.Tap("Close");
            bench.Game.Run(1);
        }

        Assert.Equal(coins + (shares * box.reward), Player.MyGold);
        var notice = Windows.GetWindow<OneButtonWindow>(WindowIds.one_button_window);
        // The notice must name the sum really paid: with two shares it shows twice the row's
        // reward. With no share there must be no active notice at all.
        Assert.Equal(shares > 0 ? "+" + Texts.Number(shares * box.reward) : null, notice is { IsActiveAndEnabled: true } ? notice.m_countText.Text : null);
    }

    [Fact]
    public void A_double_tap_on_continue_charges_once_and_adds_its_moves_and_piece_once()
    {
        var bench = Started(coins: 5000);
        // With this value the continue is expected to cost row 2 of the price table and to bring
        // five moves and one bomb.
        Match.CountineFail = 1;
        Fail(bench);
        var price = TableDataManager.Instance.m_buyprice[2].buyprice;

        Tap(bench, Windows.GetWindow(WindowIds.game_continue_window)!.Node, "Continue", times: 2);
        bench.Game.RunUntil(() => Match.m_MatchState == MatchState.Playing, seconds: 5);
        // The board has to come to rest before its pieces are counted.
        bench.Settle();

        // Fail left 0 moves, so exactly 5 shows one continue; charging twice would leave 10 moves
        // and a lower balance.
        Assert.Equal((5000 - price, 5, 1), (Player.MyGold, Match.m_CSD.limit_Move, bench.Count<BombItem>()));
        Assert.Empty(Windows.Stack);
    }

    /// <summary>
    /// A replay logs a second start for the same stage, and Next logs the first for the following
    /// one. A second tap that got through would add another start or skip a stage.
    /// </summary>
    [Theory]
    [InlineData("Replay", Stage)]
    [InlineData("Next", Stage + 1)]
    public void A_double_tap_on_the_result_window_starts_one_stage(string button, int next)
    {
        var bench = Cleared();
        var result = Windows.GetWindow<GameResultWindow>(WindowIds.game_result_window)!;
        // The result window shows its buttons only after its opening sequence, so tapping earlier
        // would find none.
        bench.Game.RunUntil(() => result.m_nextLevel.ActiveSelf, seconds: 10);

        Tap(bench, result.Node, button, times: 2);
        bench.Game.Run(2);

        Assert.Equal((GAMESTATE.ThreeMatch, next), (GameManager.Instance.GetGameState(), Match.m_StageIndex));
        Assert.Equal(next == Stage ? 2 : 1, Events(bench, "_Start", next));
        Assert.Equal([WindowIds.mission_window], Windows.Stack.Select(IdOf));
    }

    [Fact]
    public void A_clear_is_on_disk_with_its_coins_stars_and_progress_once_the_result_window_shows()
    {
        var disk = new DiskPrefs();
        // The disk store replaces the platform's own, which lets the test tell values merely set
        // from values saved.
        var bench = Cleared(new Bench(adapt: platform => platform with { Prefs = disk }));

        // Equal contents mean that nothing is waiting to be saved at the moment the window shows,
        // so closing the game here would lose nothing.
        Assert.Equal(disk.Snapshot(), disk.OnDisk);
        // The star total was 298 and the clear adds 3, which makes 301.
        Assert.Equal((Stage, Stage - 1 + 3), (SecurityPlayerPrefs.GetInt(PrefKeys.CurrentStage), SecurityPlayerPrefs.GetInt(PrefKeys.Stars)));
        Assert.Equal(Player.MyGold, SecurityPlayerPrefs.GetInt(PrefKeys.Gold));
        Assert.NotEqual(0, Player.MyGold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bank_from_the_result_window_counts_its_coins_onto_the_purse_and_leaves_no_follow_up(bool takes)
    {
        var bench = Cleared();
        var result = Windows.GetWindow<GameResultWindow>(WindowIds.game_result_window)!;
        // Waits until the purse label has caught up with the real balance, so that the later count
        // starts from a known number.
        bench.Game.RunUntil(() => result.m_nextLevel.ActiveSelf && result.m_nowGold.Text == Texts.Number(Player.MyGold), seconds: 10);
        Player.MyBank = 2600;
        var coins = Player.MyGold;

        Tap(bench, result.Node, "Bank");
        Tap(bench, Windows.GetWindow(WindowIds.bank_shop_window)!.Node, takes ? "OK" : "Close", times: 2);
        bench.Game.Run(0.1f);
        // Shortly after the tap the label may be on its way but not yet at the end, hence at most
        // 2599 of the 2600. When the bank is merely closed, it stays at the old sum.
        Assert.InRange(int.Parse(result.m_nowGold.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture), coins, coins + 2599);
        bench.Game.Run(1);

        var paid = takes ? 2600 : 0;
        Assert.Equal((coins + paid, 2600 - paid), (Player.MyGold, Player.MyBank));
        Assert.Equal(Texts.Number(coins + paid), result.m_nowGold.Text);
        // No callback may be left over from the purchase, and no further window may cover the
        // result.
        Assert.Null(ProductGrant.GrantedCall);
        Assert.Equal([WindowIds.game_result_window], Windows.Stack.Select(IdOf));
    }

    /// <summary>A stage that starts with 20 moves on a board with one match to make, and no ads.</summary>
    private static Bench Started(int coins = 0, Bench? bench = null)
    {
        bench = (bench ?? new Bench()).WithSpareMove().Draw("RR.R");
        // The goal is three reds and the row drawn holds three with a gap, so moving the red at
        // (3, 0) to (2, 0) clears the stage.
        bench.Stage.missionInfo[0] = new MissionInfo { kind = MissionKind.Red, count = 3 };
        bench.Game.WithStage(Stage + 1, bench.Stage);
        bench.Start(fromMap: true);
        // Sets the flag in memory and in the store with one assignment. Like the coins below, it
        // comes after Start, when the running game's player data is there to change.
        SecurityPlayerPrefs.SetFlag(PrefKeys.AdsFree, Player.AdsFreeChk = true);
        Player.AddGold(coins);
        return bench;
    }

    /// <summary>
    /// Makes the winning swap and returns as soon as the result window is active. Its counting and
    /// buttons may still be on the way, so callers wait for what they need.
    /// </summary>
    private static Bench Cleared(Bench? bench = null)
    {
        bench = Started(bench: bench);
        bench.Match.Switching(bench[3, 0].m_item!, bench[2, 0].m_item!);
        bench.Game.RunUntil(() => Windows.IsActive(WindowIds.game_result_window), seconds: 20);
        return bench;
    }

    /// <summary>
    /// Takes the moves away and sends the board to the step that judges the goals, which finds the
    /// stage lost. The last half second lets the continue window settle before it is tapped.
    /// </summary>
    private static void Fail(Bench bench)
    {
        Match.m_CSD.limit_Move = 0;
        Match.SetStep(StepType.Mission);
        bench.Game.RunUntil(() => Windows.IsActive(WindowIds.game_continue_window), seconds: 5);
        bench.Game.Run(0.5f);
    }

    /// <summary>
    /// Turns a window back into its id by asking the manager for each one. Single throws if no id
    /// or more than one leads to this window.
    /// </summary>
    private static WindowIds IdOf(BaseWindow window) => Enum.GetValues<WindowIds>().Single(id => Windows.GetWindow(id) == window);

    /// <summary>
    /// Matches the end of each analytics line, whose start may vary: the stage's category, the
    /// suffix and a value of 1.
    /// </summary>
    private static int Events(Bench bench, string suffix, int stage = Stage) =>
        bench.Game.Lines("analytics.jsonl").Count(line => line.EndsWith($"{FirebaseManager.GetCategoryStage(stage)}{suffix} 1", StringComparison.Ordinal));

    /// <summary>
    /// Measures the button once and clicks that pixel repeatedly, so a second click is sent even
    /// when the first has already acted. Only two frames follow, which leaves animations running
    /// for the caller to wait out.
    /// </summary>
    private static void Tap(Bench bench, Node within, string button, int times = 1)
    {
        var pixel = within.GetAllInChildren<Button>(activeOnly: true).First(found => found.Node.Name == button).ScreenCenter;
        for (var i = 0; i < times; i++)
        {
            bench.Game.Click(pixel);
        }

        bench.Game.Step(2);
    }

    /// <summary>A store that remembers what it held when it was last written to disk.</summary>
    private sealed class DiskPrefs : MemoryPrefs
    {
        public Dictionary<string, string> OnDisk { get; private set; } = [];

        /// <summary>
        /// Runs when the store is saved, so a value set later is in Snapshot but not in OnDisk
        /// until the next save.
        /// </summary>
        protected override void OnSave() => OnDisk = Snapshot();
    }
}
