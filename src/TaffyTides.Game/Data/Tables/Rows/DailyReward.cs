namespace TaffyTides.Game;

/// <summary>One of the rewards that a day may bring.</summary>
public sealed class DailyReward(TableLine line)
{
    public int index = line.Int(0);
    public int type = line.Int(1);
    public int reward = line.Int(2);
    public int gold = line.Int(3);
}
