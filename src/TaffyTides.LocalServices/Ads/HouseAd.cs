/*
 * Holds the life cycle that banners and full-screen ads share. Load sets IsLoaded from the supply
 * setting, a subclass calls BeginImpression when it really shows, and Destroy ends both. Listener
 * events go through Raise, which defers them with ServiceLayer.Later.
 */
namespace TaffyTides.LocalServices;

/// <summary>What all house ads share: loading, being paid for, and events that arrive in a later frame.</summary>
internal abstract class HouseAd(HouseAds supplier, AdFormat format, AdListener listener) : IAd
{
    /// <summary>The code for "no currency": the studio pays itself in name only.</summary>
    private const string Currency = "XXX";

    private const long MillionthsPerImpression = 1000;

    private bool _isDestroyed;
    private bool _isTest;

    public abstract float HeightInPixels { get; }

    protected AdFormat Format => format;

    protected AdListener Listener => listener;

    protected bool IsLoaded { get; set; }

    public void Load(AdRequest request) => Raise(() =>
    {
        _isTest = request.TestDevice is not null;
        IsLoaded = HouseAds.IsSupplied;
        if (IsLoaded)
        {
            // Runs before the listener hears of the load, so a banner that was already asked for
            // is on screen by then.
            OnLoaded();
            listener.Loaded?.Invoke();
        }
        else
        {
            listener.FailedToLoad?.Invoke("the ad supply is turned off");
        }
    });

    public abstract void Show();

    public abstract void Hide();

    public void Destroy()
    {
        (_isDestroyed, IsLoaded) = (true, false);
        Hide();
    }

    protected virtual void OnLoaded()
    {
    }

    protected Poster BeginImpression()
    {
        // Test requests still get a poster and are still counted by the supplier, but report no
        // payment.
        if (!_isTest)
        {
            Raise(() => listener.Paid?.Invoke(MillionthsPerImpression, Currency));
        }

        return supplier.NextPoster(format);
    }

    protected void Raise(Action? raise) => ServiceLayer.Later(() =>
    {
        // Checked when the deferred call runs, so events still queued at Destroy are dropped.
        if (!_isDestroyed)
        {
            raise?.Invoke();
        }
    });
}
