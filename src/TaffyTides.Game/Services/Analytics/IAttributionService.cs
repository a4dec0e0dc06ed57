namespace TaffyTides.Game;

/// <summary>Records what the ads earn.</summary>
public interface IAttributionService
{
    void TrackAdRevenue(string source, float amount, string currency);
}
