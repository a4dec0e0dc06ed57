/*
 * Carries out file operations on the real disk and gives callers one kind of failure to handle.
 * Operations that can throw run inside Guard, which turns access, argument and support errors into
 * IOException and lets an IOException through unchanged. Write and Append first create the parent
 * folder.
 */
namespace TaffyTides.Hosting;

/// <summary>The machine's own files.</summary>
public sealed class DiskFiles(string dataFolder) : IFileSystem
{
    public string DataFolder => dataFolder;

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public byte[] Read(string path) => Guard(() => SafeFile.Read(path));

    public long Length(string path) => Guard(() => new FileInfo(path).Length);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // A span cannot be captured by a lambda, so the bytes are copied before Guard runs.
        var contents = bytes.ToArray();
        Guard(() => SafeFile.Replace(WithFolder(path), contents, waitForDisk: true));
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        var contents = bytes.ToArray();
        Guard(() => SafeFile.Append(WithFolder(path), contents));
    }

    public void Delete(string path) => Guard(() => File.Delete(path));

    public void Move(string from, string to) => Guard(() => File.Move(from, to, overwrite: true));

    public void CreateDirectory(string path) => Guard(() => Directory.CreateDirectory(path));

    /// <summary>
    /// Called inside the guarded lambdas, so a failure to create the folder is translated too.
    /// </summary>
    private static string WithFolder(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path);
        return path;
    }

    /// <summary>
    /// Returning true makes the lambda a Func, which selects the generic Guard instead of calling
    /// this one again.
    /// </summary>
    private static void Guard(Action operation) => Guard(() =>
    {
        operation();
        return true;
    });

    /// <summary>Callers expect every failure as an <see cref="IOException"/>.</summary>
    private static T Guard<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception fault) when (fault is UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException(fault.Message, fault);
        }
    }
}
