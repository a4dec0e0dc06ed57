/*
 * Draws a coin count above a row of booster icons, and fills both counts from ProductGrant when
 * Show is called.
 */
namespace TaffyTides.Game;

/// <summary>What a package holds: its coins above its boosters, 200 wide and 90 high.</summary>
public sealed class PackageView
{
    private readonly Label _coins;
    private readonly Label _boosters;

    public PackageView(Node root)
    {
        root.Icon("coin", -72, 23, 36);
        _coins = root.Text(TextStyle.OnCream, 30, 24, 23, 140);
        _coins.Align = TextAlign.Left;
        for (var i = 0; i < GameData.BoosterCount; i++)
        {
            // The icons step 40 to the right: index 0 stands at -72, index 1 at -32.
            root.Icon(ShopParts.BoosterIcon(i), -72 + 40 * i, -19, 42);
        }

        _boosters = root.Text(TextStyle.OnCream, 26, 66, -19, 64);
    }

    public void Show(ProductKind kind)
    {
        // One booster count serves all the icons, and a kind that is no package gives zeros.
        var (coins, boosters) = ProductGrant.PackageContents(kind);
        (_coins.Text, _boosters.Text) = (Texts.Grouped(coins), "×" + Texts.Number(boosters));
    }
}
