namespace TaffyTides.Engine;

/// <summary>Counts frames and turns them into game time and real time.</summary>
public sealed class FrameClock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float FixedStepSeconds = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of 0.1 s is six frames and never seven.</summary>
    internal const float Tolerance = 1e-4f;

    private long _fixedSteps;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Now { get; private set; }

    public double Real => (double)Frame / FramesPerSecond;

    internal void Advance()
    {
        Frame++;
        Delta = FrameSeconds * Scale;
        Now += (double)Scale / FramesPerSecond;
    }

    internal bool TakeFixedStep()
    {
        if ((_fixedSteps + 1) * (double)FixedStepSeconds > Now + Tolerance)
        {
            return false;
        }

        _fixedSteps++;
        return true;
    }
}
