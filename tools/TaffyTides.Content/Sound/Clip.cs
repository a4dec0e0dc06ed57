namespace TaffyTides.Content.Sound;

/// <summary>An effect or a piece of music, as notes.</summary>
internal sealed class Clip(Statement header)
{
    public Statement Header => header;

    public string Name => header.Name;

    /// <summary>Music is stereo and loops.</summary>
    public bool IsMusic => header.Keyword == "music";

    /// <summary>The loudness to reach, in decibels below full scale.</summary>
    public double Level { get; } = header.Take("level", min: -60, max: 0);

    /// <summary>The seconds that one step lasts.</summary>
    public double Step { get; } = header.Take("step", 0.05, min: 0.001);

    public double Room { get; } = header.Take("room", 0.3);

    /// <summary>How much of a step every second step comes late.</summary>
    public double Swing { get; } = header.Take("swing", 0, max: 0.5);

    public int StepsPerBar { get; } = (int)header.Take("bar", 8, min: 1);

    /// <summary>The root of each bar's chord, as a step of the scale.</summary>
    public List<int> Chords { get; } = [];

    public List<Note> Notes { get; } = [];

    public double LoopLength => TimeOf(Chords.Count * StepsPerBar);

    public double TimeOf(int step) => (step + (step % 2 * Swing)) * Step;
}
