namespace TaffyTides.Headless;

/// <summary>Keeps the warnings and errors of a run, and its latest information lines.</summary>
public sealed class MemoryLog : IDebugLog
{
    private const int InfoLinesKept = 100;

    public Queue<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Info(string message)
    {
        Infos.Enqueue(message);
        if (Infos.Count > InfoLinesKept)
        {
            Infos.Dequeue();
        }
    }

    public void Warning(string message) => Warnings.Add(message);

    public void Error(string message) => Errors.Add(message);
}
