/*
 * Shows a banner as soon as it is both wanted and loaded, whichever comes first. Show notes the
 * wish and builds the view if the ad is loaded; otherwise OnLoaded calls Show again later. Hide
 * removes the view and the wish, so the next Show starts a new impression with another poster.
 */
namespace TaffyTides.LocalServices;

/// <summary>A strip along the top edge, or a card on the bottom edge. Each showing brings the next poster.</summary>
internal sealed class HouseBanner(HouseAds supplier, AdFormat format, AdListener listener) : HouseAd(supplier, format, listener)
{
    private const float StripHeight = 70;

    private static readonly Vector2 CardSize = new(300, 250);

    private Node? _view;
    private bool _isWanted;

    /// <summary>
    /// The sizes are in screen units, so they are divided by the units per pixel. The answer
    /// depends on the supply setting, not on whether the banner is loaded or visible.
    /// </summary>
    public override float HeightInPixels => HouseAds.IsSupplied ? (IsStrip ? StripHeight : CardSize.Y) / ScreenUnits.PerPixel : 0;

    private bool IsStrip => Format == AdFormat.TopBanner;

    public override void Show()
    {
        _isWanted = true;
        // A view that is already up stays, so repeated calls count no further impressions.
        if (IsLoaded && _view is null)
        {
            var poster = BeginImpression();
            _view = ServiceLayer.Instance.Show(Format.ToString(), Depths.AdBanner, node => Build(node, poster));
        }
    }

    public override void Hide()
    {
        // The view may have been destroyed by other means, and then there is nothing to dismiss.
        // Destroy also comes through here, even for a banner that was never shown.
        if (_view is { IsDestroyed: false })
        {
            Host.Find<ServiceLayer>()?.Dismiss(_view);
        }

        (_view, _isWanted) = (null, false);
    }

    protected override void OnLoaded()
    {
        if (_isWanted)
        {
            Show();
        }
    }

    private static void BuildStrip(Node node, Poster poster)
    {
        // Positions count from the screen's centre: half the free height puts the strip against
        // the top edge, and the inset then lowers it.
        node.SetLocalPosition(0, (Kit.ScreenSize.Y - StripHeight) / 2 - ScreenUnits.TopInset);
        node.Add(new PointerArea { Size = new Vector2(Kit.ScreenSize.X, StripHeight) });
        node.Picture("white", 0, 1, Kit.ScreenSize.X + 4, StripHeight + 2).Color = Color.Hex(0x0D2C54);
        node.Icon(poster.Picture, -282, 0, 58);
        node.Text(TextStyle.Coins, 24, -8, 14, 460).Localized(poster.Headline);
        node.Text(TextStyle.OnSea, 18, -8, -15, 460).Localized(poster.Line);
        Poster.AddTag(node, 278, 0);
    }

    private static void BuildCard(Node node, Poster poster)
    {
        // Negative, so the card moves down: on a screen 1250 units high, (250 - 1250) / 2 = -500,
        // with the card's lower edge at -625.
        node.SetLocalPosition(0, (CardSize.Y - Kit.ScreenSize.Y) / 2);
        node.Add(new PointerArea { Size = CardSize });
        node.Picture("card_gold", 0, 0, CardSize.X, CardSize.Y);
        node.Icon(poster.Picture, 0, 52, 110);
        node.Text(TextStyle.On(Hue.Pink), 26, 0, -24, 260).Localized(poster.Headline);
        node.Text(TextStyle.OnCream, 19, 0, -74, 260, 60).Localized(poster.Line);
        Poster.AddTag(node, -98, 98);
    }

    private void Build(Node node, Poster poster)
    {
        if (IsStrip)
        {
            BuildStrip(node, poster);
        }
        else
        {
            BuildCard(node, poster);
        }
    }
}
