/*
 * Keeps the table index of a row, fills its labels and grants that table row at a tap. Init comes
 * before the display methods, because it hides both tags that they may show. The amount setters
 * skip packages, and PackageSetting skips coin packs, so a caller need not check the kind.
 */
namespace TaffyTides.Game;

/// <summary>One row of the shop: a pack of coins, or a package of coins and boosters.</summary>
public sealed partial class ShopItem : Component
{
    /// <summary>
    /// At -1, before Init, the table lookup finds no row, so a tap grants nothing.
    /// </summary>
    public int itemindex { get; private set; } = -1;

    public void Init(int index)
    {
        itemindex = index;
        var isOnSale = !isNoShopItem && TimeManager.Instance.IsHotTime();
        shopsale.SetActive(isOnSale);
        goldlabel.Node.SetActive(!isOnSale);
        mostpopular.SetActive(false);
        bestvalue.SetActive(false);
    }

    public void GoldSetting(int gold)
    {
        if (gold != 0 && !isNoShopItem)
        {
            goldlabel.Text = Texts.Grouped(gold);
        }
    }

    public void SaleGoldSetting(int before, int now)
    {
        if (!isNoShopItem)
        {
            (beforesalegold.Text, salegold.Text) = (Texts.Grouped(before), Texts.Grouped(now));
        }
    }

    public void PackageSetting(ProductKind kind) => _package?.Show(kind);

    public void GoldSpriteSetting(string name) => goldicon.SpriteName = name;

    public void displaymostpopular() => mostpopular.SetActive(true);

    public void displaybestvalue() => bestvalue.SetActive(true);

    public void PaySetting(string text) => paylabel.Text = ShopParts.PriceText(text);

    public void BuyCoinClick()
    {
        SoundManager.Instance.PlayEffect("button_click");
        ProductGrant.GrantRow(itemindex);
    }
}
