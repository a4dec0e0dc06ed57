namespace TaffyTides.Dev.Campaign;

/// <summary>How a campaign is played.</summary>
/// <param name="LastStage">The stage after whose clear the run ends; the map is checked then.</param>
/// <param name="RestartEvery">First clears between restarts, on average.</param>
/// <param name="MaxAttempts">Attempts a stage may take before the run counts as failed.</param>
public sealed record CampaignOptions(ulong Seed = 1, int LastStage = 300, int RestartEvery = 20, int MaxAttempts = 40)
{
    /// <summary>Stages served as absent, the way a stage not yet written is.</summary>
    public IReadOnlyList<int> Missing { get; init; } = [];
}

/// <summary>The managed heap after a full collection, when a stage had just been cleared for the first time.</summary>
public sealed record MemorySample(int Stage, long Bytes);

/// <summary>How a campaign went. A fault says what broke; the journal holds the last actions before it.</summary>
/// <param name="Unopened">The stage that gave the notice that it can't be opened, which ends the run.</param>
public sealed record CampaignResult(ulong Seed, int Cleared, int? Unopened, string? Fault, IReadOnlyList<string> Journal)
{
    /// <summary>Attempts until the first clear, by stage.</summary>
    public required IReadOnlyDictionary<int, int> Attempts { get; init; }

    public required IReadOnlyList<MemorySample> Memory { get; init; }

    /// <summary>The screens and windows that showed.</summary>
    public IReadOnlySet<string> Seen { get; init; } = new HashSet<string>();

    public long Frames { get; init; }

    public int Restarts { get; init; }

    public int Continues { get; init; }

    public int StarCoins { get; init; }

    public int BoxCoins { get; init; }

    public int BoxesPaid { get; init; }

    public int DailyCoins { get; init; }

    public int ContinueCoins { get; init; }

    public int Chests { get; init; }

    public int Coins { get; init; }

    public int Stars { get; init; }

    public int Bank { get; init; }

    public bool IsSound => Fault is null;

    /// <summary>Growth of the heap from the early samples to the late ones; none with too few samples to tell.</summary>
    public long? HeapGrowth => Memory.Count < 20
        ? null
        : (long)(Memory.TakeLast(Memory.Count / 4).Average(static sample => sample.Bytes)
            - Memory.Skip(Memory.Count / 10).Take(Memory.Count / 4).Average(static sample => sample.Bytes));
}
