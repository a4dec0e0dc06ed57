namespace TaffyTides.Game;

/// <summary>A stage with a gold box, and the coins in it.</summary>
public sealed class GoldBoxStage(TableLine line)
{
    public int index = line.Int(0);
    public int stage = line.Int(1);
    public int gold = line.Int(2);
}
