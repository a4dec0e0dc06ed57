using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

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
        var faults = new ConcurrentBag<(int Index, string Fault)>();
        var clock = Stopwatch.StartNew();
        Parallel.For(0, cases, new ParallelOptions { MaxDegreeOfParallelism = parallel }, (index, loop) =>
        {
            if (Volatile.Read(ref hung))
            {
                loop.Stop();
                return;
            }

            var random = new Random(CaseSeed(seed, target.Name, index));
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
                faults.Add((index, Report(target, index, input, $"hangs: no answer after {patience.TotalSeconds} s")));
                return;
            }

            if (crash is not null)
            {
                Interlocked.Increment(ref tally.Crashes);
                faults.Add((index, Report(target, index, input, $"crashes: {crash}")));
            }
            else
            {
                Interlocked.Increment(ref rejection is null ? ref tally.Taken : ref tally.Refused);
                if (rejection is not null)
                {
                    tally.NoteRefusal(index, rejection);
                }
            }
        });

        // The cases ran in whatever order the cores took them; they are told in their own.
        foreach (var (_, fault) in faults.OrderBy(each => each.Index))
        {
            _faults.Enqueue(fault);
        }

        progress.WriteLine($"{target.Name}: {tally} in {clock.Elapsed.TotalSeconds:F0} s");
        if (tally.FirstRefusal is { } refusal)
        {
            progress.WriteLine($"  such as: {refusal[..Math.Min(refusal.Length, 300)].ReplaceLineEndings(" ")}");
        }
    }

    /// <summary>
    /// The seed of one case's damage: FNV-1a over the run's seed, the target's name and the case's index, so that a seed gives the
    /// same inputs in every process, whichever core takes a case.
    /// </summary>
    public static int CaseSeed(int seed, string target, int index)
    {
        const ulong Offset = 14695981039346656037;
        const ulong Prime = 1099511628211;
        var bytes = new byte[Encoding.UTF8.GetByteCount(target) + 2 * sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, seed);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(sizeof(int)), index);
        Encoding.UTF8.GetBytes(target, bytes.AsSpan(2 * sizeof(int)));
        var hash = Offset;
        foreach (var each in bytes)
        {
            hash = (hash ^ each) * Prime;
        }

        return (int)(hash ^ (hash >> 32));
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

    private string Report(FuzzTarget target, int index, byte[] input, string what)
    {
        Directory.CreateDirectory(findings);
        var file = Path.Combine(findings, $"{target.Name.Replace(':', '-')}-{seed}-{index}.bin");
        File.WriteAllBytes(file, input);
        return $"{target.Name} case {index} {what}\n  input: {file}";
    }

    /// <summary>What became of a target's inputs.</summary>
    public sealed class Tally
    {
        public int Taken;
        public int Refused;
        public int Crashes;

        private readonly Lock _refusalLock = new();
        private int _firstRefusedCase = int.MaxValue;

        /// <summary>The refusal of the case of the lowest index, whichever order the cases ran in.</summary>
        public string? FirstRefusal { get; private set; }

        public void NoteRefusal(int index, string refusal)
        {
            lock (_refusalLock)
            {
                if (index < _firstRefusedCase)
                {
                    (_firstRefusedCase, FirstRefusal) = (index, refusal);
                }
            }
        }

        public override string ToString() => $"{Taken} taken, {Refused} refused with an error or the default, {Crashes} crashes";
    }
}
