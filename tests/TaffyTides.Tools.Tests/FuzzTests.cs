/*
 * Tries the fuzzer itself: a short run over its targets, the seeds it derives for single cases,
 * and a target made to hang. FuzzRun gathers faults and tallies across calls to Run, so they are
 * read after the last one.
 */
using TaffyTides.Dev.Fuzz;

namespace TaffyTides.Tools.Tests;

public sealed class FuzzTests : IDisposable
{
    private readonly string _scratch = Directory.CreateTempSubdirectory("taffy-fuzz").FullName;

    public void Dispose() => Directory.Delete(_scratch, recursive: true);

    [Fact]
    public void DamagedInputsOfEveryKindEndInAnErrorOrTheDefaultAndUnwritableFoldersAreReported()
    {
        var run = new FuzzRun(seed: 7, TimeSpan.FromMinutes(1), Path.Combine(_scratch, "found"), TextWriter.Null);
        foreach (var target in FuzzTargets.All(_scratch))
        {
            run.Run(target, cases: 6, parallel: Environment.ProcessorCount);
        }

        Assert.Empty(run.Faults.Concat(UnwritableFolders.Check(_scratch)).Concat(HostileFolders.Check(_scratch, TimeSpan.FromMinutes(1))));
        // Each target must account for its six cases, for instance 4 taken and 2 refused; a case
        // that is neither fails here.
        Assert.All(run.Tallies.Values, tally => Assert.Equal(6, tally.Taken + tally.Refused));
    }

    /// <summary>The values are written down, so that a hash that changes from one process to the next fails here.</summary>
    [Theory]
    [InlineData(5, "table:Text", 0, -1720816120)]
    [InlineData(5, "table:Text", 1, 1994837040)]
    [InlineData(9137, "stage", 0, -1852408393)]
    public void ACaseIsDamagedFromTheSameSeedInEveryRun(int seed, string target, int index, int caseSeed) =>
        Assert.Equal(caseSeed, FuzzRun.CaseSeed(seed, target, index));

    [Fact]
    public void AnInputThatNeverFinishesIsReportedAsAHangAndItsTargetIsLeft()
    {
        var run = new FuzzRun(seed: 1, TimeSpan.FromMilliseconds(200), Path.Combine(_scratch, "found"), TextWriter.Null);
        // The three-byte sample returns at once, while Mutate turns each case into the single byte
        // 0, which enters Loop.
        var stuck = new FuzzTarget("stuck", [[1, 2, 3]], input => input.Length == 3 ? null : Loop())
        {
            Mutate = (_, _) => [0],
        };

        run.Run(stuck, cases: 50, parallel: 1);

        // Of the 50 cases only case 0 may be reported, since the target is given up after its
        // first hang.
        Assert.Contains("stuck case 0 hangs", Assert.Single(run.Faults), StringComparison.Ordinal);
        // The input that hung must be kept in the folder of findings, byte for byte.
        Assert.Single(Directory.GetFiles(Path.Combine(_scratch, "found")), file => File.ReadAllBytes(file) is [0]);
    }

    private static string Loop()
    {
        // Sleeps rather than spins, so the thread left behind uses no processor time.
        Thread.Sleep(Timeout.Infinite);
        return "";
    }
}
