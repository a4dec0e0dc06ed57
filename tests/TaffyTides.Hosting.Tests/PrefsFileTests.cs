/*
 * Drives the preferences store, the data folder, the log and DiskFiles against a real temporary
 * folder, and judges them by what is left on disk and in the log. Most tests open a store through
 * Open, change it, and read the file back with OnDisk, which doesn't go through the store.
 * MakeUnfit and MakeHardLink put pipes, devices and links in the way; they need Unix programs and
 * device files. xUnit makes a new instance for each case, so each starts with an empty folder and
 * log.
 */
using System.Diagnostics;
using System.Text.Json;
using TaffyTides.Headless;

namespace TaffyTides.Hosting.Tests;

public sealed class PrefsFileTests : IDisposable
{
    private static readonly string[] UnfitKinds = ["pipe", "device", "huge"];

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    private string StoreFile => _folder[PrefsFile.FileName];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void SaveWritesAtOnce_AndAChangeIsWrittenWithoutIt()
    {
        using var store = Open();
        store.Set("a", "1");
        store.Save();
        Assert.Equal(new() { ["a"] = "1" }, OnDisk());

        store.Set("b", "2");
        // No Save follows the second Set, so the store must write by itself. The poll parses the
        // file while that write may be under way, so a half-written file would throw here.
        Eventually(() => OnDisk().ContainsKey("b"));
    }

    /// <summary>
    /// The damage is either no JSON at all (empty, cut off, NUL characters) or JSON that isn't an
    /// object of strings: an array, null, a number as a value, and an escaped lone surrogate, which
    /// has no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": \"9")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"a\": 9}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    [InlineData("\0\0\0")]
    public void ADamagedFileIsSetAside_AndTheLastGoodCopyIsUsed(string damage)
    {
        using (var first = Open())
        {
            // Save isn't called, yet a second good copy must exist once this block ends, because
            // the store file itself is overwritten next.
            first.Set("a", "1");
        }

        File.WriteAllText(StoreFile, damage);
        // Opening and closing must be enough to repair the store file; nothing is set in between.
        Open().Dispose();

        Assert.Equal(new() { ["a"] = "1" }, OnDisk());
        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged1"));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void WhenTheBackupIsDamagedToo_BothAreSetAsideWhole_AndTheLogNamesBoth()
    {
        File.WriteAllText(StoreFile, "{\"a\": ");
        File.WriteAllText(StoreFile + ".bak", "{\"progress\": ");
        // With neither copy readable the store must still open, empty and writable: only "b" is on
        // disk afterwards.
        using (var store = Open())
        {
            store.Set("b", "2");
            store.Save();
        }

        Assert.Equal("{\"a\": ", File.ReadAllText(StoreFile + ".damaged1"));
        Assert.Equal("{\"progress\": ", File.ReadAllText(StoreFile + ".bak.damaged1"));
        Assert.Equal(new() { ["b"] = "2" }, OnDisk());
        // One line for the whole event, not one for each file, has to name both set-aside copies.
        var line = Assert.Single(_log.Errors);
        Assert.Contains(StoreFile + ".damaged1", line, StringComparison.Ordinal);
        Assert.Contains(StoreFile + ".bak.damaged1", line, StringComparison.Ordinal);
    }

    /// <summary>A start-up that stops at a backup it may not read must leave the store in place, or the next one starts afresh.</summary>
    [Fact]
    public void ABackupThatTheSystemRefusesToReadStopsTheStartUp_WithNothingMoved()
    {
        File.WriteAllText(StoreFile, "{\"a\": ");
        // On Linux, reading /proc/self/mem from its start fails with an I/O error, as nothing is
        // mapped at address zero. The backup therefore exists but can't be judged good or damaged.
        File.CreateSymbolicLink(StoreFile + ".bak", "/proc/self/mem");

        Assert.Throws<IOException>(Open);
        Assert.Throws<IOException>(Open);
        Assert.Equal("{\"a\": ", File.ReadAllText(StoreFile));
    }

    /// <summary>Each is made in place of the store, whose backup is good; it must be set aside without being read.</summary>
    public static TheoryData<string> UnfitStores => [.. UnfitKinds];

    /// <summary>A link that leads nowhere, or to a folder, is no sign that the player deleted the store to start afresh.</summary>
    public static TheoryData<string> StoresNotOfTheGame => [.. UnfitKinds, "dangling link", "link to a folder"];

    [Theory]
    [MemberData(nameof(StoresNotOfTheGame))]
    public async Task AStoreThatIsNoRegularFileOrFarTooLargeIsSetAside_WithoutAHang(string kind)
    {
        using (var first = Open())
        {
            first.Set("a", "1");
        }

        // The name must be free first: mkfifo and CreateSymbolicLink both fail on a path that
        // exists.
        File.Delete(StoreFile);
        MakeUnfit(StoreFile, kind);
        // A hang fails as a time-out.
        await Task.Run(() => Open().Dispose()).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal(new() { ["a"] = "1" }, OnDisk());
        // The length gives away the huge file and the missing target gives away the dangling link;
        // the pipe, the device and the link to a folder share one reason.
        var reason = kind switch { "huge" => "bytes", "dangling link" => "leads nowhere", _ => "not a regular file" };
        Assert.Contains(reason, Assert.Single(_log.Errors), StringComparison.Ordinal);
        // What was moved may be a pipe or a link, so its presence is tested without opening it.
        // With false, ResolveLinkTarget reads the link itself and doesn't need the target to
        // exist.
        Assert.True(Path.Exists(StoreFile + ".damaged1") || File.ResolveLinkTarget(StoreFile + ".damaged1", false) is not null);
    }

    /// <summary>
    /// Each name gets a link to a file outside the folder, where an earlier version would have written the store, a saved game
    /// or the log through it. A hard link names the same file as the one outside, so only a write that replaces is safe there.
    /// </summary>
    public static TheoryData<string, bool> PlantedLinks
    {
        get
        {
            // Eight names, each once as a symbolic link (false) and once as a hard link (true),
            // make 16 cases.
            var cases = new TheoryData<string, bool>();
            foreach (var name in new[]
                {
                    "prefs.json.tmp", "prefs.json.bak.tmp", "prefs.json", "prefs.json.bak", "game.log", "saved-games/rf_sd.json.tmp",
                    "saved-games/rf_sd.json", "analytics.jsonl",
                })
            {
                cases.Add(name, false);
                cases.Add(name, true);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(PlantedLinks))]
    public void ALinkPlantedInTheFolderIsNeverWrittenThrough(string name, bool isHard)
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["victim"], "keep");
        var data = Path.Combine(_folder.Path, "data");
        // Some names lie in a subfolder, such as saved-games. Making the parent also makes the
        // data folder, which has to exist before the link can be put in it.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(data, name))!);
        if (isHard)
        {
            MakeHardLink(outside["victim"], Path.Combine(data, name));
        }
        else
        {
            File.CreateSymbolicLink(Path.Combine(data, name), outside["victim"]);
        }

        // Store, log, saved game and analytics are all written in each case, whichever name
        // carries the link. Only the append may refuse; an IOException from another write fails
        // the test.
        using (var folder = DataFolder.Open(data))
        {
            folder.Prefs.Set("a", "1");
            folder.Prefs.Save();
            folder.Log.Info("a line");
            var files = new DiskFiles(data);
            files.Write(Path.Combine(data, "saved-games", "rf_sd.json"), "{}"u8);
            try
            {
                files.Append(Path.Combine(data, "analytics.jsonl"), "{}\n"u8);
            }
            catch (IOException)
            {
                // Refused, which is as good.
            }
        }

        Assert.Equal("keep", File.ReadAllText(outside["victim"]));
    }

    [Fact]
    public void ALockPlantedAsALinkMakesNoFileOutsideTheFolder()
    {
        using var outside = new TempFolder();
        // The target doesn't exist yet, so a lock file created through the link would show up as
        // "made" in the outside folder.
        File.CreateSymbolicLink(_folder["instance.lock"], outside["made"]);

        using (DataFolder.Open(_folder.Path))
        {
            // The lock must also still work in spite of the link, so a second opening is refused
            // while the first is held.
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(_folder.Path)).Message);
        }

        Assert.Empty(Directory.EnumerateFileSystemEntries(outside.Path));
    }

    [Theory]
    [MemberData(nameof(UnfitStores))]
    public async Task TheGamesFilesAreReadOnlyWhenRegularAndOfASoundSize(string kind)
    {
        var path = _folder["saved.json"];
        MakeUnfit(path, kind);

        // A read that waits on the pipe or never reaches the end of the device becomes a
        // TimeoutException, which ThrowsAsync doesn't accept in place of UnfitFileException.
        await Assert.ThrowsAsync<UnfitFileException>(
            () => Task.Run(() => new DiskFiles(_folder.Path).Read(path)).WaitAsync(TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void AFailedWriteIsReportedOnce_AndTriedAgain()
    {
        using var store = Open();
        // A folder under the store's name makes the writes fail. It is made after Open, so that
        // opening doesn't meet it.
        var obstacle = Directory.CreateDirectory(StoreFile);
        store.Set("a", "1");
        store.Save();
        store.Save();
        // Nothing is set or saved after the obstacle goes, so the value can reach the disk only if
        // the store tries again by itself. Both failed saves together may log one error.
        obstacle.Delete();

        Eventually(() => File.Exists(StoreFile));
        Assert.Equal("1", OnDisk()["a"]);
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void ABatchReachesTheDiskWholeOrNotAtAll()
    {
        using var store = Open();
        store.Set("old", "1");
        store.Save();
        Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            store.DeleteAll();
            throw new InvalidOperationException();
        }));
        // The exception must undo the deletion in memory too, not just keep it off the disk.
        Assert.Equal("1", store.Get("old"));

        store.Batch(() =>
        {
            store.DeleteAll();
            store.Save();
            // A Save inside the batch must not write: the disk still holds "old" after DeleteAll
            // and Save.
            Assert.Contains("old", OnDisk());
            store.Set("new", "2");
        });
        // The disk is read at once, without Eventually, so the write must be done by the time
        // Batch returns.
        Assert.Equal(new() { ["new"] = "2" }, OnDisk());
    }

    [Fact]
    public void ASecondInstanceIsRefusedUntilTheFirstHasGone()
    {
        using (DataFolder.Open(_folder.Path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(_folder.Path)).Message);
        }

        DataFolder.Open(_folder.Path).Dispose();
    }

    [Fact]
    public void TheLogKeepsItsLatestLinesWithinItsBound()
    {
        var log = new LogFile(_folder["log"], maxBytes: 1000);
        log.Info(new string('x', 5000));
        // A single line of 5000 characters is already over the bound, so it must be cut until the
        // file is exactly 1000 bytes long.
        Assert.Equal(1000, new FileInfo(_folder["log"]).Length);
        for (var line = 1; line <= 200; line++)
        {
            log.Info($"line {line}");
        }

        // The sum covers every file in the folder and may reach twice maxBytes, so older lines may
        // be kept in another file but can't pile up over 200 lines.
        Assert.InRange(new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length), 1, 2000);
        Assert.EndsWith("line 200\n", File.ReadAllText(_folder["log"]));
    }

    [Fact]
    public void ALogThatIsAPipeIsMovedAside_AndTheLogGoesOn()
    {
        MakeUnfit(_folder["log"], "pipe");
        new LogFile(_folder["log"]).Info("a line");
        Assert.EndsWith("a line\n", System.Text.Encoding.UTF8.GetString(SafeFile.Read(_folder["log"])));
    }

    /// <summary>
    /// Without -s, ln makes a hard link, which needs both paths on the same file system.
    /// </summary>
    private static void MakeHardLink(string target, string path)
    {
        using var ln = Process.Start("ln", [target, path]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }

    /// <summary>
    /// Puts something at path that isn't a sound regular file. The path must be free, and a kind
    /// without a case of its own gets the huge file.
    /// </summary>
    private static void MakeUnfit(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case "device":
                // Reading /dev/zero never comes to an end, so a reader that trusts the end of file
                // would go on without limit.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, Path.GetDirectoryName(path)!);
                break;
            default:
                using (var file = File.Create(path))
                {
                    // 1L << 30 is 1,073,741,824 bytes. Only the length is set and no data is
                    // written, so a file system with sparse files gives it hardly any space.
                    file.SetLength(1L << 30);
                }

                break;
        }
    }

    /// <summary>
    /// Polls until the condition holds and fails after a minute. An exception from the condition
    /// isn't retried but ends the test.
    /// </summary>
    private static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    private PrefsFile Open() => new(_folder.Path, _log);

    /// <summary>
    /// Reads the file anew on each call, and throws if it is missing or isn't an object of strings.
    /// </summary>
    private Dictionary<string, string> OnDisk() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(StoreFile))!;
}
