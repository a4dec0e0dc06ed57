namespace TaffyTides.Game;

/// <summary>A golden piece of bonus time. Each one that bursts is worth one share more than the last.</summary>
public abstract class BonusItem : Item
{
    public override int GetDestoryScore(bool combo) => DestoryScore * m_MatchMgr.BonusComboCnt++;
}
