/*
 * Kills a game three times at moments drawn from a fixed seed, and checks that KillRun found no
 * fault in its store.
 */
using TaffyTides.Dev.Kills;

namespace TaffyTides.Tools.Tests;

public class KillTests
{
    [Fact]
    public void TheStoreOfAGameKilledAtRandomMomentsAlwaysLoadsAndLosesNothing()
    {
        using var run = new KillRun(seed: 3, TextWriter.Null);
        try
        {
            run.Run(kills: 3);
        }
        finally
        {
            Directory.Delete(run.DataDir, recursive: true);
        }

        Assert.Empty(run.Faults);
        Assert.Equal(3, run.Kills);
    }
}
