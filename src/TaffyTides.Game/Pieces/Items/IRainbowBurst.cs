namespace TaffyTides.Game;

/// <summary>A piece that has a break of its own for when a rainbow clears it.</summary>
public interface IRainbowBurst
{
    bool isRainbowBurst { get; set; }

    void RainbowBurstEffect();
}
