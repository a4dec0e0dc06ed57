namespace TaffyTides.Game;

/// <summary>What one stage button of the world map shows.</summary>
public sealed class StageData
{
    public int StageNum;
    public bool StageOpne;
    public bool isGoldBox;
    public bool isGoldBoxOpen;
    public int Gold;
    public int StarCount;
}
