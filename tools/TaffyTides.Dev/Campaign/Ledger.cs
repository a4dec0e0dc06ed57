using TaffyTides.Game;

namespace TaffyTides.Dev.Campaign;

/// <summary>
/// What the player should own, worked out from the tables and from what was played, never from the game's own sums.
/// The game's state is compared with it whenever the game is at rest.
/// </summary>
internal sealed class Ledger
{
    private const int FirstStarPriceRow = 7;
    private const int BankCap = 3000;

    private static readonly int[] BankCoinsOfStar = [30, 120, 150];

    private readonly Dictionary<int, int> _best = [];
    private readonly Dictionary<int, int> _clears = [];

    public int Coins { get; set; }

    public int Stars { get; private set; }

    public int CollectedStars { get; private set; }

    public int Bank { get; private set; }

    public int StarCoins { get; private set; }

    public int BoxCoins { get; private set; }

    public int DailyCoins { get; private set; }

    public int ContinueCoins { get; private set; }

    public int Chests { get; private set; }

    /// <summary>The stages cleared in order from the first.</summary>
    public int Cleared { get; private set; }

    /// <summary>A first clear whose gold box is paid and that the map has yet to show.</summary>
    public (int Stage, int Gold)? PendingBox { get; private set; }

    public int BoxesPaid { get; private set; }

    public int BestOf(int stage) => _best.GetValueOrDefault(stage);

    public static int StarsFor(long score, Stage stage) => 1 + (score >= stage.scoreStar2 ? 1 : 0) + (score >= stage.scoreStar3 ? 1 : 0);

    /// <summary>A clear as the result window should pay it; gives the star coins.</summary>
    public int Clear(int stage, int stars)
    {
        var before = BestOf(stage);
        var clears = _clears[stage] = _clears.GetValueOrDefault(stage) + 1;
        var coins = Enumerable.Range(before, Math.Max(0, stars - before)).Sum(static star => Price(FirstStarPriceRow + star));
        (Coins, StarCoins) = (Coins + coins, StarCoins + coins);
        if (stars > before)
        {
            (Stars, CollectedStars, _best[stage]) = (Stars + stars - before, CollectedStars + stars - before, stars);
            if (clears == 1)
            {
                Bank = Math.Min(Bank + BankCoinsOfStar[before..stars].Sum(), BankCap);
            }
        }

        if (stage == Cleared + 1)
        {
            Cleared = stage;
            // The first clear pays the box together with the progress; the map only shows it.
            if (TableDataManager.Instance.m_GoldBoxStage.Find(row => row.stage == stage) is { } box)
            {
                (Coins, BoxCoins, BoxesPaid, PendingBox) = (Coins + box.gold, BoxCoins + box.gold, BoxesPaid + 1, (stage, box.gold));
            }
        }

        return coins;
    }

    /// <summary>The map has been shown since the first clear, or the game has restarted: no gift window is due any more.</summary>
    public void SettleBox() => PendingBox = null;

    public void Daily(int coins) => (Coins, DailyCoins) = (Coins + coins, DailyCoins + coins);

    public void Continue(int coins) => (Coins, ContinueCoins) = (Coins - coins, ContinueCoins + coins);

    public void Chest(int size) => (CollectedStars, Chests) = (Math.Max(0, CollectedStars - size), Chests + 1);

    /// <summary>The fields of the player's state that differ from the ledger.</summary>
    public IEnumerable<string> Differences(GameData player)
    {
        (string Name, int Expected, int Actual)[] fields =
        [
            ("coins", Coins, player.MyGold), ("stars", Stars, player.MyStar), ("collected stars", CollectedStars, player.MyCollectStar),
            ("bank", Bank, player.MyBank), ("chests opened", Chests, player.MyCollectStarIndex - 1),
        ];
        return fields.Where(static field => field.Expected != field.Actual)
            .Select(static field => $"{field.Name}: {field.Actual}, expected {field.Expected}");
    }

    /// <summary>The stored records of each stage against what was played, and the totals against the records.</summary>
    public IEnumerable<string> RecordDifferences(GameData player)
    {
        var recordStars = 0;
        var recordCoins = 0;
        for (var stage = 1; stage <= Cleared; stage++)
        {
            var record = player.SSD_GetData(stage);
            recordStars += record.BestStartCnt;
            recordCoins += Enumerable.Range(0, Math.Min(record.BestStartCnt, BankCoinsOfStar.Length)).Sum(static star => Price(FirstStarPriceRow + star));
            if (record.BestStartCnt != BestOf(stage) || player.GetBestStarCount(stage) != BestOf(stage))
            {
                yield return $"stage {stage} has {record.BestStartCnt} stars in its record and {player.GetBestStarCount(stage)} in the text, expected {BestOf(stage)}";
            }

            if (record.TotalClearCnt != _clears.GetValueOrDefault(stage))
            {
                yield return $"stage {stage} counts {record.TotalClearCnt} clears, expected {_clears.GetValueOrDefault(stage)}";
            }
        }

        var digits = (player.BestStartData ?? "").Take(Cleared).Select(static digit => digit - '0');
        if (!digits.SequenceEqual(Enumerable.Range(1, Cleared).Select(BestOf)))
        {
            yield return $"the best-stars text {player.BestStartData} does not match the stages' records";
        }

        if (recordStars != player.MyStar)
        {
            yield return $"the stars total {player.MyStar}, but the stages' records hold {recordStars}";
        }

        if (recordCoins != StarCoins)
        {
            yield return $"{StarCoins} coins were paid for stars, but the stages' records are worth {recordCoins}";
        }
    }

    public static int Price(int row) => TableDataManager.Instance.m_buyprice.ElementAtOrDefault(row)?.buyprice ?? 0;
}
