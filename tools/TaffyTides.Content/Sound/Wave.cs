/*
 * Converts between seconds, decibels and samples, shapes the ends of sample runs in place, and
 * writes finished channels as a WAV file.
 */
namespace TaffyTides.Content.Sound;

/// <summary>Runs of samples, and the 16-bit file that they end up in.</summary>
internal static class Wave
{
    public const int Rate = 44100;
    /// <summary>
    /// The bytes between the size field and the samples: 4 for "WAVE", 8 + 16 for the format chunk
    /// and 8 for the data chunk's heading.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static void FadeIn(float[] samples, double seconds)
    {
        var count = Math.Min(Samples(seconds), samples.Length);
        for (var i = 0; i < count; i++)
        {
            samples[i] *= Ramp(i, count);
        }
    }

    public static void FadeOut(float[] samples, double seconds)
    {
        var count = Math.Min(Samples(seconds), samples.Length);
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= Ramp(i, count);
        }
    }

    /// <summary>
    /// Channels are interleaved, and the first one sets the length for all. Two channels make 4
    /// bytes a frame and 176,400 bytes a second. The type of each argument sets the width of its
    /// field, so an int in place of a short would shift the rest.
    /// </summary>
    public static void Write(string file, float[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Rate);
        writer.Write(Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
            {
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
            }
        }
    }

    /// <summary>
    /// Half a cosine wave: a count of 4 gives about 0, 0.15, 0.5 and 0.85.
    /// </summary>
    private static float Ramp(int index, int count) => (1 - MathF.Cos(MathF.PI * index / count)) / 2;
}
