using System.Buffers.Binary;
using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>Answers time queries from a clock, without a network.</summary>
public sealed class FakeTimeServer(IWallClock clock) : ITimeServer
{
    private const byte Version3Server = 0x1C;
    private const byte Stratum = 2;

    /// <summary>Off by default: without network time no daily reward opens over the map.</summary>
    public bool IsReachable { get; set; }

    /// <summary>How far the true time is ahead of the device's.</summary>
    public TimeSpan Offset { get; set; }

    public int Queries { get; private set; }

    public static byte[] Reply(DateTime utc)
    {
        var reply = new byte[Sntp.PacketBytes];
        (reply[0], reply[1]) = (Version3Server, Stratum);
        var timestamp = ((UInt128)(utc - Sntp.Epoch).Ticks << 32) / TimeSpan.TicksPerSecond;
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(Sntp.TransmitTimeOffset), (ulong)timestamp);
        return reply;
    }

    public byte[]? Exchange(byte[] request, TimeSpan timeout)
    {
        Queries++;
        return IsReachable ? Reply(clock.UtcNow + Offset) : null;
    }
}
