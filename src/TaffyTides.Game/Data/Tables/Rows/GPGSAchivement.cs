/*
 * Reads one achievement row from four leading columns, which must be whole numbers.
 */
namespace TaffyTides.Game;

/// <summary>The threshold of one achievement.</summary>
public sealed class GPGSAchivement(TableLine line)
{
    public int index = line.Int(0);
    public int point = line.Int(1);
    public int type = line.Int(2);
    public int value = line.Int(3);
}
