using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace TaffyTides.Desktop;

/// <summary>The samples of a 16-bit WAV file, mono or stereo.</summary>
public sealed record AudioClip(short[] Samples, int Channels)
{
    private const int FileHeader = 12;
    private const int ChunkHeader = 8;

    public int Frames => Samples.Length / Channels;

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static AudioClip Parse(ReadOnlySpan<byte> wav)
    {
        var channels = 0;
        for (var rest = wav[Math.Min(FileHeader, wav.Length)..]; rest.Length >= ChunkHeader;)
        {
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeader);
            var body = rest.Slice(ChunkHeader, length);
            if (rest.StartsWith("fmt "u8) && body is [1, 0, 1 or 2, 0, _, _, _, _, _, _, _, _, _, _, 16, ..])
            {
                channels = body[2];
            }
            else if (rest.StartsWith("data"u8) && channels > 0)
            {
                return new AudioClip(MemoryMarshal.Cast<byte, short>(body).ToArray(), channels);
            }

            rest = rest[Math.Min(ChunkHeader + length + length % 2, rest.Length)..];
        }

        throw new InvalidDataException("Not a 16-bit mono or stereo WAV file.");
    }

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(Samples[frame * Channels], Samples[(frame + 1) * Channels - 1]) / -(float)short.MinValue;
}
