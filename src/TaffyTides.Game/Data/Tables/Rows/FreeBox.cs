namespace TaffyTides.Game;

/// <summary>One prize of the reward box, with its weights.</summary>
public sealed class FreeBox(TableLine line)
{
    public int index = line.Int(0);
    public int type = line.Int(1);
    public string kind = line.Text(2);
    public int reward = line.Int(3);
    public int rate1 = line.Int(4);
    public int rate2 = line.Int(5);

    // Not columns: the running sums that the reward box fills in when it draws.
    public int accumulateRate1;
    public int accumulateRate2;
}
