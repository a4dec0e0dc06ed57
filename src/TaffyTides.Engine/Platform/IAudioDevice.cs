namespace TaffyTides.Engine;

/// <summary>The clips and the voices that play them.</summary>
public interface IAudioDevice
{
    IReadOnlyCollection<string> ClipNames { get; }

    IVoice CreateVoice();
}
