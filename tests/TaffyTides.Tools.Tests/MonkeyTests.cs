/*
 * Plays at random from a seed for a set number of frames, and checks that nothing breaks and that
 * the same seed gives the same run.
 */
using TaffyTides.Dev.Monkey;

namespace TaffyTides.Tools.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1UL)] // an advanced profile
    [InlineData(2UL)] // a new one
    public void ShortRandomPlayBreaksNothingAndEndsOnTheMap(ulong seed)
    {
        var result = MonkeyRun.Play(seed, frames: 4000);

        Assert.True(result.IsSound, $"{result.Fault}\n{string.Join("\n", result.Journal)}");
        Assert.Contains("ThreeMatch", result.Seen);
    }

    [Fact]
    public void ARunReplaysFromItsSeed()
    {
        var (first, second) = (MonkeyRun.Play(5, frames: 1500), MonkeyRun.Play(5, frames: 1500));

        Assert.Equal((first.Frames, first.Restarts), (second.Frames, second.Restarts));
        // Journals are compared entry by entry, so two runs that part ways fail even if their
        // totals agree.
        Assert.Equal(first.Journal, second.Journal);
    }
}
