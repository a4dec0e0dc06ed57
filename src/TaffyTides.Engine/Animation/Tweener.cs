namespace TaffyTides.Engine;

/// <summary>A standing tween of one number that can be played either way. It runs while it is enabled.</summary>
/// <remarks>One that does not loop disables itself at its end.</remarks>
public sealed class Tweener(Action<float> set, float from, float to, float duration) : Component
{
    private float _progress;
    private int _direction = 1;

    public float Duration { get; set; } = duration;

    public Ease Ease { get; set; } = Ease.InOutSine;

    public LoopType? Loop { get; set; }

    public void PlayForward() => (_direction, Enabled) = (1, true);

    public void PlayReverse() => (_direction, Enabled) = (-1, true);

    public void ResetToBeginning()
    {
        (_progress, _direction) = (0, 1);
        set(from);
    }

    protected override void Update()
    {
        _progress += _direction * Time.Delta / MathF.Max(Duration, Time.RealDelta);
        if (_progress is < 0 or > 1)
        {
            if (Loop is null)
            {
                (_progress, Enabled) = (Math.Clamp(_progress, 0, 1), false);
            }
            else if (Loop == LoopType.Yoyo)
            {
                (_progress, _direction) = (_progress > 1 ? 2 - _progress : -_progress, -_direction);
            }
            else
            {
                _progress -= MathF.Floor(_progress);
            }
        }

        set(float.Lerp(from, to, Ease.Apply(_progress)));
    }
}
