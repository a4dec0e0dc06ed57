namespace TaffyTides.Dev.Bench;

/// <summary>How much ./dev bench plays of each thing that it measures.</summary>
internal sealed record BenchLength(float MapSeconds, float IdleSeconds, int WarmStarts, int Launches, int HeadlessStages)
{
    public static BenchLength Full { get; } = new(MapSeconds: 10, IdleSeconds: 10, WarmStarts: 5, Launches: 3, HeadlessStages: 10);

    public static BenchLength Short { get; } = new(MapSeconds: 2, IdleSeconds: 2, WarmStarts: 1, Launches: 1, HeadlessStages: 2);
}
