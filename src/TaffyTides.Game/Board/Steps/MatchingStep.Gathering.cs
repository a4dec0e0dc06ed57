/*
 * Plays the flight of matched pieces towards one spot. SetSpecialEffect runs after CompleteMatch
 * has put the whole match in list_x and picks one of two routines: Feed when a JellyMon is among
 * the cells, even if the match also makes a piece, else Gather onto the anchor. Both send copies
 * through SendCopy, wait for them to land and destroy them.
 */
namespace TaffyTides.Game;

// The show of a match that makes something: copies of its pieces fly together while the real ones burst unseen.
public sealed partial class MatchingStep
{
    private const float SilentBurstTime = 0.5f;
    private const float SwellScale = 1.5f;
    private const float SwellTime = 0.1f;
    private const float TakeOff = 0.15f;

    private static readonly Flight IntoMonster = new(MoveTime: 0.22f, EndScale: 0.5f, ScaleTime: 0.17f);
    private static readonly Flight OntoAnchor = new(MoveTime: 0.15f, EndScale: 1, ScaleTime: 0.05f);

    /// <param name="bd">The cell that the match gathers on; none for a match that makes no piece.</param>
    private void SetSpecialEffect(Board? bd)
    {
        if (list_x.Find(static cell => cell.m_item is JellyMon)?.m_item is JellyMon monster)
        {
            MatchMgr.StartRoutine(Feed(monster));
        }
        else if (bd?.m_item is { } anchor)
        {
            MatchMgr.StartRoutine(Gather(bd, anchor));
        }
    }

    private IEnumerator<Wait> Feed(JellyMon monster)
    {
        var mouth = monster.Node.Position;
        List<Item> copies = [];
        // The list is shared and is cleared for the next cell tested, so it is read only before
        // the first wait.
        foreach (var cell in list_x)
        {
            if (cell is { IsNowItemDrop: true, m_item: { } item and not JellyMon })
            {
                monster.EatCount();
                monster.Animation_play();
                copies.Add(SendCopy(item, mouth, IntoMonster));
            }
        }

        yield return Wait.Seconds(TakeOff + IntoMonster.MoveTime + 0.05f);
        copies.ForEach(static copy => copy.Destroy());
    }

    private IEnumerator<Wait> Gather(Board bd, Item anchor)
    {
        // Place and colour are taken now, because the anchor's piece may be gone or changed after
        // the waits.
        var (target, color) = (anchor.Node.Position - Vector3.UnitZ, anchor.m_Color);
        List<Item> copies = [];
        foreach (var cell in list_x)
        {
            if (cell is { IsNowItemDrop: true, m_item: { } item and (NormalItem or JellyBearItem or ChameleonItem) })
            {
                copies.Add(SendCopy(item, target, OntoAnchor));
            }
        }

        // The effect comes at 0.15 + 0.15 + 0.1 = 0.4 s and the copies go at 0.5 s, which matches
        // SilentBurstTime.
        yield return Wait.Seconds(TakeOff + OntoAnchor.MoveTime + 0.1f);
        EffectManager.Instance.ItemChangeEffect(bd.GetBoardPos(), color);
        yield return Wait.Seconds(0.1f);
        copies.ForEach(static copy => copy.Destroy());
    }

    private static Item SendCopy(Item item, Vector3 target, Flight flight)
    {
        item.SetDestroyTime(SilentBurstTime, false);
        var copy = item.m_Board.CreateItem(item.m_ItemType, item.m_Color);
        var node = copy.Node;
        node.Position = item.Node.Position - Vector3.UnitZ;
        // With IntoMonster the copy swells until 0.1 s, holds until 0.15 s, shrinks until 0.32 s
        // and lands at 0.37 s, before Feed destroys it at 0.42 s.
        node.Sequence()
            .Insert(0, node.TweenScale(SwellScale, SwellTime).Ease(Ease.Linear))
            .Insert(TakeOff, node.TweenMove(target, flight.MoveTime).Ease(Ease.Linear))
            .Insert(TakeOff, node.TweenScale(flight.EndScale, flight.ScaleTime).Ease(Ease.Linear));
        return copy;
    }

    private readonly record struct Flight(float MoveTime, float EndScale, float ScaleTime);
}
