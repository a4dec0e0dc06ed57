/*
 * Tests the mixer on short clips of constant level, so the value of a mixed frame can be worked
 * out by hand. The constructor writes the clips to a temporary folder before it creates the mixer,
 * and Dispose deletes them; xUnit builds a new instance, and so a new folder, for each test case.
 */
using System.Runtime.InteropServices;

namespace TaffyTides.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The frame counts expected below rest on this: pitch 2 halves 1000 to 500, and a loop fills
    /// all 3000 mixed.
    /// </summary>
    private const int ClipFrames = 1000;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("taffy-mixer");
    private readonly MemoryLog _log = new();
    private readonly Mixer _mixer;

    public MixerTests()
    {
        WriteClip("mono", 16384);
        WriteClip("stereo", 16384, -8192);
        File.WriteAllText(Path.Combine(_folder.FullName, "damaged.wav"), "RIFF");
        _mixer = new Mixer(_folder.FullName, _log);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("mono", false, 1f, 0.25f, 1000)]
    [InlineData("stereo", false, 2f, -0.125f, 500)]
    [InlineData("mono", true, 1.3f, 0.25f, 3000)]
    public void AClipSoundsForAsLongAsItsPitchAndLoopSay(string clip, bool loop, float pitch, float right, int framesHeard)
    {
        var voice = _mixer.CreateVoice();
        voice.Play(clip, loop, volume: 0.5f, pitch);

        var frames = Mix(3000);

        // 16384 of 32768 is 0.5, and volume 0.5 makes it 0.25; -8192 likewise gives -0.125. A mono
        // clip sounds on both sides.
        Assert.Equal(new Vector2(0.25f, right), frames[0]);
        Assert.Equal(framesHeard, frames.Count(frame => frame != Vector2.Zero));
        Assert.Equal(loop, voice.IsPlaying);
    }

    [Fact]
    public void APileOfSoundsDoesNotClipAndStoppingFadesOut()
    {
        var voices = Enumerable.Range(0, 6).Select(_ => _mixer.CreateVoice()).ToList();
        voices.ForEach(voice => voice.Play("mono", loop: true, 1, 1));
        // Six voices at 0.5 add up to 3, which the mixer must hold to 1 or less.
        Assert.All(Mix(100), frame => Assert.InRange(frame.X, 0.9f, 1));

        voices.ForEach(voice => voice.Stop());
        var tail = Mix(500);

        // The first frame after the stop is still loud, so the sound is not cut off, and the fade
        // is over within 500 frames.
        Assert.True(tail[0].X > 0.9f && tail[^1].X == 0);
    }

    [Fact]
    public void ADamagedClipIsLoggedAndSilent()
    {
        var voice = _mixer.CreateVoice();
        voice.Play("damaged", loop: true, 1, 1);

        Assert.False(voice.IsPlaying);
        Assert.Contains("damaged.wav", Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    private Vector2[] Mix(int count)
    {
        var frames = new Vector2[count];
        _mixer.Mix(frames);
        return frames;
    }

    /// <summary>
    /// Takes one sample per channel: their number sets the channel count in the header, and each
    /// frame repeats them.
    /// </summary>
    private void WriteClip(string name, params short[] frame)
    {
        var data = MemoryMarshal.AsBytes(Enumerable.Repeat(frame, ClipFrames).SelectMany(samples => samples).ToArray().AsSpan());
        byte[] format = [16, 0, 0, 0, 1, 0, (byte)frame.Length, 0, .. new byte[10], 16, 0];
        File.WriteAllBytes(
            Path.Combine(_folder.FullName, name + ".wav"),
            [.. "RIFF\0\0\0\0WAVEfmt "u8, .. format, .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data]);
    }
}
