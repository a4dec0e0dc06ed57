using System.Buffers.Binary;

namespace TaffyTides.Game;

/// <summary>The two datagrams of a Simple Network Time Protocol query.</summary>
public static class Sntp
{
    public const int PacketBytes = 48;
    public const int TransmitTimeOffset = 40;

    public static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private const byte Version3Client = 0x1B;
    private const int ServerMode = 4;
    private const int Unsynchronised = 3;
    private const int LastStratum = 15;

    public static byte[] Request() => [Version3Client, .. new byte[PacketBytes - 1]];

    /// <summary>The time in a reply; null when it is short, not a server's, unsynchronised or without a time.</summary>
    public static DateTime? ReadTime(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketBytes)
        {
            return null;
        }

        var (leap, mode, stratum) = (reply[0] >> 6, reply[0] & 0b111, reply[1]);
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitTimeOffset..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[(TransmitTimeOffset + sizeof(uint))..]);
        if (mode != ServerMode || leap == Unsynchronised || stratum is 0 or > LastStratum || (seconds | fraction) == 0)
        {
            return null;
        }

        return Epoch.AddMilliseconds(seconds * 1000 + ((fraction * 1000) >> 32));
    }
}
