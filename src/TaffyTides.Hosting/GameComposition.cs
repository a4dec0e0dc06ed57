using TaffyTides.Game;
using TaffyTides.LocalServices;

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
        LocalServiceSet.Install();
        GameScenes.Register(runtime.Scenes);
        if (firstScene is not null)
        {
            runtime.Scenes.Load(firstScene);
        }

        if (firstScene == GameScenes.Splash)
        {
            _ = Task.Run(WarmUpStageLoading);
        }

        return runtime;
    }

    /// <summary>Compiling the stage reader and its rules takes several frames, which the splash has to spare.</summary>
    private static void WarmUpStageLoading() => StageRules.Check(RecordJson.Read<Stage>(RecordJson.Write(new Stage())));
}
