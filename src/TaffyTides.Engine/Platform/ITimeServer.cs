namespace TaffyTides.Engine;

/// <summary>The line to a network-time server.</summary>
public interface ITimeServer
{
    /// <summary>Sends one datagram and waits a bounded time for the answer; null when none comes.</summary>
    byte[]? Exchange(byte[] request, TimeSpan timeout);
}
