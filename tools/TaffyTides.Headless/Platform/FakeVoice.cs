/*
 * Simulates playback by comparing Time.Real with an end time that Play sets and Stop zeroes,
 * without touching Clip.
 */
namespace TaffyTides.Headless;

/// <summary>A silent voice on which every clip lasts half a second.</summary>
public sealed class FakeVoice(Action<string> started) : IVoice
{
    private const double ClipSeconds = 0.5;

    private double _endsAt;

    public string? Clip { get; private set; }

    public bool IsPlaying => Time.Real < _endsAt;

    public float Volume { get; set; }

    /// <summary>
    /// A looping clip has no reachable end, so it plays until Stop or another Play.
    /// </summary>
    public void Play(string clip, bool loop, float volume, float pitch)
    {
        (Clip, Volume, _endsAt) = (clip, volume, loop ? double.MaxValue : Time.Real + ClipSeconds);
        started(clip);
    }

    public void Stop() => _endsAt = 0;
}
