namespace TaffyTides.Game;

/// <summary>A button that grants one fixed row of the shop table.</summary>
public sealed class Restore(Label pricetxt) : Component
{
    public int itemindex { get; private set; } = -1;

    public void Init(int index) => itemindex = index;

    public void PaySetting(string text) => pricetxt.Text = ShopParts.PriceText(text);

    public void BuyCoinClick() => ProductGrant.GrantRow(itemindex);
}
