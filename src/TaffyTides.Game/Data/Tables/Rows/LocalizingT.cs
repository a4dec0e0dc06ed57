/*
 * Holds one text row: a whole-number index, then twelve language cells.
 */
namespace TaffyTides.Game;

/// <summary>One text in every language.</summary>
public sealed class LocalizingT(TableLine line)
{
    /// <summary>
    /// Columns are read by position, so a line with fewer than thirteen fields throws a
    /// FormatException.
    /// </summary>
    public int index = line.Int(0);
    public string kor = line.Text(1);
    public string eng = line.Text(2);
    public string ja = line.Text(3);
    public string zh_TW = line.Text(4);
    public string zh_CN = line.Text(5);
    public string hi = line.Text(6);
    public string ar = line.Text(7);
    public string ru = line.Text(8);
    public string de = line.Text(9);
    public string pl = line.Text(10);
    public string fr = line.Text(11);
    public string sp = line.Text(12);
}
