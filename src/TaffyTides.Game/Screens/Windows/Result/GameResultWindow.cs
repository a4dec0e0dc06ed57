/*
 * Works out what a clear has earned and books it. OnInit resets the display and then runs three
 * steps in one preferences batch, in a fixed order. StoreRecord sets the new and the earlier star
 * count, rewardachive pays for the difference, and NextStageSetting advances the player's progress
 * if the stage was new. The results stay in fields that the reveal and the buttons read
 * afterwards.
 */
namespace TaffyTides.Game;

/// <summary>The window of a cleared stage. All is paid and stored when it opens; the reveal only shows it.</summary>
public sealed partial class GameResultWindow : BackBaseWindow
{
    /// <summary>
    /// The price row of the first star; the second and third use rows 8 and 9.
    /// </summary>
    private const int FirstStarPriceRow = 7;
    private const int BankCap = 3000;

    private static readonly int[] BankCoinsOfStar = [30, 120, 150];

    private readonly int[] m_rewardStarList = new int[BankCoinsOfStar.Length];
    private int m_starCnt = 1;
    private int m_beforeStarCnt;
    private int m_nowScore;
    private int m_bestScore;
    private int m_totalRewardGold;
    private bool isFirstPlay;

    private static GameManager Game => GameManager.Instance;

    private static GameData Player => Game.m_GameData;

    private static MatchManager Match => MatchManager.Instance;

    private static StageItemManager Map => StageItemManager.Instance;

    /// <summary>
    /// Counts stars from 1: 2 gives 120, and anything outside 1 to 3 gives 0.
    /// </summary>
    public static int GetBackCoint(int starCnt) => BankCoinsOfStar.ElementAtOrDefault(starCnt - 1);

    /// <summary>
    /// Sums only the stars gained by this clear: from 1 star to 3 it is 120 + 150 = 270. With no
    /// gain it is 0.
    /// </summary>
    public int GetBankCoin() => BankCoinsOfStar.Take(m_starCnt).Skip(m_beforeStarCnt).Sum();

    public override void OnInit()
    {
        // Has to come before the booking: it zeroes m_totalRewardGold, which rewardachive fills,
        // and it writes the gold label while the reward is not yet in it.
        ResetDisplay();
        AdManager.Instance.Banner_Top_Hide();
        Match.IsTapToSkip = false;
        SecurityPlayerPrefs.Batch(() =>
        {
            Map.rewardstar = StoreRecord();
            rewardachive();
            NextStageSetting();
        });
        SecurityPlayerPrefs.Save();
        m_myScore.Text = $"{Texts.Get(StageTexts.Score)} {Texts.Number(m_nowScore)}";
    }

    /// <summary>Keeps the better of this clear and the stage's record, and gives the stage's best stars.</summary>
    private int StoreRecord()
    {
        // The old bests are copied into fields before the record is overwritten, as the payout and
        // the best-score tag compare against them.
        var record = Player.SSD_GetData(Match.m_StageIndex);
        (m_bestScore, m_beforeStarCnt) = (record.BestScore, record.BestStartCnt);
        (m_nowScore, m_starCnt) = (Match.GameScore, Match.StarCount);
        (record.BestScore, record.BestStartCnt) = (Math.Max(m_nowScore, m_bestScore), Math.Max(m_starCnt, m_beforeStarCnt));
        Player.SSD_Save(Match.m_StageIndex, record);
        Player.SetBestStarCount(Match.m_StageIndex, record.BestStartCnt, false);
        // This method does not raise the count itself, so it relies on this clear being included
        // in it by now.
        isFirstPlay = record.TotalClearCnt == 1;
        if (m_nowScore > Player.MyBestScore)
        {
            Game.GPGS_LeaderBoardUpdate(LeaderboardType.BestScore, m_nowScore);
        }

        return record.BestStartCnt;
    }

    private void rewardachive()
    {
        for (var star = 0; star < m_rewardStarList.Length; star++)
        {
            // Stars already held pay nothing: with 1 before, the list is 0, row 8, row 9. Stars
            // not reached keep their price here but are left out of the total by Take.
            m_rewardStarList[star] = star >= m_beforeStarCnt ? StageFlow.Price(FirstStarPriceRow + star) : 0;
        }

        m_totalRewardGold = m_rewardStarList.Take(m_starCnt).Sum();
        Player.AddGold(m_totalRewardGold);
        if (m_starCnt - m_beforeStarCnt is > 0 and var newStars)
        {
            if (isFirstPlay)
            {
                // The bank stops at the cap: 2900 plus 300 gives 3000, and the rest is lost.
                SecurityPlayerPrefs.SetInt(PrefKeys.Bank, Player.MyBank = Math.Min(Player.MyBank + GetBankCoin(), BankCap));
            }

            SecurityPlayerPrefs.SetInt(PrefKeys.Stars, Player.MyStar += newStars);
            SecurityPlayerPrefs.SetInt(PrefKeys.CollectStar, Player.MyCollectStar += newStars);
            Game.GPGS_AchivenmentCompare(AchievementType.Stars, Player.MyStar);
            Game.GPGS_LeaderBoardUpdate(LeaderboardType.Stars, Player.MyStar);
        }

        CollecteIcon.CollectObjAnimation();
    }

    private void NextStageSetting()
    {
        if (!Map.isNewStage)
        {
            return;
        }

        Map.IsNewStageClear = true;
        Game.GPGS_LeaderBoardUpdate(LeaderboardType.HighestStage, Map.TotalnowStage + 1);
        Game.GPGS_AchivenmentCompare(AchievementType.Stages, Map.TotalnowStage + 1);
        // The last stage has no successor, so the stored current stage stays; the gold box is paid
        // either way.
        if (!Map.isLastStage)
        {
            SecurityPlayerPrefs.SetInt(PrefKeys.CurrentStage, Map.CurrentStage + 1);
        }

        Map.PayGoldBox();
    }
}
