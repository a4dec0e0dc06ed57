using System.Net;
using System.Net.Sockets;

namespace TaffyTides.Hosting;

/// <summary>A time server reached over UDP at the first IPv4 address of its name. An empty name is never asked.</summary>
public sealed class UdpTimeServer(string host, int port) : ITimeServer
{
    private const int LargestReply = 1024;

    private static readonly TimeSpan LookupTimeout = TimeSpan.FromSeconds(2);

    public byte[]? Exchange(byte[] request, TimeSpan timeout)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(host) || Lookup() is not { } address)
            {
                return null;
            }

            // A connected socket takes datagrams from that one address only.
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.ReceiveTimeout = socket.SendTimeout = (int)timeout.TotalMilliseconds;
            socket.Connect(address, port);
            socket.Send(request);
            var reply = new byte[LargestReply];
            return reply[..socket.Receive(reply)];
        }
        catch (Exception fault) when (fault is SocketException or ArgumentException or AggregateException)
        {
            return null;
        }
    }

    private IPAddress? Lookup()
    {
        // A resolver cannot always be interrupted, so a slow lookup is left to finish on its own.
        var lookup = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork);
        return lookup.Wait(LookupTimeout) ? lookup.Result.FirstOrDefault() : null;
    }
}
