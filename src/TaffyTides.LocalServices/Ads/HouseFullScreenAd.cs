/*
 * Passes a loaded ad to AdScreen and relays its reward and closing to the listener. Show uses up
 * the load, and _isShowing is never reset, so a further showing takes a new instance.
 */
namespace TaffyTides.LocalServices;

/// <summary>An interstitial or a rewarded ad. It shows once, and only the player closes it.</summary>
internal sealed class HouseFullScreenAd(HouseAds supplier, AdFormat format, AdListener listener) : HouseAd(supplier, format, listener)
{
    private bool _isShowing;

    public override float HeightInPixels => Host.Display.Height;

    public override void Show()
    {
        if (_isShowing)
        {
            return;
        }

        if (!IsLoaded)
        {
            Raise(() => Listener.FailedToShow?.Invoke("no ad is loaded"));
            return;
        }

        (_isShowing, IsLoaded) = (true, false);
        // A null reward is what makes AdScreen run as an interstitial.
        Action? reward = Format == AdFormat.Rewarded ? () => Raise(Listener.Rewarded) : null;
        AdScreen.Open(BeginImpression(), reward, () => Raise(Listener.Closed));
    }

    public override void Hide()
    {
    }
}
