using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public class ShopAndRewardTests
{
    private static GameData Player => GameManager.Instance.m_GameData;

    [Theory]
    [InlineData(6, 0, 200)]
    [InlineData(11, 0, 300)]
    [InlineData(6, int.MaxValue - 1, int.MaxValue)]
    public void A_coin_pack_pays_more_in_hot_time_and_never_wraps(int hour, int coins, int expected)
    {
        var game = OnMap(coins);
        game.Clock.UtcNow = game.Clock.UtcNow.Date.AddHours(hour);
        var row = Open(game, WindowIds.shop_window).GetAllInChildren<ShopItem>().Single(item => item.itemindex == 0);

        Tap(game, row.Node, "Buy");

        Assert.Equal((expected, expected), (Player.MyGold, SecurityPlayerPrefs.GetInt(PrefKeys.Gold)));
    }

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

    [Theory]
    [InlineData(30, "0|1|2|50", "Take", 50, 0)]
    [InlineData(31, "0|1|2|50", "Take", 0, 1)]
    [InlineData(31, "0|1|2|50", "Double", 0, 2)]
    [InlineData(31, "0|0|100|50", "Double", 200, 0)]
    [InlineData(31, "0|0|1|50", "Back", 1, 0)]
    public void The_daily_reward_gives_coins_in_the_first_stages_and_doubles_for_a_video(int cleared, string row, string how, int coins, int boosters)
    {
        var game = new HeadlessGame().WithProgress(cleared);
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
            game.Run(5.2f);
            game.Click(ServiceLayer.Instance.Node.GetAllInChildren<Button>(activeOnly: true).Single(b => b.Node.Name == "Close").ScreenCenter);
        }

        game.Run(1);
        Assert.Equal((coins, boosters), (Player.MyGold, Player.MyItemCnt[2]));
        Assert.Equal(Texts.Grouped(coins), WorldMapUI.instance.MyGold.Text);
        Assert.False(window.ActiveSelf);
        Assert.False(TimeManager.Instance.IsDailyReward());
    }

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
        var options = Open(game, WindowIds.option_window);

        Tap(game, Open(game, WindowIds.language_window), "de");

        Assert.Equal((int)TableDataManager.Language.DE, SecurityPlayerPrefs.GetInt(PrefKeys.Language));
        Assert.Contains(options.GetAllInChildren<Label>(), label => label.Text == "Sprache");
    }

    private static HeadlessGame OnMap(int coins = 0)
    {
        var game = new HeadlessGame().WithProgress(11, coins).Boot();
        game.Run(3);
        WindowManager.Instance.CloseAll();
        return game;
    }

    private static Node Open(HeadlessGame game, WindowIds id)
    {
        var window = WindowManager.Instance.Open(id);
        game.Run(1);
        Assert.NotNull(window);
        return window.Node;
    }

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
