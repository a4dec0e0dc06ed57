/*
 * Loads the packed tables into public lists that the rest of the game reads. Each Load_ method
 * passes its table, its list and an error message to the shared Load, which reads the packed text,
 * splits it into lines and appends a row for each. The text table also fills the index that
 * GetLocalizeText searches, so it must be loaded before texts are asked for.
 */
namespace TaffyTides.Game;

/// <summary>The eight packed tables: the texts and the economy.</summary>
public sealed partial class TableDataManager : Singleton<TableDataManager>
{
    public readonly List<LocalizingT> m_LocalizingData = [];
    public readonly List<GoldBoxStage> m_GoldBoxStage = [];
    public readonly List<DailyReward> m_DailyReward = [];
    public readonly List<ShopList> m_ShopList = [];
    public readonly List<BuyPrice> m_buyprice = [];
    public readonly List<GPGSAchivement> m_achivement = [];
    public readonly List<FreeReward> m_FreeRewardlist = [];
    public readonly List<FreeBox> m_FreeBoxlist = [];

    public string? LoadFromResourceZip(string path) => DataManager.ReadPackedText(path, GameManager.Instance.m_zipCode);

    public void LoadAll()
    {
        Load_LocalizingTable();
        Load_GoldBox();
        Load_Shop();
        Load_DailyReward();
        Load_BuyGold();
        Load_Achivement();
        Load_FreeCoinReward();
        Load_FreeBoxReward();
    }

    public void Load_LocalizingTable()
    {
        if (!Load(Tables.Text, m_LocalizingData, lineNumber => $"Error :{lineNumber}  Load_LocalizingTable"))
        {
            Util.Debug.Log("Load_LocalizingTable null");
        }

        // TryAdd keeps the first row of a repeated index: if two rows have index 7, the later one
        // stays in the list but GetLocalizeText returns the earlier.
        m_LocalizingData.ForEach(row => _textsByIndex.TryAdd(row.index, row));
    }

    public void Load_GoldBox() => Load(Tables.GoldBox, m_GoldBoxStage, _ => "Load_GoldBox");

    public void Load_Shop() => Load(Tables.Shop, m_ShopList, _ => "Load_Shop");

    public void Load_DailyReward() => Load(Tables.DailyReward, m_DailyReward, _ => "Load_DailyReward");

    public void Load_BuyGold() => Load(Tables.BuyPrice, m_buyprice, _ => "Load_BuyGold error");

    public void Load_Achivement() => Load(Tables.Achievements, m_achivement, _ => "Load_Achivement error");

    public void Load_FreeCoinReward() => Load(Tables.FreeCoin, m_FreeRewardlist, _ => "Load_cp error");

    public void Load_FreeBoxReward() => Load(Tables.FreeBox, m_FreeBoxlist, _ => "Load_cp error");

    /// <summary>Appends a table's rows up to its first damaged line, and says whether the table exists.</summary>
    private bool Load<T>(Table<T> table, List<T> rows, Func<int, string> errorLine)
        where T : class
    {
        if (LoadFromResourceZip(table.Path) is not { } text)
        {
            return false;
        }

        // The list may already hold rows, because loading appends and does not clear; the count
        // taken here keeps them out of the reported line number.
        var rowsBefore = rows.Count;
        try
        {
            foreach (var line in TableLine.Split(text))
            {
                rows.Add(table.ReadRow(line));
            }
        }
        catch (FormatException)
        {
            // Rows read before the damaged line stay in the list. Their count is that line's
            // zero-based position: if the third line fails, two rows were added and 2 is reported.
            Util.Debug.LogError(errorLine(rows.Count - rowsBefore));
        }

        return true;
    }
}
