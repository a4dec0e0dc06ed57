namespace TaffyTides.Game;

/// <summary>Something taken for a while. Under <c>using</c> it is given back even when its routine is cut short.</summary>
public sealed class Hold(Action release) : IDisposable
{
    private Action? _release = release;

    public void Dispose()
    {
        var pending = _release;
        _release = null;
        pending?.Invoke();
    }
}
