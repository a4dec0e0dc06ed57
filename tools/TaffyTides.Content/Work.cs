using System.Collections.Concurrent;

namespace TaffyTides.Content;

/// <summary>Spreads jobs over the processor's cores.</summary>
internal static class Work
{
    /// <summary>Hands the jobs out one by one, since they differ widely in length.</summary>
    public static void ForEachInParallel<T>(this IEnumerable<T> jobs, Action<T> run) => Parallel.ForEach(
        Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        run);
}
