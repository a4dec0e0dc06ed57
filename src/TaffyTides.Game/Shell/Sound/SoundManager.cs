namespace TaffyTides.Game;

/// <summary>Plays every sound by the name of its clip, on a fixed pool of voices.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    private const int m_maxSound = 30;

    // A voice cannot be given back to the device, so the pool outlives the scene.
    private static readonly HostLocal<List<IVoice>> Voices =
        new(() => [.. Enumerable.Range(0, m_maxSound).Select(_ => Host.Audio.CreateVoice())]);

    private readonly Dictionary<string, Sound> m_soundData = [];
    private readonly Dictionary<IVoice, Sound> _lastSoundOf = new(m_maxSound);

    /// <summary>The music switch. Whoever turns it off also stops the music.</summary>
    public bool isBGM { get; set; }

    public bool isEffect { get; set; }

    public void PlayEffect(string clip, bool loop = false, float volume = 1, float pitch = 1)
    {
        if (isEffect)
        {
            SoundPlay(Lookup(clip, nameof(PlayEffect)), loop, volume, pitch);
        }
    }

    public void StopEffect(string clip) => SoundStop(Lookup(clip, nameof(StopEffect)));

    /// <summary>Starts a sound on a free voice, at most once for each moment of game time.</summary>
    public bool SoundPlay(Sound? sound, bool loop, float volume, float pitch)
    {
        if (sound is null || sound.m_playStartTime == Time.Now)
        {
            return false;
        }

        (sound.m_playStartTime, sound.m_playAudio) = (Time.Now, null);
        var voice = Voices.Value.Find(static each => !each.IsPlaying);
        if (voice is null)
        {
            if (!loop)
            {
                Util.Debug.LogError($"AudioSource Max: {sound.m_clip}");
                return false;
            }

            (voice, pitch) = (Host.Audio.CreateVoice(), 1);
            Voices.Value.Add(voice);
        }

        // Stopping a sound that has ended must not cut off the one that took over its voice.
        if (_lastSoundOf.TryGetValue(voice, out var ended) && ended.m_playAudio == voice)
        {
            ended.m_playAudio = null;
        }

        (_lastSoundOf[voice], sound.m_playAudio) = (sound, voice);
        voice.Play(sound.m_clip, loop, volume, pitch);
        return true;
    }

    public void SoundStop(Sound? sound)
    {
        sound?.m_playAudio?.Stop();
        sound?.m_playAudio = null;
    }

    protected override void Awake()
    {
        isBGM = SecurityPlayerPrefs.GetFlag(PrefKeys.Music, true);
        isEffect = SecurityPlayerPrefs.GetFlag(PrefKeys.Effects, true);
        foreach (var clip in Host.Audio.ClipNames)
        {
            m_soundData[clip] = new Sound(clip);
        }
    }

    protected override void OnDestroy() => Voices.Value.ForEach(voice => voice.Stop());

    private Sound? Lookup(string clip, string operation)
    {
        if (!m_soundData.TryGetValue(clip, out var sound))
        {
            Util.Debug.LogError($"{operation} not clip{clip}");
        }

        return sound;
    }
}
