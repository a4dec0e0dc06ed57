/*
 * Tests the stage map: where it opens, how it reacts to a cleared stage, how gold is paid and how
 * its menus and windows close. Most tests boot a headless game through OnMap with a number of
 * stages cleared. They then either play a one-swap stage to its real result window or imitate the
 * return from it with ReturnFrom, and run the game on until the map has settled. Results are read
 * from the static managers and from the preference store. Stage numbers count from 1, while
 * nowplaystage and m_StageDatas count from 0.
 */
using TaffyTides.Headless;
using TaffyTides.Hosting;

namespace TaffyTides.Game.Tests;

public class WorldMapTests
{
    private static StageItemManager Stages => StageItemManager.Instance;

    private static GameManager Manager => GameManager.Instance;

    // The list scrolls by whole rows once the newest stage is past the fourth row, and stops at its end.
    [Theory]
    [InlineData(0, 1, true, 0)]
    [InlineData(13, 14, true, 0)]
    [InlineData(16, 17, true, 1)]
    [InlineData(299, 300, true, null)]
    [InlineData(300, 300, false, null)]
    public void The_map_opens_on_the_newest_stage(int cleared, int newest, bool hasMarker, int? rowsScrolled)
    {
        var game = OnMap(cleared);
        // The newest stage gets the board of stage 1, so the tap at the end starts the same level
        // in every case.
        game.WithStage(newest, DataManager.LoadStage(1)!);

        var view = Stages.m_ScrollView;
        // A row holds four stages, so 14 is still in the fourth row and nothing scrolls, while 17
        // opens the fifth and scrolls by one. Null stands for the end of the list. With all 300
        // cleared the newest stays 300 and there is no marker.
        Assert.Equal(rowsScrolled is { } rows ? view.Limits.Min + rows * StageItemLien.Height : view.Limits.Max, view.Offset, 0.5f);
        Assert.Equal($"Stage {newest}", Stages.m_stageText.Text);
        Assert.Equal(hasMarker, Stages.m_MyCharacter.ActiveInHierarchy && Stages.m_MyCharacter.Parent == Item(newest).Node);
        Tap(game, Item(newest).Node);
        game.Step();
        Assert.Equal((GAMESTATE.ThreeMatch, newest - 1), (Manager.GetGameState(), Stages.nowplaystage));
    }

    [Fact]
    public void A_stage_that_cannot_be_run_gives_a_notice_on_the_map()
    {
        // A blank stage stands in the newest place, so it is open to the tap but has nothing to
        // play.
        var game = OnMap(2).WithStage(3, new Stage());
        Tap(game, Item(3).Node);
        game.Step();

        Assert.Equal(GAMESTATE.WorldMap, Manager.GetGameState());
        Assert.True(WindowManager.Instance.IsActive(WindowIds.notice_window));
    }

    [Fact]
    public void A_closed_stage_takes_the_tap_and_does_not_start()
    {
        // With two stages cleared the third is open and the fourth is still closed.
        Tap(OnMap(2), Item(4).Node);

        Assert.Equal(GAMESTATE.WorldMap, Manager.GetGameState());
    }

    [Fact]
    public void Scrolling_reuses_the_rows_and_the_marker_keeps_to_its_stage()
    {
        var game = OnMap(2);
        for (var row = 0; row < StageItemLien.RowCount; row++)
        {
            Stages.m_ScrollView.JumpTo(row * StageItemLien.Height);
            game.Step();

            Assert.Equal($"{4 * row + 1}", Item(4 * row + 1).m_StageNum.Text);
            // A hidden marker counts as null, and so does the lookup of stage 3 when no row shows
            // it. One comparison thus covers both the marker in place and the marker put away.
            var marked = Stages.m_MyCharacter.ActiveSelf ? Stages.m_MyCharacter.Parent : null;
            Assert.Equal(Stages.FindStageToStageIndex(3)?.Node, marked);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_first_clear_opens_the_next_stage_and_pays_its_gold_box_once(bool byNextButton, bool leavesHalfWay)
    {
        var game = OnMap(4);
        var gold = Stages.m_StageDatas[4].Gold;

        ReturnFrom(stage: 5, stars: 2, byNextButton);
        // On the plain return the map holds the touch gate while it shows the clear; on the way to
        // the next stage the gate stays open.
        Assert.Equal(byNextButton, Manager.IsTouch);
        if (leavesHalfWay)
        {
            // Leaves while the map is still showing the clear. The checks below are the same, so
            // the outcome must not depend on watching it to the end.
            Manager.SetGameState(GAMESTATE.ThreeMatch);
        }

        game.Run(3);
        WindowManager.Instance.CloseAll();
        Assert.True(Manager.IsTouch);
        Assert.Equal([true, true, false], Item(5).m_Stars.Select(star => star.ActiveSelf));
        Assert.False(Item(6).m_Cover.ActiveSelf);
        Assert.Equal(Item(6).Node, Stages.m_MyCharacter.Parent);
        Assert.Equal(5, SecurityPlayerPrefs.GetInt(PrefKeys.CurrentStage));
        Assert.Equal($"{gold}", WorldMapUI.instance.MyGold.Text);
        Assert.Equal("gold_box_open", GoldBoxOf(5).SpriteName);

        // The second return brings a better result for the same stage. It is no longer new, so
        // neither the gold nor the number of cleared stages may change.
        ReturnFrom(stage: 5, stars: 3, byNextButton);
        game.Run(3);
        // With an empty box a double payment would go unnoticed, so the amount must not be zero.
        Assert.NotEqual(0, gold);
        Assert.Equal((gold, 5), (SecurityPlayerPrefs.GetInt(PrefKeys.Gold), Stages.TotalnowStage));
    }

    // The game may go away at any frame after the clear; the store then holds what memory held, or what last reached the disk.
    [Theory]
    [InlineData(BoxMoment.ResultShown, false)]
    [InlineData(BoxMoment.ResultShown, true)]
    [InlineData(BoxMoment.StarsTicking, false)]
    [InlineData(BoxMoment.StarsTicking, true)]
    [InlineData(BoxMoment.GiftShown, false)]
    [InlineData(BoxMoment.GiftShown, true)]
    [InlineData(BoxMoment.MarkerWalked, false)]
    [InlineData(BoxMoment.MarkerWalked, true)]
    public void A_gold_box_is_paid_once_whenever_the_game_goes_away_after_its_first_clear(BoxMoment moment, bool onlyWhatReachedDisk)
    {
        const int played = 5;
        var (disk, stage) = (new DiskPrefs(), OneSwapStage());
        var game = new HeadlessGame(adapt: platform => platform with { Prefs = disk }).WithProgress(played - 1).WithStage(played, stage).Boot();
        WindowManager.Instance.CloseAll();
        game.Run(1);
        var gold = Stages.m_StageDatas[played - 1].Gold;
        var stars = PlayOneSwap(game, played);
        // The box is paid once, and each star adds its own row of the price table starting at row
        // 7: two stars add rows 7 and 8.
        var expected = gold + Enumerable.Range(0, stars).Sum(star => TableDataManager.Instance.m_buyprice[7 + star].buyprice);

        game.RunUntil(() => ResultButton("Close") is not null, seconds: 20);
        // The moments build on each other: each later one passes through the steps of those before
        // it and then goes a little further.
        if (moment != BoxMoment.ResultShown)
        {
            game.Click(ResultButton("Close")!.ScreenCenter);
            game.RunUntil(() => Manager.GetGameState() == GAMESTATE.WorldMap);
            game.Run(0.4f);
        }

        if (moment >= BoxMoment.GiftShown)
        {
            game.RunUntil(() => WindowManager.Instance.IsActive(WindowIds.special_gift_window), seconds: 5);
        }

        if (moment == BoxMoment.MarkerWalked)
        {
            // Back closes the gift window, and only after that does the cleared stage count reach
            // the played one.
            game.Press(Key.Back);
            game.Run(1);
            Assert.Equal(played, Stages.TotalnowStage);
        }

        // Taken before Quit, so that nothing written on the way out can hide a loss. The first
        // choice is the last save, the second what the store holds at this moment.
        var entries = onlyWhatReachedDisk ? disk.OnDisk : disk.Snapshot();
        game.Runtime.Quit();
        // The next run starts from those entries alone, as after a restart.
        var next = new HeadlessGame(previous: game, adapt: platform => platform with { Prefs = new MemoryPrefs(entries) }).Boot();
        WindowManager.Instance.CloseAll();
        next.Run(3);

        // Too little means that the payment was lost, too much that it was made again at the
        // restart. Memory and store must agree.
        Assert.Equal((expected, expected), (Manager.m_GameData.MyGold, SecurityPlayerPrefs.GetInt(PrefKeys.Gold)));
        Assert.Equal(played, SecurityPlayerPrefs.GetInt(PrefKeys.CurrentStage));
        Assert.False(WindowManager.Instance.IsActive(WindowIds.special_gift_window));
        Assert.Equal("gold_box_open", GoldBoxOf(played).SpriteName);
    }

    [Theory]
    [InlineData("Next")]
    [InlineData("Close")]
    public void A_first_clear_opens_the_next_stage_from_the_result_window(string button)
    {
        const int played = 10, next = 11;
        var stage = OneSwapStage();
        var game = OnMap(played - 1).WithStage(played, stage);
        PlayOneSwap(game, played);
        game.RunUntil(() => ResultButton(button) is not null, seconds: 20);
        game.Run(1);
        game.Click(ResultButton(button)!.ScreenCenter);
        game.Run(3);

        Assert.Equal((played, played), (Stages.TotalnowStage, SecurityPlayerPrefs.GetInt(PrefKeys.CurrentStage)));
        // Marks left set would make a later visit to the map act on this clear again, so all three
        // must be down whichever button was used.
        Assert.False(Stages.IsNewStageClear || UI_WorldMap.Instance.isNextLevel || StageItem.isNextPlayButtonClick);
        Assert.True(Stages.m_StageDatas[next - 1].StageOpne);
        // The map may not show more stars than the best result on record.
        Assert.InRange(Stages.m_StageDatas[played - 1].StarCount, 1, Manager.m_GameData.GetBestStarCount(played));
        if (button == "Next")
        {
            Assert.Equal((GAMESTATE.ThreeMatch, next), (Manager.GetGameState(), Stages.nowplaystage + 1));
        }
        else
        {
            Assert.Equal(GAMESTATE.WorldMap, Manager.GetGameState());
            Assert.Equal(Item(next).Node, Stages.m_MyCharacter.Parent);
            Assert.False(Item(next).m_Cover.ActiveSelf);
        }
    }

    [Fact]
    public void The_next_stage_marks_end_with_a_start_that_brings_no_new_star()
    {
        OnMap(4);

        // Stage 2 is already among the four cleared, so this return opens nothing new, yet the
        // marks for the next stage must still be used up.
        ReturnFrom(stage: 2, stars: 1, byNextButton: true);

        Assert.False(UI_WorldMap.Instance.isNextLevel || StageItem.isNextPlayButtonClick);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_count_up_releases_the_touch_gate_and_ends_on_the_true_total(bool leavesHalfWay)
    {
        var game = OnMap(4);
        WorldMapUI.instance.GoldSetting(1130);
        // Ten frames are too few for the count to finish, so the gate is still closed here.
        game.Step(10);
        Assert.False(Manager.IsTouch);

        if (leavesHalfWay)
        {
            Manager.SetGameState(GAMESTATE.ThreeMatch);
            // Leaving the map has to open the gate at once, since the count that would have opened
            // it is cut short.
            Assert.True(Manager.IsTouch);
            Manager.SetGameState(GAMESTATE.WorldMap);
        }

        game.Run(2);
        Assert.True(Manager.IsTouch);
        Assert.Equal(("1,130", "4"), (WorldMapUI.instance.MyGold.Text, WorldMapUI.instance.MyStar.Text));
    }

    [Fact]
    public void The_side_menu_stores_a_switch_and_folds_in_on_the_back_key()
    {
        var game = OnMap(4);
        var menu = MenuManager.Instance;

        Tap(game, menu.Node);
        game.Run(1);
        Tap(game, menu.m_OptionObjs.Single(option => option.Name == "Music"));
        game.Press(Key.Back);

        // The default is true, so the switch must really have been stored as off, and the sound
        // manager must have followed it.
        Assert.False(SecurityPlayerPrefs.GetFlag(PrefKeys.Music, true) || SoundManager.Instance.isBGM);
        Assert.False(menu.isOpen);
        // Back was used up by the menu and opened no window.
        Assert.Empty(WindowManager.Instance.Stack);
    }

    [Fact]
    public void Once_shared_the_share_icon_goes_and_the_free_coins_take_its_place_at_the_end_of_the_bar()
    {
        var game = OnMap(4);
        var bar = WorldMapUI.instance;
        // Noted before sharing, because the icon is hidden afterwards and its place is taken over.
        var place = bar.Share_icon.Node.Position;

        WindowManager.Instance.Open<ShareWindow>(WindowIds.shar_window)!.ButtonClick();
        game.Run(1);

        Assert.False(bar.Share_icon.Node.ActiveSelf);
        // Single also checks that exactly one button is left showing in the bar.
        Assert.Equal(place, bar.BottomUIGrid.Node.Children.Single(button => button.ActiveSelf).Position);
    }

    // A window on its way out has had its back press; the next one goes to what it uncovers, and with nothing beneath it
    // to nothing, not to the quit window.
    [Theory]
    [InlineData(new[] { WindowIds.option_window, WindowIds.language_window })]
    [InlineData(new[] { WindowIds.option_window })]
    public void A_second_back_during_a_close_reaches_the_window_beneath(WindowIds[] windows)
    {
        var game = OnMap(4);
        foreach (var id in windows)
        {
            WindowManager.Instance.Open(id);
            game.Run(1);
        }

        // No frame is run between the presses, so the second arrives while the first window is
        // still closing. With two windows it closes the lower one; with one it must do nothing,
        // and an empty stack shows that no quit window came up.
        game.Press(Key.Back);
        game.Press(Key.Back);
        game.Run(1);

        Assert.Empty(WindowManager.Instance.Stack);
        Assert.All(windows, id => Assert.False(WindowManager.Instance.IsActive(id)));
    }

    [Fact]
    public void Consent_needs_both_boxes_at_once_and_is_asked_for_only_once()
    {
        var game = OnMap(4);
        var (panel, calls) = (Agreement.Instance, 0);
        panel.Init(() => calls++);

        panel.OnClickAgreePrivacy();
        panel.OnClickAgreeService();
        // The second call unticks privacy again. Both boxes have been ticked at some time, but
        // only service is now, so the tap does not count.
        panel.OnClickAgreePrivacy();
        Tap(game, panel.ButtonCover);
        Assert.Equal(0, calls);

        panel.OnClickAgreePrivacy();
        Tap(game, panel.ButtonCover);
        // Consent has been given by now, so Init calls back at once without a tap. That makes two
        // calls: one from the tap and one from here.
        panel.Init(() => calls++);
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// Closes whatever windows the boot has opened and lets a second pass, so that taps land on a
    /// map at rest.
    /// </summary>
    private static HeadlessGame OnMap(int cleared)
    {
        var game = new HeadlessGame().WithProgress(cleared).Boot();
        WindowManager.Instance.CloseAll();
        game.Run(1);
        return game;
    }

    /// <summary>One swap lines up the three reds that the stage asks for.</summary>
    private static Stage OneSwapStage()
    {
        // The reds lie in cells 0, 1 and 3; swapping 3 with 2 brings them together in 0 to 2.
        // Three reds is also the whole goal, so the one swap wins.
        var stage = new Bench().WithSpareMove().Draw("RR.R").Stage;
        stage.missionInfo[0] = new MissionInfo { kind = MissionKind.Red, count = 3 };
        return stage;
    }

    /// <summary>Starts the stage from its button on the map, makes the swap, and gives the stars that it earns.</summary>
    private static int PlayOneSwap(HeadlessGame game, int stage)
    {
        Manager.m_GameData.AdsFreeChk = true;
        Tap(game, Item(stage).Node);
        game.Step(3);
        // Waits until the board is in play and no window is left open before it makes the swap.
        game.RunUntil(() => MatchManager.Instance is { m_MatchState: MatchState.Playing } && WindowManager.Instance.Stack.Count == 0);

        var cells = MatchManager.Instance.m_ListBoard;
        MatchManager.Instance.Switching(cells[3].m_item!, cells[2].m_item!);
        game.RunUntil(() => WindowManager.Instance.IsActive(WindowIds.game_result_window), seconds: 20);
        return MatchManager.Instance.StarCount;
    }

    /// <summary>
    /// Gives null until the window is up and the named button can be pressed, so callers can poll
    /// it as a condition and click only when it is ready.
    /// </summary>
    private static Button? ResultButton(string name) => WindowManager.Instance.GetWindow(WindowIds.game_result_window) is { IsActiveAndEnabled: true } window
        ? window.Node.GetAllInChildren<Button>(activeOnly: true).FirstOrDefault(found => found.Node.Name == name && found.Interactable)
        : null;

    private static Image GoldBoxOf(int stage) => Item(stage).Node.GetAllInChildren<Image>().Single(image => image.Node.Name == "gold_box");

    /// <summary>
    /// Rows are reused while scrolling, so a stage out of view has no item. The lookup then gives
    /// null and the assertion fails here, not at some later use.
    /// </summary>
    private static StageItem Item(int stage) => Assert.IsType<StageItem>(Stages.FindStageToStageIndex(stage));

    private static void Tap(HeadlessGame game, Node node) => game.Click(Manager.m_uICamera.WorldToScreen(node.Position));

    /// <summary>Comes back to the map as the result window does.</summary>
    private static void ReturnFrom(int stage, int stars, bool byNextButton)
    {
        Manager.SetGameState(GAMESTATE.ThreeMatch);
        (Stages.nowplaystage, Stages.rewardstar) = (stage - 1, stars);
        // The single equals sign is an assignment: the flag takes the value of isNewStage, which
        // is read after the played stage has been set. Gold is paid only for a new stage, and
        // before the map comes back.
        if (Stages.IsNewStageClear = Stages.isNewStage)
        {
            Stages.PayGoldBox();
        }

        // Both marks are set before the state changes, so that the map finds them when it opens.
        StageItem.isNextPlayButtonClick = UI_WorldMap.Instance.isNextLevel = byNextButton;
        Manager.SetGameState(GAMESTATE.WorldMap);
    }

    /// <summary>
    /// The order matters: the gold box test compares moments with &gt;=, so they must stay in the
    /// order in which they happen.
    /// </summary>
    public enum BoxMoment
    {
        ResultShown,
        StarsTicking,
        GiftShown,
        MarkerWalked,
    }

    /// <summary>A store that remembers what it held when it was last written to disk.</summary>
    private sealed class DiskPrefs : MemoryPrefs
    {
        /// <summary>
        /// Stays empty until the first save, so a game that never saved would restart from nothing.
        /// </summary>
        public Dictionary<string, string> OnDisk { get; private set; } = [];

        /// <summary>
        /// Each save replaces the whole picture. Values set after it are in Snapshot but not here,
        /// and that difference is what the disk cases test.
        /// </summary>
        protected override void OnSave() => OnDisk = Snapshot();
    }
}
