using TaffyTides.Game;
using TaffyTides.Hosting;

namespace TaffyTides.Headless;

/// <summary>The real game in memory: no window, no disk, no network, as fast as it can run.</summary>
/// <example><c>var game = new HeadlessGame(seed: 7).WithStage(12, stage).WithProgress(11).Boot();</c></example>
public sealed class HeadlessGame
{
    private const int FramesPerSecond = 60;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private static readonly Lazy<string[]> BuiltClips = new(() =>
        new DirectoryInfo(Path.Combine(ContentFolder.Find(), "Sound")) is { Exists: true } folder
            ? [.. folder.EnumerateFiles("*.wav").Select(file => Path.GetFileNameWithoutExtension(file.Name))]
            : []);

    /// <summary>Makes a current runtime with no scene yet, so that store, content and settings can be prepared.</summary>
    /// <param name="previous">An earlier run on the same device, whose store, files, clock and content carry over.</param>
    /// <param name="adapt">Replaces parts of the platform, for instance with a real text engine.</param>
    /// <param name="settings">Settings in place of those of the settings file.</param>
    public HeadlessGame(
        ulong seed = 1, HeadlessGame? previous = null, Func<HostPlatform, HostPlatform>? adapt = null, GameSettings? settings = null)
    {
        Settings = settings ?? previous?.Settings ?? SettingsFile.Load();
        Prefs = previous?.Prefs ?? new();
        Files = previous?.Files ?? new();
        Clock = previous?.Clock ?? new();
        TimeServer = previous?.TimeServer ?? new(Clock);
        Resources = previous?.Resources ?? new(Settings.Archives);
        var platform = new HostPlatform
        {
            Prefs = Prefs,
            Resources = Resources,
            Files = Files,
            Clock = Clock,
            TimeServer = TimeServer,
            Log = Log,
            App = App,
            Display = new FakeDisplay(),
            Audio = Audio,
            Sprites = SpriteManifest.Built,
            Text = new BlankText(),
        };
        Runtime = GameComposition.Start(adapt?.Invoke(platform) ?? platform, Settings, seed, firstScene: null);
        Util.Debug.bLogWarning = Util.Debug.bLogError = Util.Debug.bLogException = true;
    }

    public Runtime Runtime { get; }

    public GameSettings Settings { get; }

    public MemoryPrefs Prefs { get; }

    public MemoryFiles Files { get; }

    public FakeClock Clock { get; }

    public FakeTimeServer TimeServer { get; }

    public LayeredResources Resources { get; }

    public MemoryLog Log { get; } = new();

    public FakeApplication App { get; } = new();

    public FakeAudio Audio { get; } = new(BuiltClips.Value);

    public HeadlessGame WithStage(int number, Stage stage)
    {
        Resources.SetStage(number, stage);
        return this;
    }

    /// <summary>Makes the profile that of a returning English-speaking player, whose start-up ends on the map.</summary>
    public HeadlessGame WithProgress(int stagesCleared, int coins = 0)
    {
        Runtime.MakeCurrent();
        SecurityPlayerPrefs.SetFlag(PrefKeys.FirstLaunch, false);
        SecurityPlayerPrefs.SetInt(PrefKeys.Language, (int)TableDataManager.Language.EN);
        SecurityPlayerPrefs.SetInt(PrefKeys.CurrentStage, stagesCleared);
        SecurityPlayerPrefs.SetInt(PrefKeys.Stars, stagesCleared);
        SecurityPlayerPrefs.SetInt(PrefKeys.Gold, coins);
        SecurityPlayerPrefs.SetString(PrefKeys.BestStars, new string('1', stagesCleared));
        return this;
    }

    /// <summary>Loads a scene, and runs until the game scene's start-up process has ended.</summary>
    public HeadlessGame Boot(string firstScene = GameScenes.Game)
    {
        Runtime.Scenes.Load(firstScene);
        Step();
        RunUntil(() => Host.Find<GameManager>() is { IsStarted: true });
        return this;
    }

    /// <summary>Quits, and gives the next run on the same device, not yet booted.</summary>
    public HeadlessGame Restart(ulong seed = 1)
    {
        Runtime.Quit();
        return new HeadlessGame(seed, this);
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.UtcNow += FrameTime;
            Runtime.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <exception cref="TimeoutException">The condition still fails after so many seconds of frames.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 60)
    {
        Runtime.MakeCurrent();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * FramesPerSecond)
            {
                throw new TimeoutException($"The condition was not met within {seconds} s of frames.");
            }

            Step();
        }
    }

    /// <summary>Presses and releases the pointer on a pixel, a frame apart.</summary>
    public void Click(Vector2 pixel)
    {
        Runtime.Input.PointerDown(pixel);
        Step();
        Runtime.Input.PointerUp(pixel);
        Step();
    }

    public void Press(Key key)
    {
        Runtime.Input.KeyDown(key);
        Step();
        Runtime.Input.KeyUp(key);
    }
}
