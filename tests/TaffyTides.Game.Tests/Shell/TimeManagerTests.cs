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
        Synchronise(new DateTime(2032, 1, 1, 12, 0, 0));
        Assert.True(Clock.IsDailyReward());
    }

    [Fact]
    public void TheShopRewardIsGivenOnce_AlsoWhenTheRunPassesMidnight()
    {
        Synchronise(new DateTime(2031, 5, 1, 23, 59, 0));
        _game.Clock.UtcNow += TimeSpan.FromMinutes(5);
        Assert.True(Clock.IsShopTime());
        Clock.SetSaveTimeShopReward();

        Assert.False(Clock.IsShopTime());
    }

    [Fact]
    public void TheFreeCoinCoolDownReportsUntilItsEnd_AndThenOnceMore()
    {
        List<bool> reports = [];
        TimeManager.AdRewardCoolUpdate += (isRunning, _) => reports.Add(isRunning);
        Clock.SetAdRewardCoolTime();
        _game.Clock.UtcNow += TimeSpan.FromSeconds(119);
        _game.Run(2);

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
        var reply = FakeTimeServer.Reply(Sntp.Epoch.AddSeconds(1));
        Assert.NotNull(Sntp.ReadTime(reply));
        reply[offset] = value;

        Assert.Null(Sntp.ReadTime(reply.AsSpan(0, length)));
    }

    /// <summary>Leaves the device's clock wrong, so that only the network time can give the right day.</summary>
    private void Synchronise(DateTime trueTime)
    {
        (_game.TimeServer.IsReachable, _game.TimeServer.Offset) = (true, trueTime - _game.Clock.UtcNow);
        Clock.Init();
    }
}
