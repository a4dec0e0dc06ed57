namespace TaffyTides.Game;

/// <summary>The coins of a stage's gold box.</summary>
public sealed class SpecialGiftWindow : NormalWindow
{
    private const int TitleText = 8;
    private const int InfoText = 9;

    private readonly Label m_goldLabel;

    private SpecialGiftWindow(Node node)
    {
        var dialog = PictureDialog.Build(node, TitleText, InfoText, ExitClick).Showing("gift_open");
        m_goldLabel = dialog.Picture.Text(TextStyle.On(Hue.Gold), 50, 0, -128, 300);
        dialog.Button(RewardTexts.Take, BackButtonClick);
    }

    public int Gold { get; set; }

    public static void Build(Node node) => node.Add(new SpecialGiftWindow(node));

    /// <summary>Shows <see cref="Gold"/>, which the clear of the box's stage has paid together with the progress.</summary>
    public void GiftGodeSetting()
    {
        m_goldLabel.Text = "+" + Texts.Number(Gold);
        Host.Find<WorldMapUI>()?.addmoney = Gold;
        CloseCall += () => Host.Find<WorldMapUI>()?.RefreshScreen();
    }
}
