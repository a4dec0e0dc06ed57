namespace TaffyTides.Game;

/// <summary>One playable clip.</summary>
public sealed class Sound(string clip)
{
    public readonly string m_clip = clip;

    /// <summary>The voice that last started it; null once it was stopped or the voice went to another sound.</summary>
    public IVoice? m_playAudio;

    /// <summary>The game time of its last start.</summary>
    public double? m_playStartTime;

    internal float Volume
    {
        get => m_playAudio?.Volume ?? 0;
        set => m_playAudio?.Volume = value;
    }
}
