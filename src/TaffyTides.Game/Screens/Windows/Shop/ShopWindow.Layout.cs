/*
 * Builds the shop's fixed parts once: the wallet on top, the scrolling list of rows, and two
 * buttons below. The rows are made in the order packages, coin packs, ad removal, and the other
 * half of the class fills or hides them from the shop table. After rows are switched on or off,
 * ArrangeRows must run to close the gaps and set the scroll range.
 */
namespace TaffyTides.Game;

public sealed partial class ShopWindow
{
    private const int TitleText = 129;
    private const int FreeCoinsText = 288;
    private const int CoinPackCount = 6;
    private const float CoinFontSize = 30;
    private const float ListHeight = 680;
    private const float RowPitch = ShopParts.RowHeight + 10;

    /// <summary>
    /// There is one package row for each icon here, so the length of this array limits how many
    /// packages can be shown.
    /// </summary>
    private static readonly string[] PackageIcons = ["gift_closed", "package", "chest_open"];

    private readonly ScrollView m_scrollView;
    private readonly Grid m_grid;
    private readonly Label m_nowGold;
    private readonly Node adfreeCover;
    private readonly List<Label> List_CashData;
    private readonly List<ShopItem> _packageRows;
    private readonly List<ShopItem> _coinRows;
    private readonly Restore _adRemoval;
    private readonly KitButton _freeCoins;

    private ShopWindow(Node node)
    {
        var (body, title) = WindowFrame.Build(node, 1020, ExitClick, y: -15);
        title.Localized(TitleText);
        var wallet = body.AddChild("Wallet", 0, 402);
        wallet.Picture("pill_dark", -140, 0, 190, 48);
        wallet.Icon("coin", -218, 0, 52);
        m_nowGold = wallet.Text(TextStyle.Coins, CoinFontSize, -123, 0, 130);
        // A label's place in the list is its booster index, which CashItemUpdate relies on.
        List_CashData = [.. Enumerable.Range(0, GameData.BoosterCount).Select(index => BoosterCounter(wallet, index))];

        m_scrollView = BuildList(body);
        var rows = m_scrollView.Content.AddChild("Rows");
        m_grid = rows.Add(new Grid { CellSize = new Vector2(0, RowPitch), Columns = 1 });
        _packageRows = [.. PackageIcons.Select((icon, i) => ShopItem.Build(rows, $"Package{i + 1}", icon, isPackage: true))];
        _coinRows = [.. Enumerable.Range(1, CoinPackCount).Select(n => ShopItem.Build(rows, $"Coins{n}", $"gold_{n:00}", false))];
        _adRemoval = BuildAdRemoval(rows.AddChild("AdRemoval"));

        const float Width = 244;
        var (left, right) = (new Vector2(-124, -415), new Vector2(124, -415));
        _freeCoins = body.TextButton("FreeCoins", Hue.Pink, FreeCoinsText, left, Width, freecoinclick, "icon_video");
        body.TextButton("NoAds", Hue.Purple, AdRemoveWindow.TitleText, right, Width, OnClickAdfreeButton, "icon_noads");
        // Lies exactly over the button before it; ShowAdRemoval shows it once ads are removed.
        adfreeCover = ShopParts.Cover(body, AdRemoveWindow.TitleText, right, Width, "icon_tick");
    }

    public static void Build(Node node) => node.Add(new ShopWindow(node));

    private static Label BoosterCounter(Node wallet, int index)
    {
        var pill = wallet.Picture("pill_dark", 14 + 93 * index, 0, 80, 40).Node;
        pill.Icon(ShopParts.BoosterIcon(index), -26, 2, 50);
        return pill.Text(TextStyle.OnSea, 24, 16, 0, 36);
    }

    private static ScrollView BuildList(Node body)
    {
        var size = new Vector2(WindowFrame.InnerWidth + 20, ListHeight);
        var list = body.Picture("well", 0, 5, size.X, size.Y + 16).Node.AddChild("List");
        list.Add(new Canvas { Depth = 1, Clip = Rect.Around(Vector2.Zero, size) });
        list.Add(new PointerArea { Size = size });
        return list.Add(new ScrollView(list.AddChild("Content")));
    }

    private Restore BuildAdRemoval(Node row)
    {
        var (_, price) = ShopParts.Row(row, "card_blue", "no_ads", () =>
        {
            // The field is still unset while this method runs; reading it at the tap rather than
            // now is what makes this work.
            _adRemoval.BuyCoinClick();
            ShowAdRemoval();
        });
        row.Text(TextStyle.OnCream, 28, -18, 0, 190, 84).Localized(AdRemoveWindow.TitleText);
        return row.Add(new Restore(price));
    }

    /// <summary>Hangs the shown rows from the top of the list and lets it scroll just as far as they reach.</summary>
    private void ArrangeRows()
    {
        // Counts active rows only, so they must be switched before this. All ten give 10 × 122 -
        // 680 = 540: the rows move down 270 and can scroll 540. Four give -192: they move up 96
        // and the scroll limit stays 0.
        var overhang = m_grid.Node.Children.Count(row => row.ActiveSelf) * RowPitch - ListHeight;
        m_grid.Reposition();
        m_grid.Node.LocalPosition = new Vector3(0, -overhang / 2, 0);
        m_scrollView.Limits = new FloatRange(0, Math.Max(overhang, 0));
    }
}
