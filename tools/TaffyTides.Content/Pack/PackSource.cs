/*
 * Finds the text files to pack and turns each into an archive of one entry. FindAll maps source
 * folders to resource folders, so Data/Stage/A/1.txt becomes the resource Data/Stage/1 and
 * ArchiveIn puts it at Data/Stage/1.zip in the output folder.
 */
namespace TaffyTides.Content.Pack;

/// <summary>A plain source file and the resource that it is packed as.</summary>
public sealed record PackSource(string File, string Resource)
{
    private static readonly (string Folder, string ResourceFolder)[] Folders =
    [
        ("Data/Stage/A", "Data/Stage"),
        ("Data/Stage/Item", "Data/Stage/Item"),
        ("Table", "Table"),
    ];

    public bool IsTable => Resource.StartsWith("Table/", StringComparison.Ordinal);

    /// <summary>
    /// Folders that do not exist are passed over, and subfolders are not searched.
    /// </summary>
    public static List<PackSource> FindAll(string assets) =>
    [
        .. from pair in Folders
           let folder = Path.Combine(assets, pair.Folder)
           where Directory.Exists(folder)
           from file in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
           select new PackSource(file, $"{pair.ResourceFolder}/{Path.GetFileNameWithoutExtension(file)}"),
    ];

    /// <summary>
    /// The path is absolute because PackStep compares it, as text, with the absolute names of the
    /// files it finds.
    /// </summary>
    public string ArchiveIn(string folder) => Path.GetFullPath(Path.Combine(folder, Resource + ".zip"));

    public void PackInto(string folder, string stagePasswordHex, string tablePasswordHex)
    {
        var archive = new FileInfo(ArchiveIn(folder));
        archive.Directory?.Create();
        var password = IsTable ? tablePasswordHex : stagePasswordHex;
        var bytes = Archive.Create(Path.GetFileName(File), System.IO.File.ReadAllBytes(File), password);
        System.IO.File.WriteAllBytes(archive.FullName, bytes);
    }
}
