namespace TaffyTides.Game;

// Special pieces given to the player, which fly in and replace a plain one.
public sealed partial class MatchManager
{
    private const float RewardFlightTime = 1;
    private const float RewardPeakScale = 2;

    private static readonly ItemType[] AdRewards = [ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow];

    /// <summary>A random cell with a plain piece that nothing else has a claim on.</summary>
    public Board? GetNormalItemBoard() => GetNormalItemBoards(1).FirstOrDefault();

    public List<Board> GetNormalItemBoards(int cnt)
    {
        var candidates = m_ListBoard.FindAll(board => !_bonusCells.Contains(board) && board is
        {
            m_item: NormalItem,
            IsPanelItemExist: true,
            IsPanelItemBrust: true,
            IsDropAnim: false,
            IsItemBrusting: false,
        });
        List<Board> chosen = [];
        while (chosen.Count < cnt && candidates.Count > 0)
        {
            chosen.Add(Rng.Rules.Pick(candidates));
            candidates.Remove(chosen[^1]);
        }

        return chosen;
    }

    /// <summary>The reward of a video watched during play: 0 to 2 are the lines, 3 a bomb, 4 a rainbow.</summary>
    public void AdReward_Item(int item)
    {
        if (item >= 0 && item < AdRewards.Length)
        {
            StartRoutine(GiveItem(AdRewards[item]));
        }
    }

    /// <summary>The pieces that come with a continue: none, a bomb, or a bomb and a rainbow.</summary>
    public IEnumerator<Wait> Co_Continue_BonusItem(int itemCount, Action complete)
    {
        if (itemCount > 0)
        {
            yield return Wait.For(GiveItem(ItemType.Bomb));
        }

        if (itemCount > 1)
        {
            yield return Wait.For(GiveItem(ItemType.Rainbow));
        }

        complete();
    }

    public IEnumerator<Wait> Co_CreateSpecailItem(Board board, ItemType type, ColorType color)
    {
        board.IsItemBrusting = true;
        board.IsDropAnim = true;
        var flyer = board.CreateItem(type, color);
        var node = flyer.Node;
        node.Position = -Vector3.UnitZ;
        yield return Wait.For(node.Sequence()
            .Append(node.TweenScale(RewardPeakScale, RewardFlightTime / 2).Ease(Ease.OutCubic))
            .Append(node.TweenScale(1, RewardFlightTime / 2).Ease(Ease.InCubic))
            .Insert(0, node.TweenMove(board.GetBoardPos() - Vector3.UnitZ, RewardFlightTime).Ease(Ease.Linear)));

        board.GenItem(type, color, false, false);
        board.IsItemBrusting = false;
        board.IsDropAnim = false;
        board.IsMatchingCheck = true;
        EffectManager.Instance.ItemChangeEffect(board.GetBoardPos(), color);
        flyer.Destroy();
        SoundManager.Instance.PlayEffect("tm");
    }

    private IEnumerator<Wait> GiveItem(ItemType type)
    {
        if (GetNormalItemBoard() is { m_item: { } plain } board)
        {
            yield return Wait.For(Co_CreateSpecailItem(board, type, ItemKinds.Of(type).HasColor ? plain.m_Color : ColorType.None));
        }
    }
}
