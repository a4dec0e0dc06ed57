namespace TaffyTides.Game;

/// <summary>What is remembered of the player's games on one stage.</summary>
public sealed class StageSaveData
{
    public int BestScore;

    /// <summary>The best stars, 0 to 3.</summary>
    public int BestStartCnt;

    /// <summary>Fails in a row; a clear resets it.</summary>
    public int FailCount;

    public int TotalPlayCnt;
    public int TotalClearCnt;
    public int TotalFailCnt;

    public void Init() => (BestScore, BestStartCnt, FailCount) = (0, 0, 0);
}
