/*
 * Runs the program from the command line to the exit code. Main reads the options and settings and
 * opens the data folder, PlayOrCrash guards the session, and Play builds the window, sound,
 * platform and runtime and runs the loop. StartupException and DisplayException pass through
 * PlayOrCrash to Main, which prints only their message and returns 2. Other exceptions from Play
 * are written to a crash log and give 1.
 */
using System.Runtime.InteropServices;
using TaffyTides.Game;

namespace TaffyTides.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private const int Crashed = 1;
    private const int CouldNotStart = 2;

    private static int Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(PlayOptions.Usage);
            return 0;
        }

        try
        {
            var options = PlayOptions.Parse(args);
            var settings = SettingsFile.Load(options.Settings);
            using var data = DataFolder.Open(options.DataDir);
            data.Prefs.WriteFailed += Console.Error.WriteLine;
            return PlayOrCrash(options, settings, data);
        }
        catch (Exception fault) when (fault is StartupException or DisplayException)
        {
            Console.Error.WriteLine(fault.Message);
            return CouldNotStart;
        }
    }

    private static int PlayOrCrash(PlayOptions options, GameSettings settings, DataFolder data)
    {
        // An exception on another thread never reaches the catch below, so this handler reports
        // it. It is registered before Play, which starts the sound and the decoding tasks.
        AppDomain.CurrentDomain.UnhandledException += (_, elsewhere) => CrashLog.Report(elsewhere.ExceptionObject, data);
        try
        {
            Play(options, settings, data);
            return 0;
        }
        catch (Exception fault) when (fault is not (StartupException or DisplayException))
        {
            CrashLog.Report(fault, data);
            return Crashed;
        }
        finally
        {
            // By now Play has left its scope, so the window and the speaker were disposed while
            // SDL was still running.
            SDL_Quit();
        }
    }

    private static void Play(PlayOptions options, GameSettings settings, DataFolder data)
    {
        var sprites = SpriteManifest.Built;
        // The using declarations are disposed in reverse order: signal handlers, speaker, window,
        // then text. The text engine is made first because the window is given it and must be gone
        // before it.
        using var text = new TextEngine();
        using var window = new GameWindow(options.Window, settings.FullScreen, sprites, text);
        var mixer = new Mixer(Path.Combine(ContentFolder.Find(), "Sound"), data.Log);
        using var speaker = new Speaker(mixer, data.Log);
        var app = new DesktopApplication(data.Log);
        // Disposing a registration removes its handler, so the three are held in variables until
        // the loop has ended.
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, app.QuitOnSignal);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, app.QuitOnSignal);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, app.QuitOnSignal);
        var platform = data.CreatePlatform(settings, app, window, mixer, sprites, text);
        var seed = options.Seed ?? (ulong)Random.Shared.NextInt64();
        var firstScene = options.EditorStage is null ? GameScenes.Splash : GameScenes.Editor;
        var runtime = GameComposition.Start(platform, settings, seed, firstScene);
        GameScenes.EditorStage = options.EditorStage ?? 0;
        new GameLoop(runtime, window, speaker, app).Run();
    }
}
