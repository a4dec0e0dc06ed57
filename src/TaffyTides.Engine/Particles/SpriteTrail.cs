/*
 * Records the source's sprite and world matrix in each late update while playing, and draws the
 * records with an opacity that falls linearly over Lifetime. Copies are queued in order of birth,
 * so expiry only has to look at the front. Stop ends the recording but lets existing copies fade;
 * disabling drops them too.
 */
namespace TaffyTides.Engine;

/// <summary>Leaves fading copies of a moving sprite behind it.</summary>
public sealed class SpriteTrail(SpriteRenderer source) : Drawable
{
    private readonly Queue<(double Birth, Sprite Sprite, Matrix3x2 World)> _copies = new();
    private bool _isPlaying;

    public float Lifetime { get; set; } = 0.25f;

    public void Play() => _isPlaying = true;

    public void Stop() => _isPlaying = false;

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        var toScreen = placement.Camera?.WorldToScreenMatrix ?? Matrix3x2.Identity;
        foreach (var (birth, sprite, world) in _copies)
        {
            // With a Lifetime of 0.25, a copy 0.1 seconds old has 1 - 0.4 = 0.6 of Alpha left.
            var left = 1 - (float)(Time.Now - birth) / Lifetime;
            list.Transform = world * toScreen;
            list.Add(sprite, Rect.Around(default, sprite.Size / Sprites.DesignUnitsPerWorldUnit), Color.WithAlpha(Alpha * left));
        }
    }

    protected override void OnDisable()
    {
        Stop();
        _copies.Clear();
    }

    protected override void LateUpdate()
    {
        while (_copies.TryPeek(out var oldest) && Time.Now - oldest.Birth >= Lifetime)
        {
            _copies.Dequeue();
        }

        // While game time stands still nothing expires, so recording then would pile up copies
        // without limit.
        if (_isPlaying && Time.Delta > 0 && source.Sprite is { } sprite)
        {
            _copies.Enqueue((Time.Now, sprite, source.Node.WorldMatrix));
        }
    }
}
