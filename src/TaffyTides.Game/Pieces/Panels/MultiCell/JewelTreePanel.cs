/*
 * Each accepted hit starts Co_Process, which shows one more jewel; the hit that fills the tree
 * also hides them all, makes gifts where they hung and flies these to other cells through Deliver.
 * IsProcess stays true meanwhile, so further hits are refused. JewelCnt and the visible jewels
 * must change together, as GrowJewel and DropJewels do.
 */
namespace TaffyTides.Game;

/// <summary>A tree on four cells that grows a jewel with every hit. Four jewels become four pieces on the board.</summary>
public sealed class JewelTreePanel(Node[] m_ListJewel) : Panel
{
    private const int FullCount = Stage.JewelTreeItemCount;
    private const float FlightTime = 0.8f;

    public int JewelCnt { get; private set; }

    public bool IsProcess { get; private set; }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(Defence);
        IsProcess = false;
        DropJewels();
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (IsProcess)
        {
            Complete(false, this);
        }
        else
        {
            StartRoutine(Co_Process(Complete));
        }
    }

    /// <summary>
    /// The gift is only the flying picture: a new piece of its type and colour is generated in the
    /// target cell, and Co_Process destroys the gift.
    /// </summary>
    private static IEnumerator<Wait> Deliver(Item gift, Board target)
    {
        using (target.Reserve(Reservation.Piece | Reservation.Motion))
        {
            gift.Node.Sequence()
                .Insert(0, gift.Node.TweenScale(2, FlightTime / 2).Ease(Ease.OutCubic))
                .Insert(FlightTime / 2, gift.Node.TweenScale(1, FlightTime / 2).Ease(Ease.InCubic))
                .Insert(0, gift.Node.TweenMove(target.GetBoardPos() + Cell.Nearer(1), FlightTime).Ease(Ease.Linear));
            yield return Wait.Seconds(FlightTime);
        }

        target.GenItem(gift.m_ItemType, gift.m_Color, false, false);
        Effects.ItemChangeEffect(target.GetBoardPos(), gift.m_Color);
        target.IsMatchingCheck = true;
    }

    private IEnumerator<Wait> Co_Process(Action<bool, Panel> complete)
    {
        var match = MatchManager.Instance;
        // Used twice when the tree is full, so that hit reports after about 0.3 + 0.3 + 0.8 = 1.4
        // s, or 2 s in bonus time.
        var pause = Wait.Seconds(match.m_MatchState == MatchState.BonusTime ? 0.6f : 0.3f);
        IsProcess = true;
        GrowJewel();
        yield return pause;

        if (JewelCnt == FullCount)
        {
            DropJewels();
            var gifts = MakeGifts(match.m_CSD);
            BoardSounds.Play("tm");
            yield return pause;

            BoardSounds.Play("blockchange");
            // ToList starts each flight just once; a lazy query would start them again at every
            // poll below. Zip stops at the shorter list, so with too few targets the surplus gifts
            // never fly, but are still destroyed.
            var flights = gifts.Zip(match.GetNormalItemBoards(FullCount), (gift, target) => StartRoutine(Deliver(gift, target))).ToList();
            yield return Wait.Until(() => !flights.Exists(flight => flight.IsRunning));

            BoardSounds.Play("tm");
            gifts.ForEach(gift => gift.Destroy());
        }

        IsProcess = false;
        complete(false, this);
    }

    private void GrowJewel()
    {
        // Searches from a random place and wraps round: with four jewels and start 2 the order is
        // 2, 3, 0, 1. First throws if no jewel is hidden, so the array needs at least FullCount
        // nodes.
        var start = Rng.Looks.Range(0, m_ListJewel.Length);
        var jewel = m_ListJewel[start..].Concat(m_ListJewel[..start]).First(jewel => !jewel.ActiveSelf);
        jewel.SetActive(true);
        jewel.SetScale(0);
        jewel.TweenScale(1, 0.2f).Ease(Ease.Linear);
        Effects.JewelTreeEffect(jewel.Position);
        JewelCnt++;
        BoardSounds.Play("cre_candy2");
    }

    private void DropJewels()
    {
        Array.ForEach(m_ListJewel, jewel => jewel.SetActive(false));
        JewelCnt = 0;
    }

    private List<Item> MakeGifts(Stage stage)
    {
        List<Item> gifts = [];
        // Jewel, type and colour are matched by position, and a None slot yields no gift.
        foreach (var (jewel, type, color) in m_ListJewel.Zip(stage.JewelTreeItem, stage.JewelTreeItemColor))
        {
            if (type != ItemType.None)
            {
                var gift = m_Board.CreateItem(type, color);
                gift.Node.Position = jewel.Position + new Vector3(0, -0.25f, -1);
                gift.Node.Scale = jewel.Scale;
                gifts.Add(gift);
            }
        }

        return gifts;
    }
}
