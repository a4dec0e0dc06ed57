namespace TaffyTides.Game;

// The coin shower and the count-up after a reward. The coins are stored first: leaving the map loses only the show.
public sealed partial class WorldMapUI
{
    private const float CoinFontSize = 30;
    private const float CountingFontSize = 40;

    /// <summary>The coins still to be counted into the label.</summary>
    public int addmoney;

    private bool _holdsTouch;
    private Routine? _countUp;

    /// <summary>The coins that the label gains each frame while it counts up a reward.</summary>
    public static int CountStep(int reward) => reward switch
    {
        < 100 => 20,
        < 500 => 50,
        <= 5000 => 200,
        < 50_000 => 1000,
        < 500_000 => 10_000,
        _ => 50_000,
    };

    public void GoldSetting(int rewardmoney)
    {
        EndCountUp();
        Player.AddGold(rewardmoney);
        addmoney = rewardmoney;
        if (GameManager.Instance.GetGameState() == GAMESTATE.WorldMap)
        {
            (_holdsTouch, GameManager.Instance.IsTouch) = (true, false);
            dailyrewardgold.SetActive(true);
        }
    }

    public void AddMyGold()
    {
        dailyrewardgold.SetActive(false);
        MyGold.FontSize = CountingFontSize;
        SoundManager.Instance.PlayEffect("coin");
        _countUp?.Stop();
        _countUp = StartRoutine(moneyadd((long)Player.MyGold - addmoney, CountStep(addmoney)));
    }

    private IEnumerator<Wait> moneyadd(long nowMoney, int movegab)
    {
        while (addmoney > 0)
        {
            addmoney -= movegab;
            MyGold.Text = Texts.Number(nowMoney += movegab);
            yield return Wait.Frame;
        }

        _countUp = null;
        GoldRefresh();
        EndCountUp();
    }

    private void EndCountUp()
    {
        _countUp?.Stop();
        dailyrewardgold.SetActive(false);
        MyGold.FontSize = CoinFontSize;
        if (_holdsTouch)
        {
            _holdsTouch = false;
            Host.Find<GameManager>()?.IsTouch = true;
        }
    }
}
