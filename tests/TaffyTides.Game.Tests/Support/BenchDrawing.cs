namespace TaffyTides.Game.Tests;

/// <summary>Draws sweets onto a bench.</summary>
internal static class BenchDrawing
{
    /// <summary>From the top left corner, with "/" between rows. A letter is a sweet of that colour; a dot leaves the cell.</summary>
    public static Bench Draw(this Bench bench, string drawing)
    {
        foreach (var (y, row) in drawing.Split('/').Index())
        {
            foreach (var (x, letter) in row.Index().Where(cell => cell.Item != '.'))
            {
                bench.Put(x, y, ItemType.Normal, ColorType.RED + "RYGBPO".IndexOf(letter));
            }
        }

        return bench;
    }
}
