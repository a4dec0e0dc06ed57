namespace TaffyTides.Game;

/// <summary>Returns its object to the pool a fixed time after it is shown.</summary>
public sealed class EffectRestore : BaseRestore
{
    public float RestoreTime = 1;

    protected override void OnEnable() => SetRestoreTime(RestoreTime);
}
