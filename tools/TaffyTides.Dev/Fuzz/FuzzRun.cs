using System.Collections.Concurrent;
using System.Diagnostics;

namespace TaffyTides.Dev.Fuzz;

/// <summary>Feeds damaged inputs to their readers, several at once, and calls an input that takes too long a hang.</summary>
public sealed class FuzzRun(int seed, TimeSpan patience, string findings, TextWriter progress)
{
    private readonly ConcurrentQueue<string> _faults = new();

    public IReadOnlyCollection<string> Faults => _faults;

    public ConcurrentDictionary<string, Tally> Tallies { get; } = new();

    /// <summary>Runs so many inputs of a target. After a hang the target is left, since its reader may still be running.</summary>
    public void Run(FuzzTarget target, int cases, int parallel)
    {
        var tally = Tallies.GetOrAdd(target.Name, _ => new Tally());
        foreach (var (input, index) in (target.AreSeedsInputs ? target.Seeds : []).Select((input, index) => (input, index)))
        {
            if (Feed(target, input) is { } seedRefusal)
            {
                _faults.Enqueue($"{target.Name}: its seed {index} is refused, so damage to it proves nothing: {seedRefusal}");
            }
        }

        var hung = false;
        var clock = Stopwatch.StartNew();
        Parallel.For(0, cases, new ParallelOptions { MaxDegreeOfParallelism = parallel }, (index, loop) =>
        {
            if (Volatile.Read(ref hung))
            {
                loop.Stop();
                return;
            }

            var random = new Random(HashCode.Combine(seed, target.Name.GetHashCode(StringComparison.Ordinal), index));
            byte[] input = [];
            string? rejection = null;
            Exception? crash = null;
            var worker = new Thread(() =>
            {
                try
                {
                    input = target.NextInput(new Mutator(random), random);
                    rejection = target.Feed(input);
                }
                catch (Exception fault)
                {
                    crash = fault;
                }
            })
            { IsBackground = true, Name = $"{target.Name} {index}" };
            worker.Start();
            if (!worker.Join(patience))
            {
                Volatile.Write(ref hung, true);
                Report(target, index, input, $"hangs: no answer after {patience.TotalSeconds} s");
                return;
            }

            if (crash is not null)
            {
                Interlocked.Increment(ref tally.Crashes);
                Report(target, index, input, $"crashes: {crash}");
            }
            else
            {
                Interlocked.Increment(ref rejection is null ? ref tally.Taken : ref tally.Refused);
                Interlocked.CompareExchange(ref tally.FirstRefusal, rejection, null);
            }
        });
        progress.WriteLine($"{target.Name}: {tally} in {clock.Elapsed.TotalSeconds:F0} s");
        if (tally.FirstRefusal is { } refusal)
        {
            progress.WriteLine($"  such as: {refusal[..Math.Min(refusal.Length, 300)].ReplaceLineEndings(" ")}");
        }
    }

    private static string? Feed(FuzzTarget target, byte[] input)
    {
        try
        {
            return target.Feed(input);
        }
        catch (Exception fault)
        {
            return fault.ToString();
        }
    }

    private void Report(FuzzTarget target, int index, byte[] input, string what)
    {
        Directory.CreateDirectory(findings);
        var file = Path.Combine(findings, $"{target.Name.Replace(':', '-')}-{seed}-{index}.bin");
        File.WriteAllBytes(file, input);
        _faults.Enqueue($"{target.Name} case {index} {what}\n  input: {file}");
    }

    /// <summary>What became of a target's inputs.</summary>
    public sealed class Tally
    {
        public int Taken;
        public int Refused;
        public int Crashes;
        public string? FirstRefusal;

        public override string ToString() => $"{Taken} taken, {Refused} refused with an error or the default, {Crashes} crashes";
    }
}
