namespace TaffyTides.Engine;

/// <summary>The two random streams. They are apart so that a change to a sparkle never changes how a seed plays.</summary>
public static class Rng
{
    public static RandomStream Rules => Runtime.Current.Rules;

    public static RandomStream Looks => Runtime.Current.Looks;
}
