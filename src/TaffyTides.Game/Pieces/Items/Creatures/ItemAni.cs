namespace TaffyTides.Game;

/// <summary>Makes a creature blink now and then, by laying its shut-eyed picture over the open one.</summary>
public sealed class ItemAni(SpriteRenderer m_open, SpriteRenderer m_close, Sprite[] m_openSprite, Sprite[] m_closeSprite) : Component
{
    private const float BlinkTime = 0.13f;
    private const float ShortestGap = 1.8f;
    private const float LongestGap = 5;

    private Sprite? _awake;
    private float _untilBlink;

    public void SetColor(int idx)
    {
        m_open.Sprite = _awake = m_openSprite[idx < m_openSprite.Length ? idx : 0];
        m_close.Sprite = m_closeSprite[idx < m_closeSprite.Length ? idx : 0];
    }

    protected override void OnEnable() => Rest();

    protected override void LateUpdate()
    {
        _untilBlink -= Time.Delta;
        if (_untilBlink < -BlinkTime)
        {
            Rest();
        }

        // Any other picture belongs to an animation, which a blink must not cover.
        m_close.Enabled = _untilBlink < 0 && ReferenceEquals(m_open.Sprite, _awake);
    }

    private void Rest()
    {
        _untilBlink = Rng.Looks.Range(ShortestGap, LongestGap);
        m_close.Enabled = false;
    }
}
