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
            _ = WarmUp(platform);
        }

        return runtime;
    }

    /// <summary>
    /// Compiles on a spare thread what the splash has time for: first the stage reader and its rules, which the first stage
    /// needs, then the rest of the game's code, which would otherwise cost the first run of each play a frame or more, and
    /// then clears away what that left.
    /// </summary>
    public static Task WarmUp(HostPlatform platform) => Task.Run(() =>
    {
        StageRules.Check(RecordJson.Read<Stage>(RecordJson.Write(new Stage())));
        AheadCompiler.Compile([
            typeof(Runtime).Assembly, typeof(GameManager).Assembly, typeof(LocalServiceSet).Assembly,
            typeof(GameComposition).Assembly, platform.Text.GetType().Assembly]);

        // What reflection learned on the way is garbage now, and old enough to stay for the whole of a stage otherwise.
        GC.Collect();
    });
}
