namespace TaffyTides.Game;

/// <summary>Restarts its object's clip when it is shown, and returns the object to the pool after it.</summary>
public sealed class AnimatorRestore : BaseRestore
{
    protected override void OnEnable()
    {
        var animator = Node.Get<Animator>();
        animator.Play(animator.Current?.Name);
        SetRestoreTime(animator.Current?.Length ?? 0);
    }
}
