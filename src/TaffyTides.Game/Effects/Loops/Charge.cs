/*
 * Drives the fill amount of a picture from a routine that restarts from empty on each enabling.
 */
namespace TaffyTides.Game;

/// <summary>Fills a picture, holds it, empties it and holds that, without end.</summary>
public sealed class Charge(Image UITexture) : Component
{
    public float PlayTime = 5;
    public float DelayTime = 5;

    protected override void OnEnable()
    {
        StopAllRoutines();
        UITexture.FillAmount = 0;
        StartRoutine(Cycle());
    }

    private IEnumerator<Wait> Cycle()
    {
        for (var isFilling = true; ; isFilling = !isFilling)
        {
            // The loop stops short of PlayTime, so the exact end value is set after it. A PlayTime
            // of 0 skips the loop and its division.
            for (var elapsed = Time.Delta; elapsed < PlayTime; elapsed += Time.Delta)
            {
                UITexture.FillAmount = isFilling ? elapsed / PlayTime : 1 - elapsed / PlayTime;
                yield return Wait.Frame;
            }

            UITexture.FillAmount = isFilling ? 1 : 0;
            yield return Wait.Seconds(DelayTime);
        }
    }
}
