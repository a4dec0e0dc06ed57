using System.Text.Encodings.Web;
using System.Text.Json;

namespace TaffyTides.Hosting;

/// <summary>The preference store on disk: <c>prefs.json</c>, one flat object of entry name to entry text.</summary>
/// <remarks>
/// <see cref="MemoryPrefs.Save"/> replaces the file without waiting for the disk, which is enough to survive a kill and takes no
/// frame. The waiting is done by a background thread, for the backup: that is the copy that survives a power cut.
/// </remarks>
public sealed class PrefsFile : MemoryPrefs, IDisposable
{
    public const string FileName = "prefs.json";

    /// <summary>A store of every stage played fills a small part of this.</summary>
    private const long MaxBytes = 16L << 20;

    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(400);

    private readonly string _path;
    private readonly IDebugLog _log;
    private readonly Lock _writing = new();
    private readonly ManualResetEventSlim _closing = new();
    private readonly Thread _writer;
    private long _version = 1;
    private long _publishedVersion;
    private byte[]? _published;
    private byte[]? _backedUp;
    private bool _isFailing;

    /// <exception cref="IOException">There is a file, but the system refuses to read it.</exception>
    public PrefsFile(string folder, IDebugLog log)
        : base(Recover(Path.Combine(folder, FileName), log))
    {
        (_path, _log) = (Path.Combine(folder, FileName), log);
        _writer = new Thread(WriteUntilClosed) { IsBackground = true, Name = "Preference writer" };
        _writer.Start();
    }

    /// <summary>Raised, on any thread, with a line for the user when writing starts to fail. The write is tried again.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>False from a failed write until the next one that reaches the disk, backup and all.</summary>
    public override bool IsSaving => !Volatile.Read(ref _isFailing);

    public void Dispose()
    {
        _closing.Set();
        _writer.Join();
    }

    protected override void OnChange() => Interlocked.Increment(ref _version);

    protected override void OnSave() => Attempt(Publish);

    private static string BackupOf(string path) => path + ".bak";

    private static Dictionary<string, string>? Recover(string path, IDebugLog log)
    {
        SafeFile.RemoveLeftovers(path);
        SafeFile.RemoveLeftovers(BackupOf(path));

        // The file is only ever replaced, so one that is missing was deleted in order to start afresh. A link in its place is
        // not the game's own, and is set aside like a damaged file, also when it leads nowhere or to a folder.
        if (!File.Exists(path) && new FileInfo(path).LinkTarget is null)
        {
            return null;
        }

        if (Parse(path, out var damage) is { } entries)
        {
            return entries;
        }

        // Neither copy is ever written over while it cannot be read: each damaged one is moved out of the way whole. The backup
        // is read first, so that a backup the system refuses to read stops the start-up with both copies where they were.
        var backup = BackupOf(path);
        var hasBackup = File.Exists(backup);
        var backupDamage = "";
        var lastGood = hasBackup ? Parse(backup, out backupDamage) : null;
        var aside = SetAside(path);
        if (!hasBackup)
        {
            log.Error($"{path} is damaged ({damage}), set aside as {aside}; there is no backup, so the game starts afresh.");
            return null;
        }

        if (lastGood is null)
        {
            var backupAside = SetAside(backup);
            log.Error($"{path} is damaged ({damage}), set aside as {aside}; its backup {backup} is damaged too ({backupDamage}), "
                + $"set aside as {backupAside}, so the game starts afresh.");
            return null;
        }

        log.Error($"{path} is damaged ({damage}), set aside as {aside}; using the last good copy, {backup}.");
        try
        {
            // Put back at once, because a missing store would mean a new player on the next start.
            SafeFile.Replace(path, Serialize(lastGood), waitForDisk: false);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The writer tries again, and says so if it cannot.
        }

        return lastGood;
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}")
            .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);
        // Only a link can lead to a folder here; either move takes the link itself.
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }

    /// <summary>The entries of a store file; null, with the reason, when it is damaged.</summary>
    /// <exception cref="IOException">The system refuses to read it.</exception>
    private static Dictionary<string, string>? Parse(string path, out string damage)
    {
        try
        {
            using var document = JsonDocument.Parse(SafeFile.Read(path, MaxBytes));
            var entries = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                entries[entry.Name] = entry.Value.GetString() ?? throw new JsonException("An entry has no text.");
            }

            damage = "";
            return entries;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or UnfitFileException or FileNotFoundException)
        {
            damage = fault switch
            {
                UnfitFileException => fault.Message,
                FileNotFoundException => "it is a link that leads nowhere",
                _ => "it is not a store",
            };
            return null;
        }
    }

    private static byte[] Serialize(Dictionary<string, string> entries)
    {
        using var bytes = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(bytes, options))
        {
            json.WriteStartObject();
            foreach (var (name, text) in entries)
            {
                json.WriteString(name, text);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private void WriteUntilClosed()
    {
        Action write = PublishAndBackUp;
        bool isClosing;
        do
        {
            isClosing = _closing.Wait(WriteInterval);
            Attempt(write);
        }
        while (!isClosing);
    }

    private void Publish()
    {
        lock (_writing)
        {
            var version = Interlocked.Read(ref _version);
            if (version != _publishedVersion)
            {
                var bytes = Serialize(Snapshot());
                SafeFile.Replace(_path, bytes, waitForDisk: false);
                (_published, _publishedVersion) = (bytes, version);
            }
        }
    }

    private void PublishAndBackUp()
    {
        Publish();
        if (Volatile.Read(ref _published) is { } bytes && bytes != _backedUp)
        {
            SafeFile.Replace(BackupOf(_path), bytes, waitForDisk: true);
            _backedUp = bytes;
        }

        Volatile.Write(ref _isFailing, false);
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!Interlocked.Exchange(ref _isFailing, true))
            {
                var message = $"Progress could not be saved to {_path}: {fault.Message}";
                _log.Error(message);
                WriteFailed?.Invoke(message);
            }
        }
    }
}
