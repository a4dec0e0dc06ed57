namespace TaffyTides.Desktop;

/// <summary>One playing of a clip. The game's thread sets its volume and stops it; the audio thread advances it.</summary>
internal sealed class Playback(AudioClip clip, bool loop, float volume, float pitch)
{
    /// <summary>The gain crosses its whole range in 5 ms, so that neither a stop nor a change of volume clicks.</summary>
    private const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    private double _position;
    private float _gain = volume;

    public float Volume { get; set; } = volume;

    public bool IsStopped { get; set; }

    public bool IsOver { get; private set; } = clip.Frames == 0;

    public void AddTo(Span<Vector2> mix)
    {
        var (frames, target) = (clip.Frames, IsStopped ? 0 : Volume);
        for (var i = 0; i < mix.Length && !IsOver; i++)
        {
            var frame = (int)_position;
            var next = frame + 1 < frames ? clip[frame + 1] : loop ? clip[0] : Vector2.Zero;
            _gain = Math.Clamp(target, _gain - GainStep, _gain + GainStep);
            mix[i] += Vector2.Lerp(clip[frame], next, (float)(_position - frame)) * _gain;
            _position += pitch;
            if (_position >= frames)
            {
                _position %= frames;
                IsOver = !loop;
            }
        }

        IsOver |= IsStopped && _gain == 0;
    }
}
