/*
 * Maps a resource path to a file under the given folder, so "a/b" reads "a/b.zip", and returns its
 * bytes still packed, or null when there is no such file.
 */
namespace TaffyTides.Hosting;

/// <summary>The archives that the build packed, each as <c>folder/resource path.zip</c>.</summary>
public sealed class PackedResources(string folder) : IResources
{
    public const string Extension = ".zip";

    public static string FolderIn(string contentFolder) => Path.Combine(contentFolder, "Pack");

    public byte[]? Load(string path)
    {
        var files = new DiskFiles(folder);
        var file = Path.Combine(folder, path + Extension);
        return files.FileExists(file) ? files.Read(file) : null;
    }
}
