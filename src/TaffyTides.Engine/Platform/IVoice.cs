namespace TaffyTides.Engine;

/// <summary>Plays one clip at a time.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    float Volume { get; set; }

    void Play(string clip, bool loop, float volume, float pitch);

    void Stop();
}
