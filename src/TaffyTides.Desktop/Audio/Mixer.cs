namespace TaffyTides.Desktop;

/// <summary>Adds the playing clips into one stereo signal that never clips.</summary>
public sealed class Mixer : IAudioDevice
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.2f * SampleRate);
    private const float MinPitch = 0.05f;

    private readonly Dictionary<string, Lazy<AudioClip?>> _clips;
    private readonly List<Playback> _playing = [];
    private readonly Lock _gate = new();
    private float _limiterGain = 1;

    /// <summary>Takes every WAV file of the folder as a clip, read when it is first played.</summary>
    public Mixer(string folder, IDebugLog log) => _clips = (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.wav") : [])
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => new Lazy<AudioClip?>(() => Read(file, log)));

    public IReadOnlyCollection<string> ClipNames => _clips.Keys;

    public IVoice CreateVoice() => new Voice(this);

    /// <summary>Produces the next frames, left and right. It may be called on any one thread.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            foreach (var playback in _playing)
            {
                playback.AddTo(frames);
            }

            _playing.RemoveAll(playback => playback.IsOver);
        }

        // The gain ducks at once under a peak and comes back slowly, which keeps the shape of the wave.
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * Recovery, Ceiling / peak);
            frame *= _limiterGain;
        }
    }

    private static AudioClip? Read(string file, IDebugLog log)
    {
        try
        {
            return AudioClip.Parse(SafeFile.Read(file));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Error($"{file} will not be heard: {fault.Message}");
            return null;
        }
    }

    private Playback? Start(string name, bool loop, float volume, float pitch)
    {
        if (_clips.GetValueOrDefault(name)?.Value is not { } clip)
        {
            return null;
        }

        var playback = new Playback(clip, loop, volume, MathF.Max(pitch, MinPitch));
        lock (_gate)
        {
            _playing.Add(playback);
        }

        return playback;
    }

    private sealed class Voice(Mixer mixer) : IVoice
    {
        private Playback? _playback;

        public bool IsPlaying => _playback is { IsOver: false };

        public float Volume
        {
            get;
            set
            {
                field = Math.Clamp(value, 0, 1);
                _playback?.Volume = field;
            }
        }

        public void Play(string clip, bool loop, float volume, float pitch)
        {
            Stop();
            Volume = volume;
            _playback = mixer.Start(clip, loop, Volume, pitch);
        }

        public void Stop()
        {
            _playback?.IsStopped = true;
            _playback = null;
        }
    }
}
