namespace TaffyTides.Headless;

/// <summary>An audio device that counts what it is asked to play.</summary>
public sealed class FakeAudio(IReadOnlyCollection<string> clipNames) : IAudioDevice
{
    private readonly List<FakeVoice> _voices = [];

    public IReadOnlyCollection<string> ClipNames => clipNames;

    /// <summary>How often each clip was started.</summary>
    public Dictionary<string, int> Starts { get; } = [];

    public IEnumerable<FakeVoice> Playing => _voices.Where(voice => voice.IsPlaying);

    public IVoice CreateVoice()
    {
        _voices.Add(new FakeVoice(clip => Starts[clip] = Starts.GetValueOrDefault(clip) + 1));
        return _voices[^1];
    }
}
