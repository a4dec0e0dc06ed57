namespace TaffyTides.Game;

/// <summary>Holds the bottom banner: shows it while it is enabled and the window in front allows it.</summary>
// PENDING: the banners.
public sealed class NativeAd : Component
{
    public static NativeAd? Instance => Host.Find<NativeAd>();

    public void SetColliderActive(bool sctive)
    {
    }
}
