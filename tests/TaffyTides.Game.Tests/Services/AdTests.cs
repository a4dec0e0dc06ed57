/*
 * Checks how AdManager carries rewarded videos, interstitials and banners from the request to the
 * callback, the time scale and the log files. A test makes a request in a booted game on the map,
 * then advances frames and taps or presses Back as a player would. Where the order of events
 * matters, Scripted puts in an ad service that raises nothing by itself, and the test fires the
 * listener's events by hand.
 */
using TaffyTides.Headless;
using static TaffyTides.Game.Tests.ServiceRig;

namespace TaffyTides.Game.Tests;

public class AdTests
{
    private int _calls;

    private static AdManager Facade => AdManager.Instance;

    [Theory]
    [InlineData(4.5f, 0)]
    [InlineData(5.2f, 1)]
    public void A_rewarded_ad_pays_only_when_watched_to_the_end(float watched, int rewards)
    {
        var game = OnMap();

        Facade.ShowRewardedVideo("WorldMap", Count);
        // The two cases lie on either side of the point where the video counts as watched: 4.5
        // seconds pays nothing, 5.2 seconds pays once.
        game.Run(watched);
        Assert.Equal(0, Time.Scale);
        game.Tap("Close");
        game.Run(6);

        Assert.Equal((rewards, 1f, false, true), (_calls, Time.Scale, Facade.IsShowAd, Facade.IsAdRewardedReady));
        Assert.Equal(["AD WorldMap Stage_00000"], game.Lines("analytics.jsonl"));
        Assert.Single(game.Lines("ad-revenue.jsonl"));
    }

    [Fact]
    public void An_interstitial_holds_the_back_key_for_two_seconds_and_then_cools_down()
    {
        var game = OnMap();

        Facade.ShowInterstitial(Count);
        game.Run(1.5f);
        game.Back();
        Assert.Equal((0, 0f), (_calls, Time.Scale));
        // The first press came at 1.5 seconds and did nothing; with 0.6 more the ad is past two
        // seconds, so the same key now closes it.
        game.Run(0.6f);
        game.Back();
        Assert.Equal((1, 1f), (_calls, Time.Scale));
        Assert.Empty(WindowManager.Instance.Stack);

        // Inside the cool-down the callback still runs, at once and with no ad on screen, so a
        // caller waiting for it can go on.
        Facade.ShowInterstitial(Count);
        Assert.Equal((2, false), (_calls, ServiceLayer.CoversGame));
        game.Clock.UtcNow += TimeSpan.FromSeconds(118);
        Facade.ShowInterstitial(Count);
        Assert.True(ServiceLayer.CoversGame);
    }

    [Fact]
    public void Without_supply_every_request_ends_at_once_and_no_room_is_kept_for_banners()
    {
        var game = new HeadlessGame().WithProgress(3);
        game.Settings.Ads.Supply = false;
        game.OnMap();

        // A rewarded request that finds no ad must not run its callback, as that would pay; an
        // interstitial runs it anyway, which is why the count ends at 1.
        Facade.ShowRewardedVideo("Shop", () => Assert.Fail("Nothing was watched."));
        Facade.ShowInterstitial(Count);
        Facade.Banner_Top_Show();

        Assert.Equal((1, 1f, false, 0f), (_calls, Time.Scale, Facade.IsShowAd, Facade.AdMob_Height));
        Assert.True(TimeManager.Instance.IsInterstitialCoolTime());
        Assert.Null(Shown("TopBanner"));
        Assert.Equal(["AD Shop Stage_00000"], game.Lines("analytics.jsonl"));
    }

    [Fact]
    public void An_accepted_ad_that_fails_to_appear_runs_the_close_path()
    {
        var (_, service, ad) = Scripted(AdFormat.Interstitial);

        Facade.ShowInterstitial(Count);
        // Both events are raised for the one ad, yet the callback may run only once; a new
        // listener in Newest shows that the next ad was asked for.
        ad.FailedToShow!("gone");
        ad.Closed!();

        Assert.Equal((1, 1f, false), (_calls, Time.Scale, Facade.IsShowAd));
        Assert.NotSame(ad, service.Newest[AdFormat.Interstitial]);
    }

    [Fact]
    public void A_reward_after_the_close_is_paid_once_after_the_pause_and_leaves_time_running()
    {
        var (game, _, ad) = Scripted(AdFormat.Rewarded);

        Facade.ShowRewardedVideo("Shop", Count);
        // Events raised during the pause have to wait: five frames pay nothing, and the first
        // frame after it pays once although Rewarded came twice.
        game.Runtime.SetPaused(true);
        ad.Closed!();
        ad.Rewarded!();
        ad.Rewarded!();
        ad.Paid!(1_234_567, "EUR");
        game.Step(5);
        Assert.Equal(0, _calls);
        game.Runtime.SetPaused(false);
        game.Step();

        Assert.Equal((1, 1f, false), (_calls, Time.Scale, Facade.IsShowAd));
        // The amount arrives in millionths, so 1,234,567 is written as 1.234567.
        Assert.Equal(["admob_sdk 1.234567 EUR"], game.Lines("ad-revenue.jsonl"));
    }

    [Fact]
    public void The_interface_makes_room_for_the_top_banner_until_the_ads_are_removed()
    {
        var game = OnMap();
        var bar = Host.Scenes.Current.AddChild("Bar").Add<AdsHightController>().Node;
        Facade.Banner_Top_Show();
        Assert.Equal(-70, bar.LocalPosition.Y, 0.01f);
        Assert.NotNull(Shown("TopBanner"));

        Player.AdsFreeChk = true;
        Facade.BannerDestory();
        Facade.Banner_Top_Show();
        game.Step();

        Assert.Equal(0, bar.LocalPosition.Y, 0.01f);
        Assert.Null(Shown("TopBanner"));
    }

    [Fact]
    public void The_free_reward_button_pays_for_a_video_and_then_shows_its_cool_down()
    {
        var game = OnMap();
        var node = Host.Scenes.Current.AddChild("Free");
        var (timer, coins) = (node.Text(TextStyle.OnSea, 20, 0, 0, 99), node.Text(TextStyle.OnSea, 20, 0, 0, 99));
        var button = node.Add(new AdReward(node.Picture("coin"), timer, coins, node.AddChild("Cover")));

        button.freecoinclick();
        WindowManager.Instance.GetWindow<TwoButtonWindow>(WindowIds.two_button_window)!.OnOKClickButton();
        game.Run(5.5f);
        game.Tap("Close");
        game.Run(1);
        button.freecoinclick();

        // OnMap gives 100 coins, and a little over a second of the two-minute cool-down has
        // passed, which leaves 01:58 in whole seconds.
        var total = 100 + TableDataManager.Instance.m_FreeRewardlist[0].reward;
        Assert.Equal((total, $"{total}", "01:58"), (SecurityPlayerPrefs.GetInt(PrefKeys.Gold), coins.Text, timer.Text));
        Assert.True(GameManager.Instance.IsTouch);
        Assert.Empty(WindowManager.Instance.Stack);
    }

    // A cloud copy may bring an index that this table does not have, and a damaged table may have no rows.
    [Theory]
    [InlineData(99, true)]
    [InlineData(0, false)]
    public void The_free_reward_button_falls_back_to_the_first_row_and_offers_nothing_without_one(int index, bool hasRows)
    {
        var game = OnMap();
        var node = Host.Scenes.Current.AddChild("Free");
        var button = node.Add(new AdReward(node.Picture("coin"), node.Text(TextStyle.OnSea, 20, 0, 0, 99), node.Text(TextStyle.OnSea, 20, 0, 0, 99), node.AddChild("Cover")));
        var rows = TableDataManager.Instance.m_FreeRewardlist;
        var first = rows[0];
        if (!hasRows)
        {
            rows.Clear();
        }

        Player.FreeRewardnowindex = index;
        button.freecoinclick();
        var offer = WindowManager.Instance.GetWindow<TwoButtonWindow>(WindowIds.two_button_window);
        Assert.Equal(hasRows, offer?.IsActiveAndEnabled ?? false);
        if (hasRows)
        {
            Assert.Equal("+" + Texts.Number(first.reward), offer!.m_countText.Text);
            offer.OnOKClickButton();
            game.Run(5.5f);
            game.Tap("Close");
            game.Run(1);
            // Only a row of type 0 pays in coins; after any other type the gold stays at 100.
            Assert.Equal(first.type == 0 ? 100 + first.reward : 100, SecurityPlayerPrefs.GetInt(PrefKeys.Gold));
        }
    }

    private static (HeadlessGame Game, ScriptedAds Service, AdListener Loaded) Scripted(AdFormat format)
    {
        var (game, service) = (new HeadlessGame().WithProgress(3), new ScriptedAds());
        // The service has to be in place before the game boots, so that the ads are created
        // through it; Loaded then makes the ad ready to show.
        Host.Set<IAdService>(service);
        game.OnMap();
        service.Newest[format].Loaded!();
        return (game, service, service.Newest[format]);
    }

    private void Count() => _calls++;
}
