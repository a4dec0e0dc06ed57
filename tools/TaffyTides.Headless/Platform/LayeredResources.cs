using System.Collections.Concurrent;
using TaffyTides.Content.Pack;
using TaffyTides.Game;
using TaffyTides.Hosting;

namespace TaffyTides.Headless;

/// <summary>The built archives, with other contents laid over some of them.</summary>
public sealed class LayeredResources(ArchiveSettings passwords) : IResources
{
    private static readonly PackedResources Built = new(PackedResources.FolderIn(ContentFolder.Find()));
    private static readonly ConcurrentDictionary<string, byte[]?> BuiltCache = [];

    /// <summary>What is served in place of a built resource; null hides it.</summary>
    public Dictionary<string, byte[]?> Overlays { get; } = [];

    public byte[]? Load(string path) => Overlays.TryGetValue(path, out var bytes) ? bytes : BuiltCache.GetOrAdd(path, Built.Load);

    public void SetStage(int number, Stage stage) => SetText(DataManager.StageResource(number), RecordJson.Write(stage));

    /// <summary>Lays a stage file, plain or packed, over a stage number.</summary>
    public void SetStageFile(int number, string file)
    {
        var bytes = File.ReadAllBytes(file);
        Overlays[DataManager.StageResource(number)] =
            Archive.IsArchive(bytes) ? bytes : Archive.Create(Path.GetFileName(file), bytes, passwords.StagePasswordHex);
    }

    public void SetText(string path, string text) => Overlays[path] = Archive.Create(
        "text.txt",
        System.Text.Encoding.UTF8.GetBytes(text),
        path.StartsWith("Table/", StringComparison.Ordinal) ? passwords.TablePasswordHex : passwords.StagePasswordHex);
}
