namespace TaffyTides.Game;

/// <summary>The link that a player shares.</summary>
public sealed class SharingSettings
{
    public string Url { get; set; } = "";

    public string Title { get; set; } = "";

    public string Subtitle { get; set; } = "";
}
