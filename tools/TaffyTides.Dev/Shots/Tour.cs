/*
 * Drives one headless game through its screens and has the studio save a picture at each stop. Run
 * starts from a prepared profile and visits the title, the map and its windows, then a stage that
 * is first lost and then won, and last the editor. The steps share the live game, so their order
 * matters: each starts from the state that the one before left. Shoot is the common path for a
 * single window, while the longer scenes wait for the game to reach a given state.
 */
using TaffyTides.Game;

namespace TaffyTides.Dev.Shots;

/// <summary>Walks through the game as a player would, and takes each picture where the player would see it.</summary>
internal static class Tour
{
    /// <summary>Long enough for a window's pop and a screen's first moves to settle.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>Long enough for the result window to count up the score and drop its stars.</summary>
    private const float ResultSeconds = 5;

    /// <summary>
    /// The moves left over when the goals are met in ShootClear.
    /// </summary>
    private const int BonusMoves = 3;

    /// <summary>
    /// With 11 stages cleared, the stage played in both tries is number 12.
    /// </summary>
    private const int StagesCleared = 11;
    private const int Coins = 12_450;

    /// <summary>
    /// Looked up on each use, since a restart of the studio replaces the game.
    /// </summary>
    private static WindowManager Windows => WindowManager.Instance;

    private static GameData Player => GameManager.Instance.m_GameData;

    public static void Run(Studio studio)
    {
        // Restart puts a new game into studio.Game, so the local below must be read after this
        // call.
        studio.Restart(game => game.WithProgress(StagesCleared, Coins));
        var game = studio.Game;
        // Takes away whatever start-up has opened, which would cover the title.
        Windows.CloseAll();

        GameManager.Instance.SetGameState(GAMESTATE.Main);
        game.Run(SettleSeconds);
        studio.Snap("title");

        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
        // Closed after the change of state, so that a window opened on entering the map is gone as
        // well.
        Windows.CloseAll();
        game.Run(SettleSeconds);
        studio.Snap("world_map");

        MenuManager.Instance.moveToOption();
        game.Run(SettleSeconds);
        studio.Snap("side_menu");
        MenuManager.Instance.CloseMenu();
        game.Run(SettleSeconds);

        // These windows need no filling: opening them by id is enough.
        foreach (var id in new[]
        {
            WindowIds.shop_window, WindowIds.option_window, WindowIds.language_window, WindowIds.game_info_window,
            WindowIds.game_center_window, WindowIds.game_quit_window, WindowIds.rate_window, WindowIds.shar_window,
            WindowIds.ad_free_window, WindowIds.daily_reward_window, WindowIds.privacy_policy_window,
            WindowIds.terms_of_service_window, WindowIds.bank_effect_window, WindowIds.packge_buy_window,
        })
        {
            Shoot(studio, id, () => Windows.Open(id));
        }

        // Single throws unless exactly one button bears this name, so renaming the button in the
        // window means changing it here too.
        Windows.Open(WindowIds.option_window)?.Node.GetAllInChildren<Button>().Single(button => button.Node.Name == "Licences").Click?.Invoke();
        game.Run(SettleSeconds);
        studio.Snap("option_window_licences");

        ShootMapDialogs(studio);
        ShootStage(studio);

        Host.Scenes.Load(GameScenes.Editor);
        game.Run(SettleSeconds);
        studio.Snap("editor");
    }

    /// <summary>The windows that show what the player holds or is given, each filled as the game fills it.</summary>
    private static void ShootMapDialogs(Studio studio)
    {
        // The actions run inside Shoot, after the last window has closed, so each value is set
        // just before its window opens. Nothing here puts the player's values back afterwards.
        Shoot(studio, WindowIds.bank_shop_window, () =>
        {
            Player.MyBank = 2_380;
            Windows.Open(WindowIds.bank_shop_window);
        });
        Shoot(studio, WindowIds.collect_star_popup, () =>
        {
            (Player.MyCollectStar, Player.MyCollectStarIndex) = (9, 2);
            Windows.Open(WindowIds.collect_star_popup);
        });
        Shoot(studio, WindowIds.special_gift_window, () =>
        {
            if (Windows.Open<SpecialGiftWindow>(WindowIds.special_gift_window) is { } gift)
            {
                // The amount comes from the first stage that has a gold box; First throws if there
                // is none. It is set before GiftGodeSetting so that the call finds it.
                gift.Gold = StageItemManager.Instance.m_StageDatas.First(stage => stage.isGoldBox).Gold;
                gift.GiftGodeSetting();
            }
        });
        Shoot(studio, WindowIds.notice_window, () => NoticeWindow.Show(VideoOffer.NoVideoText));
        Shoot(studio, WindowIds.big_notice_window, () => Windows.Open<BigNoticeWindow>(WindowIds.big_notice_window)
            ?.notice_setting(Texts.Get(Texts.StageUnavailable), null));
        Shoot(studio, WindowIds.two_button_window, () =>
        {
            // Without a current reward no window is opened, yet Shoot still takes its picture.
            if (VideoOffer.CurrentReward is { } row)
            {
                VideoOffer.Open(row.reward, VideoOffer.IconOf(row), "FreeCoin", () => { });
            }
        });
    }

    /// <summary>
    /// Needs the map state that Run leaves behind. It ends with the stage lost, and ShootClear then
    /// plays the same stage again.
    /// </summary>
    private static void ShootStage(Studio studio)
    {
        var game = studio.Game;
        Windows.CloseAll();
        StageItemManager.Play(StagesCleared + 1);
        game.Run(SettleSeconds);
        studio.Snap($"{WindowIds.mission_window}");

        // The goal window closes by itself, and its closing starts the play.
        game.RunUntil(() => MatchManager.Instance is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait });
        game.Run(SettleSeconds);
        // A stage with a tutorial gets an extra picture; the tutorial is then skipped so that the
        // next one shows the plain board.
        if (TutorialManager.Instance.isTutorial)
        {
            studio.Snap("tutorial");
            TutorialManager.Instance.OnClick_Skip();
            game.Run(SettleSeconds);
        }

        studio.Snap("stage");

        Shoot(studio, WindowIds.pause_window, () => Windows.Open(WindowIds.pause_window));
        Shoot(studio, WindowIds.item_buy_window, () => Windows.Open<ItemBuyWindow>(WindowIds.item_buy_window)?.SetItem(1));
        // The id only names the picture here, as AdReward is what opens the window.
        Shoot(studio, WindowIds.one_button_window, () => UI_ThreeMatch.Instance.AdReward());
        Windows.CloseAll();
        game.Run(SettleSeconds);

        // Out of moves: the offer to go on, and once it is turned down, the end.
        var match = MatchManager.Instance;
        // The match and the goals are both told that no moves are left before the step is set. The
        // goals are still unmet, so the Mission step leads to the offer to go on.
        match.m_CSD.limit_Move = 0;
        MissionManager.Instance.ApplyOfBonusTime(0);
        match.SetStep(StepType.Mission);
        game.RunUntil(() => Windows.IsActive(WindowIds.game_continue_window));
        game.Run(SettleSeconds);
        studio.Snap($"{WindowIds.game_continue_window}");
        Windows.CloseAll();
        // Opened directly, in place of pressing the button that turns the offer down.
        Windows.Open(WindowIds.game_over_window);
        game.Run(SettleSeconds);
        studio.Snap($"{WindowIds.game_over_window}");

        ShootClear(studio);
    }

    /// <summary>A second try in which every goal is met with moves to spare and a three-star score.</summary>
    private static void ShootClear(Studio studio)
    {
        var game = studio.Game;
        Windows.CloseAll();
        StageItemManager.Play(StagesCleared + 1);
        game.RunUntil(() => MatchManager.Instance is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait });
        // Ended without a picture, since ShootStage has already taken one.
        TutorialManager.Instance.Tutorial_End();

        var (match, goals) = (MatchManager.Instance, MissionManager.Instance);
        // Goals count down, so zero means met. Both lists are cleared, or one of them would still
        // hold open goals.
        foreach (var goal in goals.List_MsInfo_PC.Concat(goals.List_MsInfo_UI))
        {
            goal.count = 0;
        }

        // Exactly the threshold for three stars. Score, goals and moves must all be in place
        // before SetStep has the match judge them.
        match.GameScore = (int)match.m_CSD.scoreStar3;
        match.m_CSD.limit_Move = BonusMoves;
        goals.ApplyOfBonusTime(BonusMoves);
        match.SetStep(StepType.Mission);
        game.RunUntil(() => Windows.IsActive(WindowIds.game_end_window));
        // Half the usual wait, 0.75 seconds, because the result window follows this one by itself.
        game.Run(SettleSeconds / 2);
        studio.Snap($"{WindowIds.game_end_window}");

        game.RunUntil(() => Windows.IsActive(WindowIds.game_result_window));

        // A full-screen ad may come before the buttons; the player sits it out and closes it.
        game.Run(ResultSeconds);
        // With no ad on screen this holds at once and the click below is skipped; otherwise it
        // waits until the ad's close button is active.
        game.RunUntil(() => !AdManager.Instance.IsShowAd || FullScreenAdClose() is not null);
        if (FullScreenAdClose() is { } close)
        {
            game.Click(close.ScreenCenter);
        }

        game.Run(SettleSeconds);
        studio.Snap($"{WindowIds.game_result_window}");
    }

    /// <summary>
    /// Null until the button is active. The parent's name is checked too, so that a "Close" button
    /// elsewhere is not taken for the ad's.
    /// </summary>
    private static Button? FullScreenAdClose() => Host.Scenes.Root.GetAllInChildren<Button>(activeOnly: true)
        .Find(button => button.Node.Name == "Close" && button.Node.Parent?.Name == "FullScreenAd");

    /// <summary>
    /// Takes one picture, named after the id, of whatever the action opens. The first wait lets the
    /// previous window finish closing, so it cannot show in this picture. The new window stays open
    /// afterwards, so a caller that goes on with something else must close it.
    /// </summary>
    private static void Shoot(Studio studio, WindowIds id, Action open)
    {
        Windows.CloseAll();
        studio.Game.Run(SettleSeconds);
        open();
        studio.Game.Run(SettleSeconds);
        studio.Snap($"{id}");
    }
}
