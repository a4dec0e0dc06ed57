namespace TaffyTides.Engine;

/// <summary>Plain files. Failures are reported as <see cref="IOException"/>.</summary>
public interface IFileSystem
{
    /// <summary>The folder that holds this player's data and logs.</summary>
    string DataFolder { get; }

    bool FileExists(string path);

    byte[] Read(string path);

    /// <summary>Creates or replaces a file in one step, creating its folder first.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    void Append(string path, ReadOnlySpan<byte> bytes);

    long Length(string path);

    void Delete(string path);

    /// <summary>Moves a file, replacing the destination.</summary>
    void Move(string from, string to);

    bool DirectoryExists(string path);

    void CreateDirectory(string path);
}
