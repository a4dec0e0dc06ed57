/*
 * Checks when TimeManager offers the daily and shop rewards, how the free-coin cool-down reports,
 * and which replies Sntp accepts as a time. The game's clock plays the device and TimeServer the
 * network; its Offset is the gap between the two, so they can disagree at will. Init asks the
 * server again, and the Set methods store the day on which a reward was taken.
 */
using TaffyTides.Headless;

namespace TaffyTides.Game.Tests;

public sealed class TimeManagerTests
{
    private readonly HeadlessGame _game = new HeadlessGame().WithProgress(1).Boot();

    private static TimeManager Clock => TimeManager.Instance;

    [Fact]
    public void TheDailyRewardNeedsNetworkTime_AndComparesTheWholeDate()
    {
        Assert.False(Clock.IsDailyReward());

        Synchronise(new DateTime(2031, 1, 1, 0, 30, 0));
        Assert.True(Clock.IsDailyReward());
        Clock.SetDailyReward();
        Synchronise(new DateTime(2031, 1, 1, 23, 0, 0));
        Assert.False(Clock.IsDailyReward());
        // Day and month are the same as on the day stored, so only the year tells that this is a
        // new day.
        Synchronise(new DateTime(2032, 1, 1, 12, 0, 0));
        Assert.True(Clock.IsDailyReward());
    }

    [Fact]
    public void TheShopRewardIsGivenOnce_AlsoWhenTheRunPassesMidnight()
    {
        Synchronise(new DateTime(2031, 5, 1, 23, 59, 0));
        _game.Clock.UtcNow += TimeSpan.FromMinutes(5);
        Assert.True(Clock.IsShopTime());
        // It is 00:04 on the next day by now, with no new query; the day stored must still be the
        // one IsShopTime compares, or the reward would be offered twice.
        Clock.SetSaveTimeShopReward();

        Assert.False(Clock.IsShopTime());
    }

    /// <summary>
    /// Starts of the game on one day, with a right device clock, each answered by the time server as named; each reward is taken
    /// whenever it is offered.
    /// </summary>
    [Theory]
    [InlineData("years ahead, right, 1900, right", 1)]
    [InlineData("a day ahead, none, right", 1)]
    [InlineData("right, 1900, right, none, a day ahead, right", 2)]
    public void ADayCountsOnlyWhenTheNetworkDateMovesOnFromTheStoredOne(string answers, int offers)
    {
        var today = new DateTime(2027, 6, 10, 9, 0, 0, DateTimeKind.Utc);
        _game.Clock.UtcNow = today;
        var (daily, shop) = (0, 0);
        foreach (var answer in answers.Split(", "))
        {
            // Even six starts cover only two hours from 09:00, so the device's day never changes.
            // In the third case the first right answer gives one offer and the day ahead a second;
            // the last answer then lies before the stored day and gives none.
            _game.Clock.UtcNow += TimeSpan.FromMinutes(20);
            var trueTime = answer switch
            {
                "years ahead" => _game.Clock.UtcNow.AddYears(5),
                "a day ahead" => _game.Clock.UtcNow.AddDays(1),
                "1900" => Sntp.Epoch.AddDays(3),
                _ => _game.Clock.UtcNow,
            };
            (_game.TimeServer.IsReachable, _game.TimeServer.Offset) = (answer != "none", trueTime - _game.Clock.UtcNow);
            Clock.Init();
            daily += Take(Clock.IsDailyReward(), Clock.SetDailyReward);
            shop += Take(Clock.IsShopTime(), Clock.SetSaveTimeShopReward);
        }

        Assert.Equal((offers, offers), (daily, shop));
    }

    [Fact]
    public void AStoredDayFarAheadOfTheNetworkIsTakenAsToday_OnlyWhenTheDeviceAgrees()
    {
        var today = new DateTime(2027, 6, 10, 9, 0, 0, DateTimeKind.Utc);
        SecurityPlayerPrefs.SetDate(PrefKeys.DailyReward, today.AddYears(5));

        // A wrong device clock cannot confirm the network's date: the stored day stays.
        _game.Clock.UtcNow = today.AddDays(-30);
        Synchronise(today);
        Assert.False(Clock.IsDailyReward());
        Synchronise(today.AddDays(1));
        Assert.False(Clock.IsDailyReward());

        // A right one can: today counts as the day of the last reward, and the next day is a new day.
        _game.Clock.UtcNow = today;
        (_game.TimeServer.IsReachable, _game.TimeServer.Offset) = (true, TimeSpan.Zero);
        Clock.Init();
        Assert.False(Clock.IsDailyReward());
        // With an offset of zero the server follows the device clock, so this moves both dates on.
        _game.Clock.UtcNow += TimeSpan.FromDays(1);
        Clock.Init();
        Assert.True(Clock.IsDailyReward());
    }

    [Fact]
    public void TheFreeCoinCoolDownReportsUntilItsEnd_AndThenOnceMore()
    {
        List<bool> reports = [];
        TimeManager.AdRewardCoolUpdate += (isRunning, _) => reports.Add(isRunning);
        Clock.SetAdRewardCoolTime();
        _game.Clock.UtcNow += TimeSpan.FromSeconds(119);
        _game.Run(2);

        // About one second of the two minutes is left, with a report in each frame; the index
        // shows that the only false is the last report.
        Assert.InRange(reports.Count, 60, 63);
        Assert.Equal(reports.Count - 1, reports.IndexOf(false));
    }

    [Theory]
    [InlineData(47, 0, 0x1C)]
    [InlineData(48, 0, 0x1B)]
    [InlineData(48, 0, 0xDC)]
    [InlineData(48, 1, 0)]
    [InlineData(48, 1, 16)]
    [InlineData(48, 43, 0)]
    public void AReplyThatIsNotASynchronisedServersIsNoTime(int length, int offset, byte value)
    {
        // The untouched reply is read as a time, so each null below comes from the damage alone: a
        // missing 48th byte, client mode, an unsynchronised leap indicator, stratum 0 or 16, or a
        // timestamp of zero.
        var reply = FakeTimeServer.Reply(Sntp.Epoch.AddSeconds(1));
        Assert.NotNull(Sntp.ReadTime(reply));
        reply[offset] = value;

        Assert.Null(Sntp.ReadTime(reply.AsSpan(0, length)));
    }

    private static int Take(bool isOffered, Action take)
    {
        if (isOffered)
        {
            take();
        }

        return isOffered ? 1 : 0;
    }

    /// <summary>Leaves the device's clock wrong, so that only the network time can give the right day.</summary>
    private void Synchronise(DateTime trueTime)
    {
        (_game.TimeServer.IsReachable, _game.TimeServer.Offset) = (true, trueTime - _game.Clock.UtcNow);
        Clock.Init();
    }
}
