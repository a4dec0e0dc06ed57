using TaffyTides.Game;

namespace TaffyTides.Hosting;

/// <summary>Puts engine, game and services together, the same way for every host.</summary>
public static class GameComposition
{
    /// <summary>Makes a runtime that loads <paramref name="firstScene"/>, if any, in its first frame.</summary>
    public static Runtime Start(HostPlatform platform, GameSettings settings, ulong seed, string? firstScene = GameScenes.Splash)
    {
        var runtime = new Runtime(platform, seed);
        Host.Set(settings);
        var isVerbose = settings.Developer.VerboseLog;
        Util.Debug.bLog = Util.Debug.bLogWarning = Util.Debug.bLogError = Util.Debug.bLogException = isVerbose;
        GameScenes.Register(runtime.Scenes);
        if (firstScene is not null)
        {
            runtime.Scenes.Load(firstScene);
        }

        return runtime;
    }
}
