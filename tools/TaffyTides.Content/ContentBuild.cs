/*
 * Runs the content steps in order and skips each one whose stamp still matches its inputs and
 * output. Run passes every step to RunIfStale and gathers content faults, so that one bad source
 * does not keep later steps from running; any other exception ends the build. A stamp is two
 * hashes joined together, one of the inputs and one of the output folder, and is written only
 * after a step succeeds.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace TaffyTides.Content;

/// <summary>Runs the steps whose inputs or outputs have changed since they last succeeded.</summary>
public sealed class ContentBuild(string repository, string contentFolder, string cacheFolder, TextWriter log)
{
    /// <summary>Reports every faulty source, and says whether there was none.</summary>
    public bool Run(IEnumerable<IContentStep> steps)
    {
        var faults = new List<Exception>();
        foreach (var step in steps)
        {
            try
            {
                RunIfStale(step);
            }
            catch (ContentException fault)
            {
                faults.Add(fault);
            }
            catch (AggregateException many) when (many.Flatten().InnerExceptions.All(fault => fault is ContentException))
            {
                // A step may report several faults at once, and each is logged on its own line.
                faults.AddRange(many.Flatten().InnerExceptions);
            }
        }

        foreach (var message in faults.Select(fault => fault.Message).Distinct())
        {
            log.WriteLine(message);
        }

        return faults.Count == 0;
    }

    private void RunIfStale(IContentStep step)
    {
        var paths = new ContentPaths(
            Path.Combine(repository, "Assets"), Path.Combine(contentFolder, step.Name), Path.Combine(cacheFolder, step.Name));
        var stamp = Path.Combine(cacheFolder, step.Name + ".stamp");
        var inputs = Fingerprint(step.Inputs.Select(input => Path.Combine(repository, input)));
        if (File.Exists(stamp) && File.ReadAllText(stamp) == inputs + Fingerprint([paths.Output]))
        {
            return;
        }

        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(paths.Output);
        Directory.CreateDirectory(paths.Cache);
        step.Run(paths);
        // The input hash is the one taken before the run, so a source edited meanwhile makes the
        // step stale next time. The output has to be hashed again, because the step has just
        // changed it.
        File.WriteAllText(stamp, inputs + Fingerprint([paths.Output]));
        log.WriteLine($"Built Content/{step.Name} in {watch.Elapsed.TotalSeconds:F1} s");
    }

    private static string Fingerprint(IEnumerable<string> paths)
    {
        // A path that does not exist adds nothing, so deleting a file changes the hash. Contents
        // are not read: path, length and write time stand for them. Sorting makes the hash
        // independent of the order in which files are listed.
        var files = paths.SelectMany(path => Directory.Exists(path)
            ? new DirectoryInfo(path).EnumerateFiles("*", SearchOption.AllDirectories)
            : [new FileInfo(path)]);
        var lines = files.Where(file => file.Exists)
            .Select(file => $"{file.FullName}|{file.Length}|{file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }
}
