/*
 * Reads one shop product from seven columns; price stays text, while the other six must be whole
 * numbers.
 */
namespace TaffyTides.Game;

/// <summary>One product of the shop.</summary>
public sealed class ShopList(TableLine line)
{
    public int index = line.Int(0);
    public int saletype = line.Int(1);
    public string price = line.Text(2);
    public int gold = line.Int(3);
    public int salegold = line.Int(4);
    public int display = line.Int(5);
    public int productkind = line.Int(6);
}
