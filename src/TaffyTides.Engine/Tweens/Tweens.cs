namespace TaffyTides.Engine;

/// <summary>Makes tweens of plain values, and finds running tweens by their target.</summary>
public static class Tweens
{
    public static int Count => All.Count(TweenRunner.IsRunning);

    private static List<Tween> All => Runtime.Current.Tweens.All;

    public static void Reserve(int capacity) => All.EnsureCapacity(capacity);

    /// <summary>A new timeline. Killing its target kills all that is in it; killing the target of a part does not.</summary>
    public static Sequence Sequence(this Node target) => new(target);

    public static ValueTween To(object target, Func<float> get, Action<float> set, float end, float duration) =>
        new(target, () => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(end, 0, 0, 0), duration);

    public static ValueTween To(object target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(target, () => new Vector4(get(), 0), value => set(value.AsVector3()), new Vector4(end, 0), duration);

    public static ValueTween To(object target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(target, () => get().ToVector(), value => set(Color.FromVector(value)), end.ToVector(), duration);

    public static void Kill(object target) => ForEach(target, static tween => tween.Kill());

    public static void Complete(object target) => ForEach(target, static tween => tween.Complete());

    /// <summary>Kills the tweens of a node, of its components and of all below it.</summary>
    public static void KillWithin(Node root)
    {
        foreach (var tween in All)
        {
            if (TweenRunner.IsRunning(tween) && (tween.Target as Node ?? (tween.Target as Component)?.Node)?.IsWithin(root) == true)
            {
                tween.Kill();
            }
        }
    }

    private static void ForEach(object target, Action<Tween> action)
    {
        var all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].Target == target && TweenRunner.IsRunning(all[i]))
            {
                action(all[i]);
            }
        }
    }
}
