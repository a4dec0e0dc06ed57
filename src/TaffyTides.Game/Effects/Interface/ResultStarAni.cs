namespace TaffyTides.Game;

/// <summary>The events by which a star's stamp animation paces the result window.</summary>
public sealed class ResultStarAni(Func<GameResultWindow> m_gameresultpop, Node star, Image m_Rock) : Component
{
    private const int BehindStamp = -6;

    public void NextSartAni() => m_gameresultpop().ResultStarNext();

    public void GoldPlusAni() => m_gameresultpop().RewardGoldSetting();

    public void starEffect() => m_gameresultpop().starEffect();

    public void StarEnable() => star.SetActive(true);

    public void StarDisable() => star.SetActive(false);

    public void ResultRock() => m_Rock.SortingOrder = BehindStamp;
}
