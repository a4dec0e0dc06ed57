namespace TaffyTides.Game;

/// <summary>How a share or a log-in ended.</summary>
public sealed record SocialResult(bool Cancelled = false, string? Error = null, string? PostId = null)
{
    public bool Succeeded => !Cancelled && string.IsNullOrEmpty(Error);
}
