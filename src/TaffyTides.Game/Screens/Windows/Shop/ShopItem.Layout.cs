/*
 * Builds a shop row as either a coin pack or a package. Build adds the row's node, and the
 * constructor hangs the card, the buy button, the labels, the sale group and the two tags on it.
 * Whether _package was set then tells the two kinds apart for the methods that fill the row.
 */
namespace TaffyTides.Game;

public sealed partial class ShopItem
{
    private const int MostPopularText = 2401;
    private const int BestValueText = 2402;
    private const float Middle = -18;

    private readonly Image goldicon;
    private readonly Label paylabel;
    private readonly Label goldlabel;
    private readonly Label salegold;
    private readonly Label beforesalegold;
    private readonly Node shopsale;
    private readonly Node mostpopular;
    private readonly Node bestvalue;
    private readonly PackageView? _package;

    private ShopItem(Node row, string icon, bool isPackage)
    {
        (goldicon, paylabel) = ShopParts.Row(row, isPackage ? "card_gold" : "card", icon, BuyCoinClick);
        _package = isPackage ? new PackageView(row.AddChild("Contents", Middle, 0)) : null;
        goldlabel = row.Text(TextStyle.OnCream, 40, Middle, 0, 190);

        // This group stands where goldlabel does, so only one of them may be active at a time;
        // Init switches them as opposites.
        shopsale = row.AddChild("Sale", Middle, 0);
        beforesalegold = shopsale.Text(TextStyle.Quiet, 22, 0, 20, 120);
        // A bar 3 high at the height of the old amount strikes it through.
        shopsale.Picture("white", 0, 20, 76, 3).Color = Color.Hex(0xE8386F);
        salegold = shopsale.Text(TextStyle.On(Hue.Pink), 38, 0, -17, 190);
        shopsale.Icon("badge_hot", -122, -26, 44);

        mostpopular = Tag(row, "tag_pink", Hue.Pink, MostPopularText);
        bestvalue = Tag(row, "tag_gold", Hue.Gold, BestValueText);
    }

    private bool isNoShopItem => _package is not null;

    public static ShopItem Build(Node rows, string name, string icon, bool isPackage)
    {
        var row = rows.AddChild(name);
        return row.Add(new ShopItem(row, icon, isPackage));
    }

    private static Node Tag(Node row, string sprite, Hue hue, int textIndex)
    {
        var tag = row.Picture(sprite, 150, 50, 170, 32).Node;
        tag.Text(TextStyle.On(hue), 17, -2, 1, 136).Localized(textIndex);
        return tag;
    }
}
