/*
 * Runs the whole game headless from the world map to check shops, rewards, options and language.
 * OnMap boots a game with progress and clears the windows, Open brings up the window under test,
 * and Tap clicks a named button at its screen position. Results are read from the live player data
 * and often from the stored preferences too, since a grant must reach both. Game time passes only
 * when a test runs the game, so the pauses in the helpers are part of the sequence.
 */
using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public class ShopAndRewardTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the data of the game now running.
    /// </summary>
    private static GameData Player => GameManager.Instance.m_GameData;

    /// <summary>
    /// The same pack pays 200 at hour 6 and 300 at hour 11. The third case starts one below the
    /// largest int, where adding 200 would turn negative without a cap.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 200)]
    [InlineData(11, 0, 300)]
    [InlineData(6, int.MaxValue - 1, int.MaxValue)]
    public void A_coin_pack_pays_more_in_hot_time_and_never_wraps(int hour, int coins, int expected)
    {
        var game = OnMap(coins);
        // The clock is moved after boot and before the shop opens, so the price row is built and
        // bought within the chosen hour.
        game.Clock.UtcNow = game.Clock.UtcNow.Date.AddHours(hour);
        var row = Open(game, WindowIds.shop_window).GetAllInChildren<ShopItem>().Single(item => item.itemindex == 0);

        Tap(game, row.Node, "Buy");

        Assert.Equal((expected, expected), (Player.MyGold, SecurityPlayerPrefs.GetInt(PrefKeys.Gold)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_for_a_share_or_a_video_stop_at_the_largest_balance(bool isShare)
    {
        // Only five coins fit below the limit, so the 100 coins of the video must be cut short.
        OnMap(int.MaxValue - 5);
        if (isShare)
        {
            // Calls the callback directly with an empty result, which has to count as a completed
            // share.
            FaceBook_Manager.Instance.ShareCallback(new SocialResult());
        }
        else
        {
            var node = Host.Scenes.Current.AddChild("Free");
            // The reward display is built by hand on a bare node, as only its payout matters here.
            node.Add(new AdReward(node.Picture("coin"), node.Text(TextStyle.OnSea, 20, 0, 0, 99), node.Text(TextStyle.OnSea, 20, 0, 0, 99), node))
                .GoldSetting(100);
        }

        Assert.Equal((int.MaxValue, int.MaxValue), (Player.MyGold, SecurityPlayerPrefs.GetInt(PrefKeys.Gold)));
    }

    /// <summary>
    /// 1999 is too little: nothing is paid and the bank keeps it. 2500 is paid whole and leaves 0,
    /// so a second click that paid again would show in either number.
    /// </summary>
    [Theory]
    [InlineData(1999, 0)]
    [InlineData(2500, 2500)]
    public void The_bank_pays_once_and_only_when_it_holds_enough(int saved, int paid)
    {
        var game = OnMap();
        Player.MyBank = saved;

        Tap(game, Open(game, WindowIds.bank_shop_window), "OK", times: 2);

        Assert.Equal((paid, saved - paid), (Player.MyGold, Player.MyBank));
    }

    [Fact]
    public void Leaving_the_shop_offers_a_video_once_a_day_and_never_after_a_grant()
    {
        var game = OnMap();
        // Both calls run in order on the same day: the first leave brings the offer, the second
        // does not.
        Assert.Equal([true, false], [LeaveShop(game), LeaveShop(game)]);

        // The day counts only by network time.
        game = game.Restart();
        (game.TimeServer.IsReachable, game.Clock.UtcNow) = (true, game.Clock.UtcNow.AddDays(1));
        game.Boot().Run(3);
        WindowManager.Instance.CloseAll();
        // It is a new day, so an offer would be due again. Buying the package first is what holds
        // it back.
        Tap(game, Open(game, WindowIds.packge_buy_window), "OK");
        game.Run(3);

        Assert.False(LeaveShop(game));
        Assert.True(Player.shopChk);
    }

    /// <summary>
    /// The shop stays open beneath the ad window, so its entry has to change while it is on show
    /// and not just at the next opening.
    /// </summary>
    [Fact]
    public void Removing_ads_from_the_shop_closes_the_offer_and_covers_its_entry()
    {
        var game = OnMap();
        var shop = Open(game, WindowIds.shop_window);
        Tap(game, shop, "NoAds");
        Tap(game, WindowManager.Instance.GetWindow(WindowIds.ad_free_window)!.Node, "OK");

        // The flag must be set both in memory and in the store, or the ads would return after a
        // restart.
        Assert.True(Player.AdsFreeChk && SecurityPlayerPrefs.GetFlag(PrefKeys.AdsFree));
        Assert.False(WindowManager.Instance.IsActive(WindowIds.ad_free_window));
        Assert.True(shop.GetAllInChildren<Button>(activeOnly: true).Exists(button => button.Node.Name == "Cover"));
    }

    [Fact]
    public void A_package_adds_to_every_booster_and_pays_its_row()
    {
        var game = OnMap();
        // Uneven starting counts, with one at 0, show that ten are added to each booster rather
        // than each being set to ten.
        Player.MyItemCnt.Clear();
        Player.MyItemCnt.AddRange([1, 0, 5]);

        Tap(game, Open(game, WindowIds.packge_buy_window), "OK");

        Assert.Equal([11, 10, 15], Player.MyItemCnt);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => Player.MyItemCnt[i]), Enumerable.Range(0, 3).Select(i => SecurityPlayerPrefs.GetInt(PrefKeys.Booster(i))));
        // The purse starts empty, so the balance is exactly the gold of row 9.
        Assert.Equal(TableDataManager.Instance.m_ShopList[9].gold, Player.MyGold);
    }

    /// <summary>
    /// At 30 cleared stages the last field is paid as coins, here 50. At 31 the middle fields
    /// decide: 1 then 2 gives one of booster 2, and 0 then 100 gives 100 coins. Double pays twice,
    /// so 100 becomes 200, and leaving by the back key still pays the single share.
    /// </summary>
    [Theory]
    [InlineData(30, "0|1|2|50", "Take", 50, 0)]
    [InlineData(31, "0|1|2|50", "Take", 0, 1)]
    [InlineData(31, "0|1|2|50", "Double", 0, 2)]
    [InlineData(31, "0|0|100|50", "Double", 200, 0)]
    [InlineData(31, "0|0|1|50", "Back", 1, 0)]
    public void The_daily_reward_gives_coins_in_the_first_stages_and_doubles_for_a_video(int cleared, string row, string how, int coins, int boosters)
    {
        var game = new HeadlessGame().WithProgress(cleared);
        // The table is replaced before Boot, so that the game loads this row.
        game.Resources.SetText(Tables.DailyReward.Path, row);
        game.Boot().Run(3);
        WindowManager.Instance.CloseAll();
        var window = Open(game, WindowIds.daily_reward_window);

        if (how == "Back")
        {
            game.Press(Key.Back);
        }
        else
        {
            Tap(game, window, how);
        }

        if (how == "Double")
        {
            // The video has to play on before its Close button can be clicked. That button belongs
            // to the service layer and not to the reward window.
            game.Run(5.2f);
            game.Click(ServiceLayer.Instance.Node.GetAllInChildren<Button>(activeOnly: true).Single(b => b.Node.Name == "Close").ScreenCenter);
        }

        game.Run(1);
        Assert.Equal((coins, boosters), (Player.MyGold, Player.MyItemCnt[2]));
        // The map's coin label must follow the new balance, and the reward must no longer be due.
        Assert.Equal(Texts.Grouped(coins), WorldMapUI.instance.MyGold.Text);
        Assert.False(window.ActiveSelf);
        Assert.False(TimeManager.Instance.IsDailyReward());
    }

    // Right after the count, the 2,000 mark reads as a text cursor.
    [Fact]
    public void The_piggy_banks_count_stands_clear_of_its_2000_mark()
    {
        var game = OnMap();
        Player.MyBank = 30;
        var bank = Open(game, WindowIds.bank_shop_window);

        var count = bank.GetAllInChildren<Label>().Single(label => label.Text == $"30/{Texts.Number(BankIcon.FullGold)}");
        var mark = bank.GetAllInChildren<Image>().Single(image => image.SpriteName == "gauge_mark");
        // Local positions can only be compared under the same parent.
        Assert.Equal(mark.Node.Parent, count.Node.Parent);
        // Positions are centres, so half a width is added to get the right edge of the count and
        // taken off to get the left edge of the mark. At least 4 units must lie between them.
        Assert.True(
            count.Node.LocalPosition.X + count.Size.X / 2 + 4 <= mark.Node.LocalPosition.X - mark.Size.X / 2,
            $"the count reaches {count.Node.LocalPosition.X + count.Size.X / 2}, the mark starts at {mark.Node.LocalPosition.X - mark.Size.X / 2}");
    }

    /// <summary>
    /// The chest takes 10 of the 12 stars, leaving 2, and the next one asks for 15. The second
    /// click finds too few stars, so just one booster is added.
    /// </summary>
    [Fact]
    public void A_double_click_empties_the_star_chest_once()
    {
        var game = OnMap();
        (Player.MyCollectStar, Player.MyCollectStarIndex) = (12, 2);
        var boosters = Player.MyItemCnt.Sum();

        Tap(game, Open(game, WindowIds.collect_star_popup), "Take", times: 2);

        Assert.Equal((2, 15, boosters + 1), (Player.MyCollectStar, GameManager.Instance.CollectStarMax(), Player.MyItemCnt.Sum()));
    }

    [Fact]
    public void Choosing_a_language_stores_it_and_relabels_the_options()
    {
        var game = OnMap();
        // Opened before the language changes, so the test covers the relabelling of a window
        // already on show.
        var options = Open(game, WindowIds.option_window);

        Tap(game, Open(game, WindowIds.language_window), "de");

        Assert.Equal((int)TableDataManager.Language.DE, SecurityPlayerPrefs.GetInt(PrefKeys.Language));
        Assert.Contains(options.GetAllInChildren<Label>(), label => label.Text == "Sprache");
    }

    [Fact]
    public void In_arabic_every_window_puts_its_icons_after_the_captions_and_back_again_in_english()
    {
        var game = OnMap();
        // The three windows are opened once and stay open through the switches. Going to Arabic,
        // to English and to Arabic again shows that the layout is mirrored from the current
        // language and not flipped once more at each change.
        var options = Open(game, WindowIds.option_window);
        var shop = Open(game, WindowIds.shop_window);
        var quit = Open(game, WindowIds.game_quit_window);
        var rows = new[] { (options, "Save"), (options, "Privacy"), (shop, "NoAds"), (quit, "MoreGames") };

        foreach (var (code, iconOnTheRight) in new[] { ("ar", true), ("en", false), ("ar", true) })
        {
            Tap(game, Open(game, WindowIds.language_window), code);

            Assert.All(rows, row =>
            {
                // Each face holds its background, then the icon, then the caption.
                var face = row.Item1.FindChild($"Body/{row.Item2}/Face")!;
                Assert.Equal(iconOnTheRight, face.Children[1].LocalPosition.X > face.Children[2].LocalPosition.X);
            });
        }
    }

    /// <summary>
    /// The play icon changes sides with the language, while the coin stays left of its amount in
    /// both.
    /// </summary>
    [Fact]
    public void In_arabic_the_map_puts_its_play_icon_after_the_caption_and_a_price_keeps_its_coin_before_the_amount()
    {
        var game = OnMap();
        var play = UI_WorldMap.Instance.Node.FindChild("Bars/Bottom/Play/Face")!;
        // The window needs SetItem to know which booster it sells before its price can be looked
        // at.
        WindowManager.Instance.Open<ItemBuyWindow>(WindowIds.item_buy_window)!.SetItem(1);
        var price = WindowManager.Instance.GetWindow(WindowIds.item_buy_window)!.Node.FindChild("Body/Offers/Buy/Face")!;
        var rows = new[] { (play, "icon_play", Mirrors: true), (price, "coin", Mirrors: false) };

        foreach (var (code, isArabic) in new[] { ("ar", true), ("en", false) })
        {
            Tap(game, Open(game, WindowIds.language_window), code);

            Assert.All(rows, row =>
            {
                var (icon, caption) = (row.Item1.FindChild(row.Item2)!, row.Item1.FindChild("Label")!);
                // True only for the play icon in Arabic; in the other three cases the icon must be
                // on the left.
                Assert.Equal(isArabic && row.Mirrors, icon.LocalPosition.X > caption.LocalPosition.X);
            });
        }
    }

    [Fact]
    public void The_options_open_the_support_mail_and_the_policy_pages()
    {
        var game = OnMap();
        var options = Open(game, WindowIds.option_window);

        Tap(game, options, "Support");
        Tap(game, options, "Privacy");
        Tap(game, options, "Terms");

        // The list is compared in the order of the taps. The mail's body is a line of 37 dashes
        // followed by an encoded line break.
        Assert.Equal(
            [
                $"mailto:support@example.com?subject=Taffy%20Tides%20support&body={new string('-', 37)}%0A",
                "https://example.com/policy/privacy_policy.htm",
                "https://example.com/policy/terms_of_service.htm",
            ],
            game.App.OpenedUrls);
    }

    [Fact]
    public void How_to_play_counts_its_pages_and_closes_after_the_last()
    {
        var game = OnMap();
        var help = Open(game, WindowIds.game_info_window);
        var pages = new List<string>();
        for (var page = 0; page < 5; page++)
        {
            // The page label is the one active text with a slash. It is read before the tap, since
            // the fifth Next closes the window and leaves nothing to read.
            pages.Add(help.GetAllInChildren<Label>(activeOnly: true).Single(label => label.Text.Contains('/')).Text);
            Tap(game, help, "Next");
        }

        Assert.Equal(["1/5", "2/5", "3/5", "4/5", "5/5"], pages);
        Assert.False(WindowManager.Instance.IsActive(WindowIds.game_info_window));
    }

    /// <summary>
    /// Either answer sets RateRecodeChk, which silences the requests for this run. Only rating also
    /// stores the Rated flag, sets the stage index to -1 and opens the store page.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rating_ends_the_requests_for_good_and_declining_for_this_run(bool rates)
    {
        var game = OnMap();
        var window = Open(game, WindowIds.rate_window);

        if (rates)
        {
            Tap(game, window, "OK");
        }
        else
        {
            game.Press(Key.Back);
            // Press is not followed by a wait of its own, unlike Tap, so the window gets a second
            // to close.
            game.Run(1);
        }

        Assert.True(Player.RateRecodeChk);
        Assert.Equal(rates, SecurityPlayerPrefs.GetFlag(PrefKeys.Rated));
        Assert.Equal(rates ? -1 : 0, SecurityPlayerPrefs.GetInt(PrefKeys.RateStageIndex));
        Assert.Equal(rates ? ["https://example.com/taffy-tides"] : [], game.App.OpenedUrls);
        Assert.False(WindowManager.Instance.IsActive(WindowIds.rate_window));
    }

    /// <summary>
    /// Three seconds let the map come up along with the windows it opens by itself. These are then
    /// closed, so that a test begins with an empty stack.
    /// </summary>
    private static HeadlessGame OnMap(int coins = 0)
    {
        var game = new HeadlessGame().WithProgress(11, coins).Boot();
        game.Run(3);
        WindowManager.Instance.CloseAll();
        return game;
    }

    /// <summary>Opens the shop and leaves it by the back key; tells whether the video offer followed.</summary>
    private static bool LeaveShop(HeadlessGame game)
    {
        Open(game, WindowIds.shop_window);
        game.Press(Key.Back);
        game.Run(1);
        var isOffered = WindowManager.Instance.IsActive(WindowIds.two_button_window);
        WindowManager.Instance.CloseAll();
        // Lets the closing finish, so that a second call starts from a quiet map.
        game.Run(1);
        return isOffered;
    }

    private static Node Open(HeadlessGame game, WindowIds id)
    {
        var window = WindowManager.Instance.Open(id);
        // A second passes before the node is handed out, so that its buttons have come to rest
        // where Tap will look for them.
        game.Run(1);
        Assert.NotNull(window);
        return window.Node;
    }

    /// <summary>
    /// Clicks the first active button of that name below the node. The position is measured once,
    /// so a repeated click lands on the same spot even if the first one has begun to close the
    /// window.
    /// </summary>
    private static void Tap(HeadlessGame game, Node within, string button, int times = 1)
    {
        var pixel = within.GetAllInChildren<Button>(activeOnly: true).First(found => found.Node.Name == button).ScreenCenter;
        for (var i = 0; i < times; i++)
        {
            game.Click(pixel);
        }

        game.Run(1);
    }
}
