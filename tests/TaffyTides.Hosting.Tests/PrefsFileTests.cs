using System.Text.Json;
using TaffyTides.Headless;

namespace TaffyTides.Hosting.Tests;

public sealed class PrefsFileTests : IDisposable
{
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
        Eventually(() => OnDisk().ContainsKey("b"));
    }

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
            first.Set("a", "1");
        }

        File.WriteAllText(StoreFile, damage);
        Open().Dispose();

        Assert.Equal(new() { ["a"] = "1" }, OnDisk());
        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged1"));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void AFailedWriteIsReportedOnce_AndTriedAgain()
    {
        var obstacle = Directory.CreateDirectory(StoreFile + ".tmp");
        using var store = Open();
        store.Set("a", "1");
        store.Save();
        store.Save();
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
        Assert.Equal("1", store.Get("old"));

        store.Batch(() =>
        {
            store.DeleteAll();
            store.Save();
            Assert.Contains("old", OnDisk());
            store.Set("new", "2");
        });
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
        Assert.Equal(1000, new FileInfo(_folder["log"]).Length);
        for (var line = 1; line <= 200; line++)
        {
            log.Info($"line {line}");
        }

        Assert.InRange(new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length), 1, 2000);
        Assert.EndsWith("line 200\n", File.ReadAllText(_folder["log"]));
    }

    private static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    private PrefsFile Open() => new(_folder.Path, _log);

    private Dictionary<string, string> OnDisk() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(StoreFile))!;
}
