namespace TaffyTides.Game;

/// <summary>The place of each network in the facade's list.</summary>
public enum Ads
{
    Admob,
}
