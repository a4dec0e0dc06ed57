namespace TaffyTides.Game;

/// <summary>The texts that the reward windows share.</summary>
public static class RewardTexts
{
    public const int Take = 10;
    public const int TakeDouble = 2410;
}
