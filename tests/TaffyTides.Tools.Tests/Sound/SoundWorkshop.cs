/*
 * Lets a test build sounds from the repository's assets or from a source text, and returns the
 * samples by clip name and then by channel. Both ways end in BuildFolder, which runs the step and
 * reads whatever the output folder then holds. That folder lives as long as the workshop, so a
 * later build finds the files of an earlier one.
 */
using System.Runtime.InteropServices;
using TaffyTides.Content;
using TaffyTides.Content.Sound;

namespace TaffyTides.Tools.Tests;

/// <summary>Runs the sound step into a temporary folder and reads the clips back.</summary>
internal sealed class SoundWorkshop : IDisposable
{
    /// <summary>
    /// In a plain WAV header the channel count sits at byte 22 and the samples begin at byte 44; a
    /// file with further chunks before its data would be misread.
    /// </summary>
    private const int ChannelCountOffset = 22;
    private const int HeaderBytes = 44;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sound");

    public Dictionary<string, double[][]> BuildGameSounds()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries until a folder holds the solution file.
        while (!File.Exists(Path.Combine(root.FullName, "TaffyTides.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return BuildFolder(Path.Combine(root.FullName, "Assets"));
    }

    public Dictionary<string, double[][]> Build(string source)
    {
        var sources = _folder.CreateSubdirectory("Sound").FullName;
        // Each source can play this "hum". The file names are fixed, so a second build replaces
        // the first one's source.
        File.WriteAllText(Path.Combine(sources, "instruments.txt"), "instrument hum release=0.5\nsine decay=2\nnoise decay=0.01");
        File.WriteAllText(Path.Combine(sources, "test.sound"), source);
        return BuildFolder(_folder.FullName);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static double[][] Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
        int channels = bytes[ChannelCountOffset];
        // Samples of the channels alternate: in stereo, indexes 0, 2, 4 are the left and 1, 3, 5
        // the right. Dividing by 32768 maps the 16-bit range to -1 up to just under 1.
        return [.. Enumerable.Range(0, channels).Select(channel =>
            samples.Where((_, index) => index % channels == channel).Select(sample => sample / 32768.0).ToArray())];
    }

    private Dictionary<string, double[][]> BuildFolder(string assets)
    {
        var output = _folder.CreateSubdirectory("Output").FullName;
        new SoundStep().Run(new ContentPaths(assets, output, output));
        // Names lose their extension here, so two outputs that differ in nothing else would make
        // this throw.
        return Directory.GetFiles(output).ToDictionary(file => Path.GetFileNameWithoutExtension(file), Read);
    }
}
