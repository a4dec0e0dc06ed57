namespace TaffyTides.Game;

/// <summary>The pieces from which the shop's rows and the offer windows are laid out.</summary>
public static class ShopParts
{
    public const float RowHeight = 112;
    public const int FreeText = 2400;

    /// <summary>The one price text of the shop table that is a word, and so is translated.</summary>
    private const string FreePrice = "FREE";

    public static string PriceText(string price) => price == FreePrice ? Texts.Get(FreeText) : price;

    public static string BoosterIcon(int index) => $"item_{index + 1:00}";

    /// <summary>A card with a picture on its left and a button on its right; gives the button's label.</summary>
    public static (Image Icon, Label Price) Row(Node row, string card, string icon, Action onBuy)
    {
        row.Picture(card, 0, 0, WindowFrame.InnerWidth, RowHeight);
        var button = row.BareButton("Buy", 158, 0, 136, 72, onBuy).Content;
        button.Picture("btn_green", 0, 0, 136, 72);
        return (row.Icon(icon, -176, 2, 98), button.Text(TextStyle.On(Hue.Green), 27, 0, 4, 104));
    }

    /// <summary>A grey button to lay over one that cannot be used.</summary>
    public static Node Cover(Node parent, int textIndex, Vector2 at, float width, string icon)
    {
        var cover = parent.TextButton("Cover", Hue.Grey, textIndex, at, width, () => { }, icon);
        cover.Interactable = false;
        cover.Node.Add(new Canvas { Depth = 1 });
        return cover.Node;
    }
}
