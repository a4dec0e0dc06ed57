namespace TaffyTides.Engine;

/// <summary>Shows a list of sprites in turn on the sprite view of its node.</summary>
public sealed class SpriteAnimation : Component
{
    private float _time;

    public IReadOnlyList<Sprite> Frames { get; set; } = [];

    public float FramesPerSecond { get; set; } = 12;

    public bool Loop { get; set; } = true;

    public bool IsPlaying { get; set; } = true;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Goes back to the first frame and plays.</summary>
    public void Restart()
    {
        (_time, IsPlaying) = (0, true);
        Show(0);
    }

    protected override void Update()
    {
        if (!IsPlaying || Frames.Count == 0)
        {
            return;
        }

        var length = Frames.Count / FramesPerSecond;
        _time += Time.Delta;
        IsPlaying = Loop || _time < length;
        _time = Loop ? _time % length : _time;
        Show((int)(_time * FramesPerSecond));
    }

    private void Show(int frame)
    {
        if (Frames.Count > 0)
        {
            Node.Get<ISpriteView>().Sprite = Frames[Math.Min(frame, Frames.Count - 1)];
        }
    }
}
