/*
 * Packs each source whose stamp no longer matches, then deletes output that belongs to no source.
 * Run reads both passwords from the settings, takes the sources from PackSource and keeps one
 * stamp for each in the cache folder. A stamp is a hash over password, source and archive, so a
 * change to any of the three packs that source again and leaves the others alone.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace TaffyTides.Content.Pack;

/// <summary>Packs the stages, weights and tables that changed into password archives.</summary>
public sealed class PackStep : IContentStep
{
    private const string SettingsFile = "settings.json";

    public string Name => "Pack";

    public IReadOnlyList<string> Inputs { get; } = ["Assets/Data", "Assets/Table", SettingsFile, "tools/TaffyTides.Content/Pack"];

    public void Run(ContentPaths paths)
    {
        var (stagePassword, tablePassword) = ReadPasswords(Path.GetFullPath(Path.Combine(paths.Assets, "..", SettingsFile)));
        var sources = PackSource.FindAll(paths.Assets);
        foreach (var source in sources)
        {
            // Stamps lie side by side in one folder, so Data/Stage/1 is kept as Data_Stage_1.
            var stamp = Path.Combine(paths.Cache, source.Resource.Replace('/', '_'));
            if (!File.Exists(stamp) || File.ReadAllText(stamp) != Digest(source))
            {
                source.PackInto(paths.Output, stagePassword, tablePassword);
                // The digest is taken anew because it covers the archive just written; the one
                // compared above would not match on the next build.
                File.WriteAllText(stamp, Digest(source));
            }
        }

        var files = Directory.GetFiles(Path.GetFullPath(paths.Output), "*", SearchOption.AllDirectories);
        // Whatever no source claims is deleted, so nothing else can keep files in this output
        // folder.
        foreach (var orphan in files.Except(sources.Select(source => source.ArchiveIn(paths.Output))))
        {
            File.Delete(orphan);
        }

        // Covers the archive too, so that one that was deleted or damaged is made again.
        string Digest(PackSource source) => Convert.ToHexString(SHA256.HashData(
        [
            .. Encoding.UTF8.GetBytes(source.IsTable ? tablePassword : stagePassword),
            .. File.ReadAllBytes(source.File),
            .. File.Exists(source.ArchiveIn(paths.Output)) ? File.ReadAllBytes(source.ArchiveIn(paths.Output)) : [],
        ]));
    }

    /// <summary>
    /// A missing file, broken JSON, an absent key or a value of the wrong type all become a
    /// ContentException, which ContentBuild reports along with the other faults.
    /// </summary>
    private static (string Stage, string Table) ReadPasswords(string file)
    {
        try
        {
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var settings = JsonDocument.Parse(File.ReadAllText(file), lenient);
            var archives = settings.RootElement.GetProperty("archives");
            return (Password("stagePasswordHex"), Password("tablePasswordHex"));

            // The exception thrown here is not among those caught below, so its message is passed
            // on unchanged.
            string Password(string key) =>
                archives.GetProperty(key).GetString() is { Length: >= 4 } hex && hex.All(char.IsAsciiHexDigit)
                    ? hex
                    : throw new ContentException(file, $"archives.{key} must be four hexadecimal digits for each character.");
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            throw new ContentException(file, $"the archive passwords cannot be read: {fault.Message}", fault);
        }
    }
}
