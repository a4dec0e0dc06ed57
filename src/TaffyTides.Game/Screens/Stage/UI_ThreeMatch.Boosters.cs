/*
 * Handles the boosters from choice to use. CashItemSelect arms one that is owned or opens the shop
 * window for one that is not; CashItemUse then takes the chosen cell, starts the effect routine,
 * spends one and disarms. SelectCashItem and the match's touch state change together in Arm, so
 * taps are read according to what is armed.
 */
namespace TaffyTides.Game;

public sealed partial class UI_ThreeMatch
{
    public readonly int[] m_cashUseCnt = new int[GameData.BoosterCount];

    /// <summary>
    /// The values index m_boosters, m_cashUseCnt and the player's counts, so their order matters;
    /// None is -1 so that it matches no button.
    /// </summary>
    public enum CashItem
    {
        None = -1,
        Hammer,
        Bomb,
        Lightning,
    }

    public CashItem SelectCashItem { get; private set; } = CashItem.None;

    public required BoosterButton[] m_boosters { get; init; }

    /// <summary>Dims and blocks everything but the board.</summary>
    public required Node m_Block { get; init; }

    public required Node m_jellyMonText { get; init; }

    public void CashItemInit()
    {
        foreach (var (index, booster) in m_boosters.Index())
        {
            // A booster with nothing saved counts as locked.
            booster.Cover.SetActive(SecurityPlayerPrefs.GetBool(PrefKeys.BoosterCover(index), true));
        }
    }

    /// <summary>
    /// Shows the badge if some are owned and the plus if none are, but neither on a locked booster.
    /// It reads the cover, so the cover has to be set first, as TutorialCashItemInit does.
    /// </summary>
    public void CashItemUpdate(int index)
    {
        var (booster, count) = (m_boosters[index], Player.MyItemCnt[index]);
        booster.Count.Node.Parent?.SetActive(!booster.Cover.ActiveSelf && count > 0);
        booster.Plus.SetActive(!booster.Cover.ActiveSelf && count <= 0);
        booster.Count.Text = Texts.Number(count);
    }

    public void TutorialCashItemInit(int index)
    {
        m_boosters[index].Cover.SetActive(false);
        CashItemUpdate(index);
    }

    public void CashItemSelect(CashItem c_item)
    {
        // Choosing the booster that is already armed changes nothing; putting it back takes
        // CashItem.None.
        if (Match.m_StepType != StepType.Wait || c_item == SelectCashItem)
        {
            return;
        }

        if (c_item == CashItem.None)
        {
            Disarm();
        }
        else if (Player.MyItemCnt[(int)c_item] < 1)
        {
            WindowManager.Instance.Open<ItemBuyWindow>(WindowIds.item_buy_window)?.SetItem((int)c_item);
        }
        else
        {
            Arm(c_item, TouchState.CashItemUse);
        }
    }

    public void CashItemUse(Board board)
    {
        // Lightning works by colour, so it needs a piece that has one. A refused tap leaves the
        // booster armed and unspent.
        if (SelectCashItem == CashItem.None
            || (SelectCashItem == CashItem.Lightning && board.m_item is null or { m_Color: ColorType.None }))
        {
            return;
        }

        // The selection is passed as an argument here because the next call resets it to None
        // while the routine is still running.
        StartRoutine(C0_CashItemUse(board, SelectCashItem));
        CashItemUseApply();
    }

    public void JellyMon_Select(bool var)
    {
        m_Block.SetActive(var);
        m_jellyMonText.SetActive(var);
    }

    private void Disarm() => Arm(CashItem.None, TouchState.Switching);

    /// <summary>
    /// Raises and highlights the armed button and resets the others. With None the index is -1, so
    /// every button is reset and the block is lifted.
    /// </summary>
    private void Arm(CashItem booster, TouchState touch)
    {
        (SelectCashItem, Match.m_TouchState) = (booster, touch);
        m_Block.SetActive(booster != CashItem.None);
        foreach (var (index, button) in m_boosters.Index())
        {
            (button.Layer.Depth, button.Slot.SpriteName) = index == (int)booster ? (ArmedDepth, "booster_slot_on") : (0, "booster_slot");
        }
    }

    private void CashItemUseApply()
    {
        // Both lines read SelectCashItem, so Disarm has to come last.
        Player.AddBoosters((int)SelectCashItem, -1);
        CashItemUpdate((int)SelectCashItem);
        Disarm();
    }

    private IEnumerator<Wait> C0_CashItemUse(Board board, CashItem c_item)
    {
        var abilities = AbilityManager.Instance;

        // The turn waits from the tap on: one that ended while the booster winds up could shuffle under its strike.
        yield return Wait.For(abilities.Counted(c_item switch
        {
            CashItem.Hammer => Co_Hammer_Scene(board, () => abilities.StartRoutine(abilities.Hammer(board))),
            CashItem.Bomb => Co_Bomb_Scene(board, () => abilities.StartRoutine(abilities.CrossBomb(board))),
            _ => Co_Thunder_Scene(board, () => abilities.StartRoutine(abilities.ColorThunder(board))),
        }));
        // Counted only after the scene has played out, not at the tap.
        m_cashUseCnt[(int)c_item]++;
    }
}
