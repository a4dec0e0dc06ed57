namespace TaffyTides.Game;

/// <summary>The piggy bank, whose coins can be taken once there are enough of them.</summary>
public sealed class BankShopWindow : NormalWindow
{
    public const int TitleText = 2404;

    private const int SavingText = 359;
    private const int ReadyText = 361;
    private const float GaugeWidth = 330;
    private const float CoinSize = 54;

    /// <summary>The air between the count and what stands on either side of it on the gauge.</summary>
    private const float CountGap = 10;

    private readonly Node Cever;
    private readonly Label starCount;
    private readonly Label text;
    private readonly Node m_BankNotOpen;
    private readonly Node BankOpen;
    private readonly Node BankFull;
    private readonly Image _gauge;

    private BankShopWindow(Node node)
    {
        var dialog = PictureDialog.Build(node, TitleText, -1, ExitClick);
        var piggy = dialog.Picture.AddChild("Piggy", 0, 25);
        piggy.Rays(0, 0, 240);
        m_BankNotOpen = piggy.Picture("piggy").Node;
        BankOpen = piggy.Picture("piggy_open").Node;
        BankFull = piggy.Picture("piggy_full").Node;

        var track = dialog.Body.Picture("gauge_back", 0, 0, GaugeWidth + 12, 40).Node;
        _gauge = track.Picture("bar_fill", 0, 0, GaugeWidth, 28);
        var mark = track.Picture("gauge_mark", GaugeWidth * ((float)BankIcon.OpneGold / BankIcon.FullGold - 0.5f), 0);
        var coin = track.Icon("coin", -GaugeWidth / 2 - 8, 0, CoinSize);

        // The count keeps to the part of the gauge before the mark: beside it, the mark reads as a text cursor.
        var (from, to) = (coin.Node.LocalPosition.X + CoinSize / 2 + CountGap, mark.Node.LocalPosition.X - mark.Size.X / 2 - CountGap);
        starCount = track.Text(TextStyle.OnSea, 24, (from + to) / 2, 0, to - from);
        text = dialog.Message;
        dialog.Button(RewardTexts.Take, okbtnclick);
        Cever = ShopParts.Cover(dialog.Body, RewardTexts.Take, PictureDialog.ButtonPlace, PictureDialog.ButtonWidth, "icon_lock");
    }

    private static int Saved => GameManager.Instance.m_GameData.MyBank;

    public static void Build(Node node) => node.Add(new BankShopWindow(node));

    public override void OnInit()
    {
        var (isOpen, isFull) = (Saved >= BankIcon.OpneGold, Saved >= BankIcon.FullGold);
        Cever.SetActive(!isOpen);
        text.Text = isOpen ? Texts.Format(ReadyText, Saved) : Texts.Get(SavingText);
        BankOpen.SetActive(isOpen && !isFull);
        BankFull.SetActive(isFull);
        m_BankNotOpen.SetActive(!isFull);
        ShowSavings();
    }

    public void okbtnclick()
    {
        // Without its row the bank would be emptied for nothing.
        if (ProductGrant.Row(ProductGrant.BankRow) is not { } row)
        {
            return;
        }

        row.gold = row.salegold = Saved;
        ProductGrant.GrantedCall += () =>
        {
            ShowSavings();
            Close();
        };
        ProductGrant.Grant(ProductKind.bank);
    }

    private void ShowSavings()
    {
        starCount.Text = $"{Texts.Number(Saved)}/{Texts.Number(BankIcon.FullGold)}";
        _gauge.FillAmount = Math.Clamp((float)Saved / BankIcon.FullGold, 0, 1);
    }
}
