/*
 * Plays one clip through SoundManager when the event chosen in trigger happens. Awake subscribes
 * to the node's pointer area, whose events reach PlayIf directly or through OnChange, while
 * enabling and disabling reach it without the CanPlay check. With Custom no handler here plays
 * anything, so the sound waits for a call to Play.
 */
namespace TaffyTides.Game;

/// <summary>Plays a clip on one kind of event of its node.</summary>
public sealed class SoundPlayer : Component
{
    public string audioClip = "";
    public Trigger trigger;
    public float volume = 1;
    public float pitch = 1;

    private bool mIsOver;

    public enum Trigger
    {
        OnClick,
        OnMouseOver,
        OnMouseOut,
        OnPress,
        OnRelease,
        Custom,
        OnEnable,
        OnDisable,
    }

    /// <summary>
    /// The pattern binds tighter than the &amp;&amp;, so this reads as Enabled and (no button, or a
    /// button that is enabled and interactable). A node without a button can therefore play.
    /// </summary>
    private bool CanPlay => Enabled && Node.Find<Button>() is null or { Enabled: true, Interactable: true };

    public void Play() => SoundManager.Instance.PlayEffect(audioClip, loop: false, volume, pitch);

    protected override void Awake()
    {
        if (Node.Find<PointerArea>() is not { } area)
        {
            return;
        }

        area.Clicked += _ => PlayIf(trigger == Trigger.OnClick && CanPlay);
        area.Entered += _ => OnChange(true, Trigger.OnMouseOver, Trigger.OnMouseOut);
        area.Exited += _ => OnChange(false, Trigger.OnMouseOver, Trigger.OnMouseOut);
        area.Pressed += _ => OnChange(true, Trigger.OnPress, Trigger.OnRelease);
        area.Released += _ => OnChange(false, Trigger.OnPress, Trigger.OnRelease);
    }

    protected override void OnEnable() => PlayIf(trigger == Trigger.OnEnable);

    // When the whole scene goes, so does the sound manager, and none must be made in its place.
    protected override void OnDisable() => PlayIf(trigger == Trigger.OnDisable && !Host.Scenes.Current.IsDestroyed);

    private void OnChange(bool isOn, Trigger begins, Trigger ends)
    {
        if (trigger == begins)
        {
            PlayIf(isOn && !mIsOver && CanPlay);
            // Set even when CanPlay held the sound back, so a repeated begin stays silent until an
            // end event clears it: enter, enter, exit, enter plays twice, not three times.
            mIsOver = isOn;
        }
        else
        {
            PlayIf(trigger == ends && !isOn && CanPlay);
        }
    }

    private void PlayIf(bool isDue)
    {
        if (isDue)
        {
            Play();
        }
    }
}
