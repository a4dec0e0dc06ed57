/*
 * Checks that events logged through FirebaseManager reach analytics.jsonl as one line each, in
 * order, and that the file stays bounded.
 */
using static TaffyTides.Game.Tests.ServiceRig;

namespace TaffyTides.Game.Tests;

public class AnalyticsTests
{
    private static FirebaseManager Analytics => FirebaseManager.Instance;

    [Fact]
    public void Events_are_written_in_order_and_a_full_disk_goes_unnoticed()
    {
        var game = OnMap();

        Analytics.LogEvent_UseGold(31, 900);
        game.Files.IsReadOnly = true;
        // This event is lost without an exception and is not written later: the list below has no
        // line for it.
        Analytics.LogEvent_Fail(31);
        game.Files.IsReadOnly = false;
        Analytics.LogEvent_Score(12345, 4200);
        GameManager.Instance.isCheatMode = true;
        Analytics.LogEvent_Clear(5);

        Assert.Equal(
            ["Stage Stage_00031:UseGold 900", "Stage Stage_12345_Score 4200", "Stage_test Stage_00005_Clear 1"],
            game.Lines("analytics.jsonl"));
    }

    [Fact]
    public void The_file_stays_bounded_and_keeps_the_newest_events()
    {
        var game = OnMap();

        // Three million characters go in, about three times the 1 MiB allowed.
        for (var i = 0; i < 100; i++)
        {
            Analytics.LogEvent("Info", new string('x', 30_000), $"{i}");
        }

        Assert.InRange(game.Files.Contents.Values.Sum(file => file.Length), 1, 1024 * 1024);
        Assert.EndsWith(" 99", game.Lines("analytics.jsonl")[^1], StringComparison.Ordinal);
    }
}
