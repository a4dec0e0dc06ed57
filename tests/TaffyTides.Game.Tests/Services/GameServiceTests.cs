/*
 * Checks saving, loading, achievements and scores through GPGS_Manager against a game service that
 * keeps its files in the headless game's file store. Cloud drives a save or load to its end and
 * returns the notice shown, so the tests compare texts with error codes. Files copied between two
 * games play the part of a second device, and a read-only store or a sign-out in mid-operation
 * provokes the failures.
 */
using System.Text;
using System.Text.Json.Nodes;
using TaffyTides.Headless;
using static TaffyTides.Game.GPGS_Manager;
using static TaffyTides.Game.Tests.ServiceRig;

namespace TaffyTides.Game.Tests;

public class GameServiceTests
{
    private const string CopyPath = "/data/saved-games/rf_sd.json";

    private static IGameService Service => Host.Get<IGameService>();

    [Fact]
    public void Progress_saved_on_one_device_loads_on_another_which_keeps_its_language()
    {
        var first = new HeadlessGame().WithProgress(2, coins: 777);
        SecurityPlayerPrefs.SetFlag(PrefKeys.Music, false);
        first.OnMap();
        Player.SSD_Save(2, new StageSaveData { BestStartCnt = 3 });
        Assert.Equal(Texts.Get(192), Cloud(first, SaveGameType.Save));

        var second = new HeadlessGame().WithProgress(9, coins: 5).OnMap();
        second.Files.Write(CopyPath, first.Files.Read(CopyPath));
        TableDataManager.Instance.LocalTextSetting("de");
        SecurityPlayerPrefs.SetInt(PrefKeys.RateStage, 50);
        Assert.Equal(Texts.Get(195), Cloud(second, SaveGameType.Load));
        Assert.Equal((false, "777"), (SoundManager.Instance.isBGM, WorldMapUI.instance.MyGold.Text));

        second.Restart().Boot();
        // The result is the first device's progress, stage 2 and 777 coins, rather than a merge
        // with the second's stage 9 and 5 coins.
        Assert.Equal((2, 777, 3, 0), (Player.CurrentStage, Player.MyGold, Player.GetBestStarCount(2), Player.GetBestStarCount(9)));
        Assert.Equal((TableDataManager.Language.DE, true), (TableDataManager.Instance.CurrentLanguage, Player.LoginChk));
        Assert.Equal(-1, SecurityPlayerPrefs.GetInt(PrefKeys.RateStage, -1));
    }

    [Theory]
    [InlineData("MyItemCnt", "[1]")]
    [InlineData("MyItemCnt", "null")]
    [InlineData("CashItemCover", "[]")]
    [InlineData("MyGold", "-5")]
    [InlineData("MyGold", "\"many\"")]
    [InlineData("CurrentStage", "2000000000")]
    [InlineData("BestStartData", "\"1x1\"")]
    [InlineData("BestStartData", "\"1\"")]
    [InlineData("FreeRewardnowindex", "99")]
    public void A_damaged_copy_changes_nothing(string field, string value)
    {
        var game = OnMap();
        Cloud(game, SaveGameType.Save);
        var file = JsonNode.Parse(game.Files.Read(CopyPath))!;
        // The progress is JSON in Base64 inside the outer JSON file, so one field can only be
        // changed by unpacking both layers and packing them again.
        var copy = JsonNode.Parse(Convert.FromBase64String((string)file["data"]!))!;
        copy[field] = JsonNode.Parse(value);
        file["data"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(copy.ToJsonString()));
        game.Files.Write(CopyPath, Encoding.UTF8.GetBytes(file.ToJsonString()));
        // Taken after the save and before the load: the load must reject the whole copy, leaving
        // the stored values and even the GameData object as they were.
        var (store, player) = (game.Prefs.Snapshot(), Player);

        Assert.Equal(Texts.Get(196) + "1022", Cloud(game, SaveGameType.Load));
        Assert.Equal(store, game.Prefs.Snapshot());
        Assert.Same(player, Player);
    }

    [Fact]
    public void Each_failure_has_its_notice_and_a_failed_sign_in_has_none()
    {
        var game = OnMap();
        game.Files.IsReadOnly = true;
        // Nobody is signed in yet, so the save stops at the failed sign-in, which gives no notice.
        Assert.Null(Cloud(game, SaveGameType.Save));

        game.Files.IsReadOnly = false;
        Assert.Equal(Texts.Get(196) + "1022", Cloud(game, SaveGameType.Load));
        game.Files.IsReadOnly = true;
        // Signed in by the load before, the save now gets as far as writing and fails there with
        // 1012; signing out before the first frame gives 1011.
        Assert.Equal(Texts.Get(193) + "1012", Cloud(game, SaveGameType.Save));
        game.Files.IsReadOnly = false;
        Assert.Equal(Texts.Get(193) + "1011", Cloud(game, SaveGameType.Save, meanwhile: Service.SignOut));
    }

    [Theory]
    [InlineData(-12, false)]
    [InlineData(20, true)]
    public void Of_two_conflicting_copies_the_later_one_stays_whatever_the_time_of_day(int hoursAhead, bool theirsStays)
    {
        var other = OnMap();
        // Seen from 10:00, for example, 20 hours ahead is 06:00 on the next day: earlier by the
        // time of day, yet the later copy.
        other.Clock.UtcNow += TimeSpan.FromHours(hoursAhead);
        Cloud(other, SaveGameType.Save);
        var theirs = other.Files.Read(CopyPath);

        var game = SignedIn();
        // Later puts off the write until the save is under way, so that the file changes beneath
        // it and the two copies conflict.
        Cloud(game, SaveGameType.Save, meanwhile: () => ServiceLayer.Later(() => game.Files.Write(CopyPath, theirs)));

        Assert.Equal(theirsStays, game.Files.Read(CopyPath).SequenceEqual(theirs));
    }

    [Fact]
    public void Achievements_pop_up_once_and_scores_keep_their_best_across_runs()
    {
        var game = SignedIn();
        GameManager.Instance.GPGS_AchivenmentCompare(AchievementType.Stages, 5);
        Instance.ReportScore("best_score", 12_000);
        Instance.ReportScore("best_score", 300);
        game.Run(1);
        Assert.Contains("Clear stage 5", LabelsOf("Toast"));

        game = game.Restart().OnMap();
        Instance.ReportProgress("stages_1", 100);
        Instance.ShowAchievementsUI();
        Instance.ShowLeaderboardUI();
        game.Run(1);
        Assert.Null(Shown("Toast"));
        Assert.Contains("1 / 29", LabelsOf("Achievements"));
        Assert.Contains("12,000", LabelsOf("Leaderboards"));
    }

    private static HeadlessGame SignedIn()
    {
        var game = OnMap();
        Instance.LoginGPGS();
        game.Step(2);
        return game;
    }

    private static IEnumerable<string> LabelsOf(string screen) => Shown(screen)!.GetAllInChildren<Label>().Select(label => label.Text);

    /// <summary>Saves or loads, and gives the notice that it ended in.</summary>
    private static string? Cloud(HeadlessGame game, SaveGameType type, Action? meanwhile = null)
    {
        // An earlier notice must not be left in the stack: it would be returned as this call's
        // result, or make SingleOrDefault throw beside a second one.
        WindowManager.Instance.CloseAll();
        Instance.OpenSavedGame(SavedGameName, type, true, LoadingType.Circle);
        meanwhile?.Invoke();
        game.Step(10);
        Assert.False(Loading.Instance.m_isShow);
        return WindowManager.Instance.Stack.OfType<NoticeWindow>().SingleOrDefault()?.Message;
    }
}
