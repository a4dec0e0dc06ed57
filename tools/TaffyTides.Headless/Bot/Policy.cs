namespace TaffyTides.Headless;

/// <summary>How the bot plays.</summary>
public enum Policy
{
    /// <summary>Weighs the visible board against the goals.</summary>
    Skilled,

    /// <summary>Makes any legal move.</summary>
    Random,

    /// <summary>Also swaps wrongly, and taps pieces and buttons at any frame.</summary>
    Chaos,
}
