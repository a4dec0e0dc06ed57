using TaffyTides.Game;

namespace TaffyTides.Hosting;

/// <summary>One player's folder on this machine, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock)
    {
        (Path, _lock) = (path, heldLock);
        Log = new LogFile(System.IO.Path.Combine(path, LogFile.FileName));
        Prefs = new PrefsFile(path, Log);
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TaffyTides");

    public string Path { get; }

    public LogFile Log { get; }

    public PrefsFile Prefs { get; }

    /// <exception cref="StartupException">The folder cannot be used, or another instance is using it.</exception>
    public static DataFolder Open(string? path = null)
    {
        path ??= DefaultPath;
        FileStream? heldLock = null;
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            return new DataFolder(folder, heldLock = TakeLock(folder));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            heldLock?.Dispose();
            throw new StartupException($"The data folder {path} cannot be used: {fault.Message}", fault);
        }
    }

    /// <summary>This machine's store, files, clocks and content, together with the devices that only a window can give.</summary>
    public HostPlatform CreatePlatform(
        GameSettings settings, IApplication app, IDisplay display, IAudioDevice audio, ISpriteSource sprites, ITextEngine text) =>
        new()
        {
            Prefs = Prefs,
            Resources = new PackedResources(PackedResources.FolderIn(ContentFolder.Find())),
            Files = new DiskFiles(Path),
            Clock = new SystemClock(),
            TimeServer = new UdpTimeServer(settings.TimeServer.Host, settings.TimeServer.Port),
            Log = Log,
            App = app,
            Display = display,
            Audio = audio,
            Sprites = sprites,
            Text = text,
        };

    /// <summary>Writes what is still unsaved, and lets the next instance in.</summary>
    public void Dispose()
    {
        Prefs.Dispose();
        _lock.Dispose();
    }

    // The system drops the lock with the process, so a crash leaves nothing stale.
    private static FileStream TakeLock(string folder)
    {
        var path = System.IO.Path.Combine(folder, "instance.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(path))
        {
            throw new StartupException($"Taffy Tides is already running with the data folder {folder}.", fault);
        }
    }
}
