namespace TaffyTides.Game;

public sealed partial class SoundManager
{
    public const float MusicVolume = 0.5f;

    private const float FadeSeconds = 0.5f;
    private const float FadeGap = 0.01f;

    private Sound? m_curBGM;

    /// <summary>The music last asked for. It becomes the current music once the one before it has faded.</summary>
    private Sound? _wantedMusic;

    private Sequence? _change;

    public bool isBGMPlaying { get; private set; }

    public bool isFading => _change is { IsActive: true };

    public void PlayBGM(string clip, bool loop = true, bool useFade = true, float volume = MusicVolume)
    {
        if (!isBGM || _wantedMusic?.m_clip == clip)
        {
            return;
        }

        var music = Lookup(clip, nameof(PlayBGM));
        if (!useFade)
        {
            StopBGM(useFade: false);
            StartMusic(_wantedMusic = music, loop, volume);
            return;
        }

        // A newer change replaces one under way, so that no music is left playing with nobody to stop it.
        _change?.Kill();
        _wantedMusic = music;
        var silence = 0f;
        if (isBGMPlaying && m_curBGM is { } playing)
        {
            FadeOut(playing, silence = FadeSeconds);
        }

        _change = Node.Sequence().InsertCallback(silence + FadeGap, () => StartMusic(music, loop, 0));
        if (music is not null)
        {
            _change.Insert(silence + 2 * FadeGap, Tweens.To(music, () => 0, level => music.Volume = level, volume, FadeSeconds));
        }
    }

    public void StopBGM(bool useFade = false, float fadetime = FadeSeconds)
    {
        _change?.Kill();
        (isBGMPlaying, _wantedMusic) = (false, null);
        if (m_curBGM is not { } music)
        {
            return;
        }

        if (useFade)
        {
            FadeOut(music, fadetime);
        }
        else
        {
            EndMusic(music);
        }
    }

    public void SetBGMVolum(float volume) => m_curBGM?.Volume = volume;

    private void StartMusic(Sound? music, bool loop, float volume)
    {
        if (music is null)
        {
            return;
        }

        // The same music may still be fading out, or have been started at this very moment.
        EndMusic(music);
        music.m_playStartTime = null;
        SoundPlay(music, loop, volume, pitch: 1);
        (m_curBGM, isBGMPlaying) = (music, true);
    }

    private void FadeOut(Sound music, float seconds)
    {
        Tweens.Kill(music);
        Tweens.To(music, () => music.Volume, level => music.Volume = level, 0, seconds).OnComplete(() => EndMusic(music));
    }

    private void EndMusic(Sound music)
    {
        Tweens.Kill(music);
        SoundStop(music);
        if (m_curBGM == music)
        {
            (m_curBGM, isBGMPlaying) = (null, false);
        }
    }
}
