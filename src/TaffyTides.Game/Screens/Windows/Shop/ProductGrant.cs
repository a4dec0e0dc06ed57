namespace TaffyTides.Game;

/// <summary>Hands a product to the player. Nothing costs money: choosing a product grants it.</summary>
public static class ProductGrant
{
    public const int BankRow = 7;

    /// <summary>Each package's row of the shop table, and how many of every booster it holds.</summary>
    private static readonly Dictionary<ProductKind, (int Row, int Boosters)> Packages = new()
    {
        [ProductKind.package] = (8, 3),
        [ProductKind.package2] = (9, 10),
        [ProductKind.package3] = (10, 35),
    };

    private static readonly HostLocal<Action?> FollowUps = new();
    private static readonly HostLocal<bool> Granted = new();

    /// <summary>Follow-ups that run once, after the next grant.</summary>
    public static ref Action? GrantedCall => ref FollowUps.Value;

    /// <summary>Whether anything has been granted in this run.</summary>
    public static bool IsGranted => Granted.Value;

    private static GameData Player => GameManager.Instance.m_GameData;

    public static ShopList? Row(int index) => TableDataManager.Instance.m_ShopList.ElementAtOrDefault(index);

    public static (int Coins, int Boosters) PackageContents(ProductKind kind) =>
        Packages.TryGetValue(kind, out var package) ? (CoinsOf(package.Row), package.Boosters) : default;

    /// <summary>Grants the product of a row of the shop table, if there is such a row and it has one.</summary>
    public static void GrantRow(int index)
    {
        if (Row(index) is { productkind: not 0 } row)
        {
            Grant((ProductKind)row.productkind);
        }
    }

    public static void Grant(ProductKind kind)
    {
        // Taken first: a grant may close a window, and a closing window drops its follow-ups.
        var followUps = GrantedCall;
        GrantedCall = null;
        Granted.Value = true;
        SecurityPlayerPrefs.Batch(() => GiveContents(kind));
        followUps?.Invoke();
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, GPGS_Manager.SaveGameType.Save, false, LoadingType.Icon);
    }

    private static int CoinsOf(int index) => Row(index) is { } row ? TimeManager.Instance.IsHotTime() ? row.salegold : row.gold : 0;

    private static void GiveContents(ProductKind kind)
    {
        switch (kind)
        {
            case >= ProductKind.gold_1 and <= ProductKind.gold_6 when WindowManager.Instance.IsActive(WindowIds.shop_window):
                AddCoins(CoinsOf(kind - ProductKind.gold_1));
                break;
            case ProductKind.free_ads:
                SecurityPlayerPrefs.SetFlag(PrefKeys.AdsFree, Player.AdsFreeChk = true);
                AdManager.Instance.BannerDestory();
                WindowManager.Instance.GetWindow(WindowIds.ad_free_window)?.Close();
                break;
            case ProductKind.bank:
                SecurityPlayerPrefs.SetInt(PrefKeys.Bank, Player.MyBank = 0);
                AddCoins(CoinsOf(BankRow));
                break;
            case ProductKind.package or ProductKind.package2 or ProductKind.package3:
                GivePackage(PackageContents(kind));
                break;
        }
    }

    private static void GivePackage((int Coins, int Boosters) contents)
    {
        for (var i = 0; i < GameData.BoosterCount; i++)
        {
            Player.AddBoosters(i, contents.Boosters);
            Host.Find<UI_ThreeMatch>()?.CashItemUpdate(i);
        }

        WindowManager.Instance.GetWindow<ShopWindow>(WindowIds.shop_window)?.CashItemUpdate();
        AddCoins(contents.Coins);
    }

    private static void AddCoins(int coins)
    {
        if (WindowManager.Instance.GetWindow<ShopWindow>(WindowIds.shop_window) is { } shop)
        {
            shop.GoldSetting(coins);
        }
        else if (Host.Find<WorldMapUI>() is { } map)
        {
            map.GoldSetting(coins);
        }
        else
        {
            Player.AddGold(coins);
        }
    }
}
