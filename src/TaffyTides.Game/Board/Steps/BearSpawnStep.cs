/*
 * Step_Play counts the moves, picks start cells at random once the interval is reached, and puts a
 * bear on each while the board has room. SpwanCnt holds the bears that are still growing, and
 * Step_Process goes on to the Mission step when it is back at zero. If no cells could be chosen
 * the counter is zero already, so the step ends on the next frame.
 */
namespace TaffyTides.Game;

/// <summary>Every few moves new jelly bears pop up on the bear start cells.</summary>
public sealed class BearSpawnStep : BaseStep
{
    private const float PopTime = 0.5f;
    private const float StartPulse = 1.1f;

    private readonly List<Panel> _candidates = [];
    private readonly List<Panel> List_SpwanPanels = [];
    private int SpwanCnt;
    private int Bear_Interval;

    private bool IsFull => JellyBearItem.m_Count >= MatchMgr.m_CSD.Bear_MaxExist;

    public override void Step_Init()
    {
        SpwanCnt = 0;
        Bear_Interval = 0;
        // A count of 0 is read as one bear, and is written back to the running stage's record.
        if (MatchMgr.m_CSD.Bear_SpawnCount == 0)
        {
            MatchMgr.m_CSD.Bear_SpawnCount = 1;
        }
    }

    public override void Step_Play()
    {
        var stage = MatchMgr.m_CSD;
        // The order matters: the interval is raised only if the earlier tests let it through, so
        // moves made while the board is full do not count. With an interval of 3, two counted
        // moves pass and the third brings bears; 0 or 1 brings them every time.
        if (Board.ListBearStartPanel.Count == 0 || (stage.isBearMission && NeedsNoBears) || IsFull
            || ++Bear_Interval < stage.Bear_Interval)
        {
            SpecialItemStep_After();
            return;
        }

        Bear_Interval = 0;
        if (!ChooseStarts(stage.Bear_SpawnCount))
        {
            return;
        }

        foreach (var start in List_SpwanPanels)
        {
            // The limit is tested again for each start, since the bears just made may have reached
            // it.
            if (!IsFull && start.m_Board.GenItem(ItemType.JellyBear, ColorType.Rnd, false, false) is { } bear)
            {
                SpwanCnt++;
                JellyBearSpawn(start, bear, () => SpwanCnt--);
            }
        }
    }

    public override void Step_Process()
    {
        if (SpwanCnt <= 0)
        {
            SpecialItemStep_After();
        }
    }

    /// <returns>False when the last candidate had to be passed over: then no bear comes this move.</returns>
    private bool ChooseStarts(int wanted)
    {
        List_SpwanPanels.Clear();
        _candidates.Clear();
        _candidates.AddRange(Board.ListBearStartPanel);
        while (_candidates.Count > 0)
        {
            var start = Rng.Rules.Pick(_candidates);
            // Taken out before the tests, so that no start is tried twice and the count below
            // covers only the others.
            _candidates.Remove(start);
            var item = start.m_Board.m_item;

            // A special piece is spared as long as there are other places to go.
            var isSpared = item is { m_ItemType: > ItemType.Normal and < ItemType.CondItem_Last }
                && _candidates.Count > wanted - List_SpwanPanels.Count;
            if (item is null or JellyBearItem || isSpared)
            {
                continue;
            }

            List_SpwanPanels.Add(start);
            // Running out of candidates also succeeds, with fewer starts than wanted.
            if (List_SpwanPanels.Count >= wanted || _candidates.Count == 0)
            {
                return true;
            }
        }

        return false;
    }

    private void JellyBearSpawn(Panel start, Item bear, Action complete)
    {
        SoundManager.Instance.PlayEffect("bear_jump");
        start.PlaySpriteTweenScale(StartPulse);
        // Starts from nothing, so that the piece is not seen at full size before it grows.
        bear.Node.SetScale(0);
        After(bear.Node.TweenScale(1, PopTime).Ease(Ease.OutBack), () =>
        {
            start.m_Board.IsMatchingCheck = true;
            complete();
        });
    }
}
