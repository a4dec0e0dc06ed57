/*
 * Shows the coin count and one of two badges on a button that opens the bank window. Build makes
 * the pictures first and attaches the click handler last, since the handler needs the finished
 * component. BankEnable redraws it all from the game data, on enabling, when the bank window
 * closes and when the map refreshes.
 */
namespace TaffyTides.Game;

/// <summary>The piggy bank's button, on the map and in the result window: its coins, and whether they can be taken.</summary>
public sealed class BankIcon : Component
{
    public const int OpneGold = 2000;
    public const int FullGold = 3000;

    public required Node BankRoot { get; init; }

    public required Node m_BankOpne { get; init; }

    public required Node m_BankFull { get; init; }

    public required Label m_BankCoinCountText { get; init; }

    /// <summary>Builds the icon, 100 square.</summary>
    /// <param name="onClick">Replaces the usual opening of the bank.</param>
    public static BankIcon Build(Node parent, float x, float y, Action? onClick = null)
    {
        var button = parent.BareButton("Bank", x, y, 100, 100, () => { });
        var root = button.Content;
        root.Icon("piggy", 0, 10, 92);
        var icon = button.Node.Add(new BankIcon
        {
            BankRoot = root,
            m_BankCoinCountText = IconParts.Counter(root, TextStyle.Coins),
            m_BankOpne = IconParts.Marker(root, "badge_tick"),
            m_BankFull = IconParts.Marker(root, "badge_alert"),
        });
        button.Click = onClick ?? IconParts.Gated(icon.OnClickBankButton);
        return icon;
    }

    public void BankEnable()
    {
        // With no game manager, or a null MyBank, the icon keeps its last look.
        if (Host.Find<GameManager>()?.m_GameData.MyBank is not { } coins)
        {
            return;
        }

        BankRoot.SetActive(true);
        // The badges exclude each other: 1999 coins show neither, 2000 to 2999 the tick, 3000 and
        // more the alert.
        m_BankOpne.SetActive(coins is >= OpneGold and < FullGold);
        m_BankFull.SetActive(coins >= FullGold);
        m_BankCoinCountText.Text = Texts.Number(coins);
    }

    public void OnClickBankButton() => WindowManager.Instance.Open(WindowIds.bank_shop_window)?.CloseCall += BankEnable;

    protected override void OnEnable() => BankEnable();
}
