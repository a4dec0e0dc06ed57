/*
 * Checks UdpTimeServer over a real loopback socket, which the test owns and either answers or
 * leaves silent.
 */
using System.Net;
using System.Net.Sockets;
using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Hosting.Tests;

public sealed class UdpTimeServerTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Port then reads back.
    /// </summary>
    private readonly UdpClient _server = new(new IPEndPoint(IPAddress.Loopback, 0));

    private int Port => ((IPEndPoint)_server.Client.LocalEndPoint!).Port;

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task TheQueryIsARealExchange()
    {
        // Half a second is exact as a binary fraction, so the time survives the reply without
        // rounding.
        var noon = new DateTime(2031, 7, 9, 12, 0, 0, 500, DateTimeKind.Utc);
        // Exchange blocks until the answer comes, so it runs as a task while the test plays the
        // server.
        var query = Task.Run(() => new UdpTimeServer("localhost", Port).Exchange(Sntp.Request(), TimeSpan.FromMinutes(1)));
        var request = await _server.ReceiveAsync().WaitAsync(TimeSpan.FromMinutes(1));
        await _server.SendAsync(FakeTimeServer.Reply(noon), request.RemoteEndPoint);

        Assert.Equal([0x1B, .. new byte[47]], request.Buffer);
        Assert.Equal(noon, Sntp.ReadTime(await query));
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::1")]
    [InlineData("")]
    public void NoAnswerGivesNoTime(string host) =>
        Assert.Null(new UdpTimeServer(host, Port).Exchange(Sntp.Request(), TimeSpan.FromMilliseconds(50)));
}
