namespace TaffyTides.Game;

/// <summary>Where the options and the rating request send the player.</summary>
public sealed class LinkSettings
{
    public string SupportAddress { get; set; } = "support@example.com";

    public string SupportSubject { get; set; } = "Taffy Tides support";

    /// <summary>The maker's site, without a closing slash; the policy pages lie below it.</summary>
    public string WebUrl { get; set; } = "https://example.com";

    public string StoreUrl { get; set; } = "https://example.com/taffy-tides";
}
