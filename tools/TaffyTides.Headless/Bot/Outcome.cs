namespace TaffyTides.Headless;

/// <summary>How a game of the bot's ended.</summary>
public enum Outcome
{
    Clear,
    Fail,
    Stuck,
    Error,
}
