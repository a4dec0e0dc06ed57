/*
 * Offers rewards for watching a video and keeps the free-coin button in step with the cool-down
 * and the supply of videos. A tap checks the offer, opens the window and, after the video, starts
 * the cool-down before handing out the reward. WatchForVideo refreshes the button when readiness
 * changes, and CoolUpdate when the cool-down starts or ends.
 */
namespace TaffyTides.Game;

// Coins for a video: the free-coin button with its cool-down, and the offer made when the shop closes.
public sealed partial class WorldMapUI
{
    private const int ShopVideoCoins = 150;

    private bool m_CoinSetting;
    private int _secondsShown = -1;

    private static bool IsVideoReady => Host.Find<AdManager>() is { IsAdRewardedReady: true };

    public static void freecoinclick()
    {
        // CanBeMade comes first, so a player with no video ready gets the notice even during the
        // cool-down.
        if (VideoOffer.CanBeMade() && !TimeManager.Instance.IsAdRewardCoolTime() && VideoOffer.CurrentReward is { } row)
        {
            VideoOffer.Open(row.reward, VideoOffer.IconOf(row), "WorldMap", () =>
            {
                // The cool-down must start before the refresh, which reads it to grey the button.
                TimeManager.Instance.SetAdRewardCoolTime();
                instance.FreeCoinSetting();
                VideoOffer.Grant(row, row.reward, instance.GoldSetting);
            });
        }
    }

    public void ShopAdClick()
    {
        if (VideoOffer.CanBeMade() && VideoOffer.CurrentReward is { } row)
        {
            VideoOffer.Open(ShopVideoCoins, VideoOffer.CoinIcon, "ShopAd", () =>
            {
                TimeManager.Instance.SetSaveTimeShopReward();
                VideoOffer.Grant(row, ShopVideoCoins, GoldSetting);
            });
        }
    }

    public void FreeCoinSetting()
    {
        if (Host.Find<TimeManager>()?.IsAdRewardCoolTime() is not { } isCooling)
        {
            return;
        }

        var isOffered = !isCooling && IsVideoReady;
        freecoin.Color = isOffered ? Color.White : Color.Grey;
        // The label's parent is the dark pill, so both vanish together.
        freecointime.Node.Parent?.SetActive(isCooling);
        _freeCoinPulse.ResetToBeginning();
        _freeCoinPulse.Enabled = isOffered;
    }

    public void CoolUpdate(bool bCool, TimeSpan coolTime)
    {
        if (bCool != m_CoinSetting)
        {
            m_CoinSetting = bCool;
            FreeCoinSetting();
        }

        // The time is cut to whole seconds, so 9.8 and 9.1 write the label once.
        if (bCool && _secondsShown != (int)coolTime.TotalSeconds)
        {
            _secondsShown = (int)coolTime.TotalSeconds;
            freecointimedisplay(Texts.Timer(coolTime));
        }
    }

    public void freecointimedisplay(string time) => freecointime.Text = time;

    private IEnumerator<Wait> WatchForVideo()
    {
        while (true)
        {
            // Noted before the refresh, so a change after this point still ends the wait.
            var wasReady = IsVideoReady;
            FreeCoinSetting();
            yield return Wait.Until(() => IsVideoReady != wasReady);
        }
    }
}
