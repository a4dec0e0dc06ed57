/*
 * Runs one routine, Fade, that takes the image from the colour it holds to clear and keeps
 * isOnTransition true meanwhile. BlackIn sets the image black first; BlackOut changes its sprite
 * and leaves the colour, so it fades out from whatever is there.
 */
namespace TaffyTides.Game;

/// <summary>Fades a screen in from black when it first appears.</summary>
public sealed class WorldAnimationPlay(Image _Image) : Component
{
    private const float FirstFadeTime = 0.5f;

    private static readonly Color blackColor = Color.Black;
    private static readonly Color offColor = Color.Clear;

    public bool isOnTransition { get; private set; }

    public void BlackIn(float a_fadeTime, float a_delay)
    {
        _Image.Color = blackColor;
        StartRoutine(Fade(a_fadeTime, a_delay));
    }

    public void BlackOut(float a_fadeTime, float a_delay, Image a_image)
    {
        _Image.Sprite = a_image.Sprite;
        StartRoutine(Fade(a_fadeTime, a_delay));
    }

    protected override void Start()
    {
        BlackIn(FirstFadeTime, 0);
        Host.Log.Info("fadeIn");
    }

    // A screen hidden half-way must not come back under a veil.
    protected override void OnDisable() => (_Image.Color, isOnTransition) = (offColor, false);

    private IEnumerator<Wait> Fade(float fadeTime, float delay)
    {
        // Read when the routine starts, so BlackIn must set black before it calls StartRoutine.
        var startColor = _Image.Color;
        (_Image.Enabled, isOnTransition) = (true, true);
        if (delay != 0)
        {
            yield return Wait.Seconds(delay);
        }

        // t grows by 1 in each fadeTime, so 0.5 keeps this loop running for about one second.
        for (var t = 0f; t < 2; t += Time.Delta / fadeTime)
        {
            _Image.Color = Color.Lerp(startColor, offColor, t);
            yield return Wait.EndOfFrame;
        }

        isOnTransition = false;
    }
}
