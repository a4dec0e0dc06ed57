/*
 * Packs data files into archives with passwords and tests them against the system's zip and unzip,
 * then tests the check of data files and the build that repacks only what changed. The project's
 * own code takes the passwords as hex, the command-line tools as text. Run works in the temporary
 * folder, so "1.zip" given to a program is the same file as In("1.zip").
 */
using System.Diagnostics;
using System.Text;
using TaffyTides.Content;
using TaffyTides.Content.Pack;
using TaffyTides.Dev;
using TaffyTides.Dev.Check;
using TaffyTides.Game;
using TaffyTides.Hosting;

namespace TaffyTides.Tools.Tests;

public sealed class PackAndCheckTests : IDisposable
{
    private static readonly ArchiveSettings Passwords = SettingsFile.Load().Archives;
    /// <summary>
    /// The hex holds UTF-16 little-endian text, two bytes for a plain letter: 6100 would give "a".
    /// </summary>
    private static readonly string StagePassword = Encoding.Unicode.GetString(Convert.FromHexString(Passwords.StagePasswordHex));
    private static readonly string FirstStage = Path.Combine(Repository.Assets, "Data/Stage/A/1.txt");

    private readonly string _folder = Directory.CreateTempSubdirectory("taffy").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheShippedContentHasNoProblems() => Assert.Empty(new DataFileCheck(Passwords).CheckAll(Repository.Assets));

    [Fact]
    public void UnzipOpensOurArchives()
    {
        new PackSource(FirstStage, "1").PackInto(_folder, Passwords.StagePasswordHex, Passwords.TablePasswordHex);

        // With -p, unzip writes just the file's content to standard output, so the output can be
        // compared with the source as a whole.
        Assert.Equal((0, File.ReadAllText(FirstStage)), Run("unzip", "-p", "-P", StagePassword, "1.zip"));
        Assert.NotEqual(0, Run("unzip", "-p", "-P", "wrong", "1.zip").ExitCode);
    }

    /// <summary>
    /// The options make zip compress its hardest, store without compression, and force Zip64
    /// records, so the reader meets each form.
    /// </summary>
    [Theory]
    [InlineData("-9")]
    [InlineData("-0")]
    [InlineData("-fz")]
    public void WeOpenTheArchivesOfZip_ButNotWithAnotherPassword(string option)
    {
        Assert.Equal(0, Run("zip", "-j", option, "-P", StagePassword, "1.zip", FirstStage).ExitCode);
        using var archive = File.OpenRead(In("1.zip"));

        Assert.Equal(File.ReadAllText(FirstStage), ZipManager.UnZipText(archive, Passwords.StagePasswordHex));
        Assert.Empty(new DataFileCheck(Passwords).Check(In("1.zip")));
        // This is the same stream, already read once, so UnZipText must leave it open and find its
        // own place in it again.
        Assert.Throws<InvalidDataException>(() => ZipManager.UnZipText(archive, Passwords.TablePasswordHex));
    }

    [Theory]
    [InlineData("1.txt", null, "file")]
    [InlineData("1.txt", "", "file")]
    [InlineData("1.txt", "null", "file")]
    [InlineData("1.txt", "PK nothing more", "file")]
    [InlineData("1.txt", "{\"items\": [\"Normal\",", "items[1]")]
    [InlineData("MysteryData.txt", "{\"List_Prob\": []}", "List_Prob")]
    [InlineData("2_goldbox.txt", "0|1|x\n", "line 1")]
    [InlineData("2_goldbox.txt", "0|1|2\n\n1|2|3\n", "line 2")]
    public void ADamagedFileIsAProblemWithItsField(string name, string? text, string field)
    {
        if (text is not null)
        {
            File.WriteAllText(In(name), text);
        }

        Assert.Equal(field, Assert.Single(new DataFileCheck(Passwords).Check(In(name))).Problem.Field);
    }

    [Fact]
    public void TheBuildPacksOnlyWhatChanged_AndDropsWhatIsGone()
    {
        // The build's root is the temporary folder, so it needs a settings file of its own there.
        File.Copy(SettingsFile.Find(), In(SettingsFile.FileName));
        Directory.CreateDirectory(In("Assets/Data/Stage/A"));
        Array.ForEach([1, 2, 3], stage => File.WriteAllText(In($"Assets/Data/Stage/A/{stage}.txt"), "old"));
        var build = new ContentBuild(_folder, In("Content"), In("Cache"), TextWriter.Null);
        build.Run([new PackStep()]);
        // The old date serves as a mark: packing stage 1 again would replace it with the current
        // time.
        File.SetLastWriteTimeUtc(In("Content/Pack/Data/Stage/1.zip"), DateTime.UnixEpoch);
        // The new text also differs in length, 5 characters against 3, so the change shows even if
        // both writes get the same time.
        File.WriteAllText(In("Assets/Data/Stage/A/2.txt"), "newer");
        File.Delete(In("Assets/Data/Stage/A/3.txt"));
        build.Run([new PackStep()]);

        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(In("Content/Pack/Data/Stage/1.zip")));
        Assert.Equal("newer", Run("unzip", "-p", "-P", StagePassword, "Content/Pack/Data/Stage/2.zip").Output);
        Assert.False(File.Exists(In("Content/Pack/Data/Stage/3.zip")));
    }

    private string In(string name) => Path.Combine(_folder, name);

    private (int ExitCode, string Output) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = _folder, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        // The output is read to its end before the wait, since a program that fills the pipe would
        // otherwise never exit. Standard error isn't redirected and so can't fill up unread.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
