namespace TaffyTides.Game;

/// <summary>A component of which a scene has one, made on first use when the scene brings none.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance => Host.Find<T>() ?? FindOrCreate();

    private static T FindOrCreate()
    {
        var instance = Host.Scenes.Root.FindInChildren<T>() ?? Host.Scenes.Current.AddChild(typeof(T).Name).Add<T>();
        Host.Set(instance);
        return instance;
    }
}
