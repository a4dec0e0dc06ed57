namespace TaffyTides.Game;

/// <summary>Plays the one-off sounds of pieces, layers and abilities.</summary>
internal static class BoardSounds
{
    public static void Play(string clip, float volume = 1) => SoundManager.Instance.PlayEffect(clip, loop: false, volume);
}
