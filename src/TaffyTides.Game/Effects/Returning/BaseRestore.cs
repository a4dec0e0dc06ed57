namespace TaffyTides.Game;

/// <summary>A pooled object that takes itself back to the pool.</summary>
public class BaseRestore : Component
{
    private bool _isReturnPending;

    public virtual void Restore()
    {
        _isReturnPending = false;
        Host.Find<ObjectPool>()?.Restore(Node);
    }

    public void SetRestoreTime(float time)
    {
        CancelInvoke(nameof(Restore));
        Invoke(Restore, time);
        _isReturnPending = true;
    }

    // An effect that rides on a piece is hidden with it, which ends the delayed call; it must go back all the same.
    protected override void OnDisable()
    {
        if (_isReturnPending && Node.ActiveSelf && Host.Find<ObjectPool>() is { Node.ActiveInHierarchy: true })
        {
            Restore();
        }

        _isReturnPending = false;
    }
}
