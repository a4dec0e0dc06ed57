namespace TaffyTides.LocalServices;

/// <summary>The services that work on this machine alone.</summary>
public static class LocalServiceSet
{
    /// <summary>Makes them the current runtime's services. They touch no file until they are used.</summary>
    public static void Install()
    {
        var analytics = new LocalAnalytics();
        Host.Set<IAnalyticsService>(analytics);
        Host.Set<IAttributionService>(analytics);
        Host.Set<IAdService>(new HouseAds());
        Host.Set<IGameService>(new LocalGameService());
        Host.Set<ISocialService>(new LocalSharing());
    }
}
