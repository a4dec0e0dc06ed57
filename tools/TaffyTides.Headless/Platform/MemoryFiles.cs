/*
 * Stores bytes in a dictionary keyed by the exact path; a folder exists once created or once some
 * stored path lies beneath it. Write, Append, Delete and Move reach the dictionary through
 * Writable, which throws when read-only.
 */
namespace TaffyTides.Headless;

/// <summary>Files in memory.</summary>
public sealed class MemoryFiles : IFileSystem
{
    private readonly HashSet<string> _folders = [];

    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Makes every change fail, like a full disk.</summary>
    public bool IsReadOnly { get; set; }

    public string DataFolder => "/data";

    public bool FileExists(string path) => Contents.ContainsKey(path);

    public byte[] Read(string path) =>
        Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no {path}.");

    public void Write(string path, ReadOnlySpan<byte> bytes) => Writable()[path] = bytes.ToArray();

    public void Append(string path, ReadOnlySpan<byte> bytes) => Write(path, [.. Contents.GetValueOrDefault(path, []), .. bytes]);

    public long Length(string path) => Read(path).Length;

    public void Delete(string path) => Writable().Remove(path);

    public void Move(string from, string to)
    {
        // Reading first makes a missing source throw before anything changes, and lets a move onto
        // the same path keep its bytes.
        var bytes = Read(from);
        Delete(from);
        Write(to, bytes);
    }

    /// <summary>
    /// The closing slash stops /data/a from matching /data/ab.txt.
    /// </summary>
    public bool DirectoryExists(string path) =>
        _folders.Concat(Contents.Keys).Any(each => each.StartsWith(path.TrimEnd('/') + "/", StringComparison.Ordinal));

    public void CreateDirectory(string path) => _folders.Add(path + "/");

    private Dictionary<string, byte[]> Writable() => IsReadOnly ? throw new IOException("The disk is read-only.") : Contents;
}
