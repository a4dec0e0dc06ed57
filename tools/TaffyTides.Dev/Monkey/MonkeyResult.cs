namespace TaffyTides.Dev.Monkey;

/// <summary>How a monkey run went. A fault says what broke; the journal holds the last actions before it.</summary>
public sealed record MonkeyResult(ulong Seed, bool IsAdvanced, long Frames, int Restarts, string? Fault, IReadOnlyList<string> Journal,
    IReadOnlySet<string> Seen)
{
    public bool IsSound => Fault is null;
}
