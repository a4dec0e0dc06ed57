/*
 * Answers a burst from a neighbouring cell by pulling that cell's piece into the ring's own cell,
 * replacing it with a line piece in the ring's colour and then removing the ring.
 */
namespace TaffyTides.Game;

/// <summary>Lets only a sweet of its own colour in, and turns that into a line piece.</summary>
public sealed class RingPanel : ColoredPanel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (arroundRoot is not { IsItemExist: true })
        {
            Complete(false, this);
            return;
        }

        StartRoutine(Pull(arroundRoot));
        // Reported without waiting for the pull to end, so the caller sees the hit as taken while
        // the piece may still be moving.
        Complete(true, this);
    }

    private IEnumerator<Wait> Pull(Board source)
    {
        var cell = m_Board;
        using (cell.Reserve(Reservation.Piece))
        {
            cell.ItemDrop(source, false);
            yield return Wait.Until(() => !cell.IsDropAnim);
        }

        Effects.ItemChangeEffect(CellPosition, m_Color);
        BoardSounds.Play("tm");
        cell.GenItem(LineItem.EitherKind(), m_Color, false, false);
        MatchManager.Instance.ScoreTextShow(DestoryScore, cell, m_Color);
        cell.IsMatchingCheck = true;
        cell.PanelDestroy(this);
    }
}
