namespace TaffyTides.Engine;

/// <summary>The current runtime's platform, and its one-of-a-kind objects by type.</summary>
public static class Host
{
    public static IPreferenceStore Prefs => Runtime.Current.Platform.Prefs;

    public static IResources Resources => Runtime.Current.Platform.Resources;

    public static IFileSystem Files => Runtime.Current.Platform.Files;

    public static IWallClock Clock => Runtime.Current.Platform.Clock;

    public static ITimeServer TimeServer => Runtime.Current.Platform.TimeServer;

    public static IDebugLog Log => Runtime.Current.Platform.Log;

    public static IApplication App => Runtime.Current.Platform.App;

    public static IDisplay Display => Runtime.Current.Platform.Display;

    public static IAudioDevice Audio => Runtime.Current.Platform.Audio;

    public static SceneManager Scenes => Runtime.Current.Scenes;

    /// <summary>Makes <paramref name="value"/> the runtime's one <typeparamref name="T"/>, replacing an older one.</summary>
    public static void Set<T>(T value)
        where T : class => Slot<T>.Local.Value = value;

    /// <summary>The runtime's one <typeparamref name="T"/>; null when there is none or it was destroyed with its scene.</summary>
    public static T? Find<T>()
        where T : class => Slot<T>.Local.Value is { } value and not Component { IsDestroyed: true } ? value : null;

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    private static class Slot<T>
        where T : class
    {
        public static readonly HostLocal<T?> Local = new();
    }
}
