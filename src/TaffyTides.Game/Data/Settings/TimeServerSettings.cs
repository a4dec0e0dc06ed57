using System.ComponentModel.DataAnnotations;

namespace TaffyTides.Game;

/// <summary>Where the network time comes from.</summary>
public sealed class TimeServerSettings
{
    /// <summary>Empty means that no query is made.</summary>
    public string Host { get; set; } = "";

    [Range(1, ushort.MaxValue, ErrorMessage = "must be a port from 1 to 65535")]
    public int Port { get; set; } = 123;
}
