/*
 * Holds the tweens that register on construction, advances the running ones each pass, then drops
 * those ended or nested.
 */
namespace TaffyTides.Engine;

/// <summary>Advances a runtime's tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    public List<Tween> All { get; } = [];

    public static bool IsRunning(Tween tween) => tween.IsActive && !tween.IsNested;

    public void Add(Tween tween) => All.Add(tween);

    public void Advance(FrameClock clock)
    {
        // Tweens added during the pass wait for the next.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (IsRunning(All[i]))
            {
                All[i].Advance(clock);
            }
        }

        All.RemoveAll(static tween => !IsRunning(tween));
    }
}
