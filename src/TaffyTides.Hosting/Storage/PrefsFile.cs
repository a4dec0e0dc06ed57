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
        // The file is only ever replaced, so one that is missing was deleted in order to start afresh.
        if (!File.Exists(path))
        {
            return null;
        }

        if (Parse(path) is { } entries)
        {
            return entries;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}")
            .First(name => !Path.Exists(name));
        File.Copy(path, aside);
        var lastGood = File.Exists(BackupOf(path)) ? Parse(BackupOf(path)) : null;
        log.Error($"{path} is damaged, set aside as {aside}; {(lastGood is null ? "there is no" : "using the last")} good copy.");
        return lastGood;
    }

    private static Dictionary<string, string>? Parse(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var entries = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                entries[entry.Name] = entry.Value.GetString() ?? throw new JsonException("An entry has no text.");
            }

            return entries;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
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
                AtomicFile.Write(_path, bytes, waitForDisk: false);
                (_published, _publishedVersion) = (bytes, version);
            }
        }
    }

    private void PublishAndBackUp()
    {
        Publish();
        if (Volatile.Read(ref _published) is { } bytes && bytes != _backedUp)
        {
            AtomicFile.Write(BackupOf(_path), bytes, waitForDisk: true);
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
