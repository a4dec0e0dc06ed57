/*
 * Loses a level for each key: BottleBrust starts Unlock, which waits while FlyKey sends a copy of
 * the key across, and only then lowers Defence. At zero the cage leaves the shared list and its
 * cell, and if it was the last one, the remaining keys become normal pieces of their own colour.
 */
namespace TaffyTides.Game;

/// <summary>A cage that only keys can open, one level a key.</summary>
public sealed class BottleCagePanel : MarkPanel
{
    private const float FlightTime = 0.7f;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        ShowLevel(Defence);
    }

    /// <summary>
    /// Cell and colour are read here, before the routine waits, so the key itself need not outlast
    /// the flight.
    /// </summary>
    public void BottleBrust(KeyItem key) => StartRoutine(Unlock(key.m_Board, key.m_Color));

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Bottle);

    private static void TurnKeysIntoSweets()
    {
        // A key in a reserved cell is turned even while that cell is bursting.
        foreach (var cell in MatchManager.Instance.m_ListBoard)
        {
            // A key that is bursting has been spent already.
            if (cell.m_item is KeyItem key && (!cell.IsItemBrusting || cell.IsReserved))
            {
                cell.GenItem(ItemType.Normal, key.m_Color, false, false);
                cell.IsMatchingCheck = true;
            }
        }
    }

    private IEnumerator<Wait> Unlock(Board from, ColorType color)
    {
        var cell = m_Board;
        cell.PanelBrustingCount++;

        // Flights that are still on their way end with the cage.
        using (new Hold(() => cell.PanelBrustingCount--))
        {
            yield return Wait.For(FlyKey(from, color));
        }

        Defence--;
        ShowLevel(Defence);
        Effects.BottleEffect(CellPosition);
        BoardSounds.Play("bottle_destroy");
        MatchManager.Instance.ScoreTextShow(DestoryScore, cell, ColorType.None);
        MissionApply();
        // With Defence 2 the first key leaves 1 and ends here; the second leaves 0 and goes on to
        // remove the cage.
        if (Defence > 0)
        {
            yield break;
        }

        cell.IsMatchingCheck = true;
        // Must come before the count, or the last cage would still find itself in the list.
        Board.ListBottlePanel.Remove(this);
        if (Board.ListBottlePanel.Count == 0)
        {
            TurnKeysIntoSweets();
        }

        cell.PanelDestroy(this);
    }

    private IEnumerator<Wait> FlyKey(Board from, ColorType color)
    {
        var key = (KeyItem)from.CreateItem(ItemType.Key, color);
        using var flight = new Hold(key.Destroy);
        key.TakeOff();
        Effects.BottleShine(from.GetBoardPos()).Carry(key.Node);
        key.Node.Position += Cell.Nearer(1);
        key.Node.Sequence()
            .Insert(0, key.Node.TweenMove(CellPosition + Cell.Nearer(1), FlightTime).Ease(Ease.Linear))
            .Insert(0, key.Node.TweenScale(1.5f, FlightTime / 2).Ease(Ease.OutCubic))
            .Insert(FlightTime / 2, key.Node.TweenScale(0.9f, FlightTime / 2).Ease(Ease.InCubic));
        yield return Wait.Seconds(FlightTime);
    }
}
