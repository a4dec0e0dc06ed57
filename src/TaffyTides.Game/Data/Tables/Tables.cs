/*
 * Pairs the resource path of each packed table with the constructor of its row type, so that
 * TableDataManager can load them through one generic method.
 */
namespace TaffyTides.Game;

/// <summary>The tables that are packed with the game.</summary>
public static class Tables
{
    public static readonly Table<LocalizingT> Text = new("Table/Text", line => new(line));
    public static readonly Table<GoldBoxStage> GoldBox = new("Table/2_goldbox", line => new(line));
    public static readonly Table<DailyReward> DailyReward = new("Table/4_daily_reward", line => new(line));
    public static readonly Table<ShopList> Shop = new("Table/5_store", line => new(line));
    public static readonly Table<BuyPrice> BuyPrice = new("Table/8_buyprice", line => new(line));
    public static readonly Table<GPGSAchivement> Achievements = new("Table/9_gpgs", line => new(line));
    public static readonly Table<FreeReward> FreeCoin = new("Table/11_freecoin", line => new(line));
    public static readonly Table<FreeBox> FreeBox = new("Table/13_freeBox", line => new(line));

    /// <summary>
    /// Each access builds a new list. Untyped can pass the reader on unchanged because a Func
    /// returning a class also serves as a Func returning object.
    /// </summary>
    public static IReadOnlyList<Table<object>> All =>
    [
        Text.Untyped, GoldBox.Untyped, DailyReward.Untyped, Shop.Untyped,
        BuyPrice.Untyped, Achievements.Untyped, FreeCoin.Untyped, FreeBox.Untyped,
    ];
}
