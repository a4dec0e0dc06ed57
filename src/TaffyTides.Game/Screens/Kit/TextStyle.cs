/*
 * Pairs a text colour with an optional outline, which Kit.Text leaves out when it is null.
 */
namespace TaffyTides.Game;

/// <summary>The fill and outline of a label, named for what the label stands on.</summary>
public sealed record TextStyle(Color Fill, Color? Outline = null)
{
    public static readonly TextStyle OnCream = new(Color.Hex(0x7A3E2B));
    public static readonly TextStyle Quiet = new(Color.Hex(0x9C6A4E));
    public static readonly TextStyle OnSea = new(Color.White, Color.Hex(0x123A6B));
    /// <summary>
    /// Copies OnSea, so it must stay below it: static fields are set in written order.
    /// </summary>
    public static readonly TextStyle Coins = OnSea with { Fill = Color.Hex(0xFFE668) };

    /// <summary>
    /// Grey takes the last arm, and so would a hue added without its own.
    /// </summary>
    public static TextStyle On(Hue hue) => new(Color.White, Color.Hex(hue switch
    {
        Hue.Green => 0x23761B,
        Hue.Blue => 0x145FA8,
        Hue.Pink => 0xA81D5E,
        Hue.Gold => 0xA85A08,
        Hue.Purple => 0x54289E,
        _ => 0x5D6880,
    }));
}
