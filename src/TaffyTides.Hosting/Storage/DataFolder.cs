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
            // Opening creates what a link names, wherever that is; the lock is only ever a plain empty file of the folder's own.
            if (new FileInfo(path).LinkTarget is not null)
            {
                File.Delete(path);
            }

            var held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // The lock file of a used folder stays writable when the folder itself is made read-only; say so now, not at the first save.
            if (WriteRefusal(folder) is { } refusal)
            {
                held.Dispose();
                throw new StartupException($"The data folder {folder} cannot be written: {refusal}");
            }

            return held;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A lock held elsewhere and a folder that takes no writes both end here: only a write into the folder tells them apart.
            if (WriteRefusal(folder) is { } reason)
            {
                throw new StartupException($"The data folder {folder} cannot be written: {reason}", fault);
            }

            if (fault is IOException && File.Exists(path))
            {
                throw new StartupException($"Taffy Tides is already running with the data folder {folder}.", fault);
            }

            throw;
        }
    }

    /// <summary>Why nothing can be written in the folder; null when a new file can be.</summary>
    private static string? WriteRefusal(string folder)
    {
        var probe = System.IO.Path.Combine(folder, $"write-check-{Environment.ProcessId}.tmp");
        try
        {
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return fault.Message;
        }
    }
}
