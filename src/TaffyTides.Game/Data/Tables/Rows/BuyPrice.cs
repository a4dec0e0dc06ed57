namespace TaffyTides.Game;

/// <summary>The price of a continue or a booster, or the coins of a star. Rows are addressed by position.</summary>
public sealed class BuyPrice(TableLine line)
{
    public int index = line.Int(0);
    public string type = line.Text(1);
    public int typeindex = line.Int(2);
    public int buyprice = line.Int(3);
}
