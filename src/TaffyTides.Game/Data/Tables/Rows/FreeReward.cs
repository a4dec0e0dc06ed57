/*
 * Reads the columns of one table line into fields by position, once, at construction.
 */
namespace TaffyTides.Game;

/// <summary>What a free-coin video grants.</summary>
public sealed class FreeReward(TableLine line)
{
    public int index = line.Int(0);
    public int cooltime = line.Int(1);
    public int type = line.Int(2);
    public int kind = line.Int(3);
    public int reward = line.Int(4);
}
