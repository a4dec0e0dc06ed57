namespace TaffyTides.Game;

/// <summary>Returns its object to the pool, by a routine, a fixed time after it is shown.</summary>
public sealed class DelayPooling : Component
{
    public float DelayTime = 1;

    protected override void OnEnable() => StartRoutine(Return());

    private IEnumerator<Wait> Return()
    {
        yield return Wait.Seconds(DelayTime);
        ObjectPool.Instance.Restore(Node);
    }
}
