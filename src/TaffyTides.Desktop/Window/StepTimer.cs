namespace TaffyTides.Desktop;

/// <summary>Counts out sixty steps a second, whatever the display's rate. Times are seconds.</summary>
public sealed class StepTimer(double start)
{
    public const int StepsPerSecond = 60;

    private const double Step = 1.0 / StepsPerSecond;

    /// <summary>After a longer stall the game carries on from where it was, and does not race to catch up.</summary>
    private const int MaxStepsAtOnce = 5;

    /// <summary>
    /// A step may run this early, so that jitter on a 60 Hz display does not give frames of no step and of two.
    /// </summary>
    private const double Slack = Step / 4;

    private double _due = start;

    public double UntilNextStep(double now) => Math.Max(0, _due - now);

    public int TakeSteps(double now)
    {
        var steps = Math.Max(0, (int)Math.Floor((now + Slack - _due) / Step) + 1);
        _due = steps > MaxStepsAtOnce ? now + Step : _due + steps * Step;
        return Math.Min(steps, MaxStepsAtOnce);
    }
}
