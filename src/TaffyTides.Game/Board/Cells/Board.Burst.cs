namespace TaffyTides.Game;

// A hit on a cell, and the burst of its piece.
public sealed partial class Board
{
    private const float MysteryRevealDelay = 0.2f;

    private int m_BrustScore;
    private bool m_ScoreShowing;
    private bool m_ItemScoreDelay;
    private bool m_PanelScoreDelay;

    /// <summary>Hits the cell: its piece if that can burst, else its layers.</summary>
    /// <param name="rangebrust">The hit travels, and meets whatever is in the cell when it arrives.</param>
    /// <param name="comboscore">The piece's score is multiplied by the combo.</param>
    public void Brust(bool rangebrust, float delay, bool sound, bool comboscore)
    {
        if (rangebrust && delay > 0)
        {
            Node.Sequence().AppendInterval(delay).For(this).OnComplete(() => Brust(false, 0, sound, comboscore));
        }
        else
        {
            StartRoutine(IsNowItemBrust ? Co_Brust(m_item, delay, sound, comboscore) : Co_HitLayers(delay));
        }
    }

    /// <summary>Bursts the piece as its part of a swap with a special piece of the given kind.</summary>
    public void CombineBrust(ItemType combinetype)
    {
        if (!IsItemBrusting && m_item is { } item)
        {
            BeginBurst(item);
            item.CombineBrust(combinetype, () => EndBurst(item, combo: false, hitsLayers: true));
        }
    }

    /// <summary>Collects the piece without a burst.</summary>
    public void Take()
    {
        if (!IsItemBrusting && m_item is { } item)
        {
            IsItemBrusting = true;
            item.Take(() => StartRoutine(Co_TakeComplete(item)));
        }
    }

    /// <summary>Lets this cell's burst reach the pieces and layers beside it that react to one.</summary>
    public void AroundBrust()
    {
        foreach (var neighbour in (ReadOnlySpan<Board?>)[Top, Bottom, Left, Right])
        {
            if (neighbour is { IsNowItemBrust: true, m_item: { ArountBrust: true } item })
            {
                neighbour.BeginBurst(item);
                item.Brust(() => neighbour.EndBurst(item, combo: false, hitsLayers: false));
            }
            else if (neighbour is { IsPanelArountBrust: true })
            {
                neighbour.PanelBrust(this);
            }
        }
    }

    /// <summary>Shows what the piece and the layer of one hit score as a single number, once both have answered.</summary>
    public void ShowSore_Init(Board db, ColorType Color)
    {
        if (!m_ScoreShowing)
        {
            StartRoutine(Co_ShowScore(db, Color));
        }
    }

    private IEnumerator<Wait> Co_Brust(Item item, float delay, bool sound, bool combo)
    {
        BeginBurst(item);
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // An effect may have replaced or removed the piece during the delay.
        if (m_item is { m_Brust: true } target)
        {
            target.m_BrustSound = sound;
            target.Brust(() => EndBurst(target, combo, hitsLayers: true));
        }
        else
        {
            m_ItemScoreDelay = false;
            ReleaseBurst();
        }
    }

    private void BeginBurst(Item item)
    {
        IsItemBrusting = m_ItemScoreDelay = true;
        ShowSore_Init(this, item.m_Color);
    }

    private void EndBurst(Item item, bool combo, bool hitsLayers)
    {
        m_BrustScore += item.GetDestoryScore(combo);
        m_ItemScoreDelay = false;
        if (hitsLayers)
        {
            PanelBrust(null);
        }

        StartRoutine(Co_BrustComplete(m_item ?? item));
    }

    private IEnumerator<Wait> Co_BrustComplete(Item item)
    {
        var color = item.m_Color;
        if (m_item is { m_BrustArround: true, ArountBrust: false })
        {
            AroundBrust();
        }

        if (m_item?.m_ItemType == ItemType.Mystery && m_NextItemType == ItemType.None)
        {
            yield return Wait.Seconds(MysteryRevealDelay);
            MysteryChange(color);
            IsMatchingCheck = true;
        }
        else
        {
            m_item?.SetVisible(false);
            yield return Wait.Seconds(item.m_ItemDestoryTime);
            m_item?.MissionApply();
            LeaveNextItem(color);
        }

        ReleaseBurst();
    }

    private void LeaveNextItem(ColorType color)
    {
        if (m_NextItemType == ItemType.None)
        {
            ItemDestroy();
        }
        else if (m_NextItemType == ItemType.Rainbow)
        {
            PutItem(ItemType.Rainbow, ColorType.None, score: true);
        }
        else
        {
            PutItem(m_NextItemType, color, score: true);
            IsMatchingCheck = true;
        }
    }

    private void ReleaseBurst()
    {
        m_NextItemType = ItemType.None;
        ResumeMatching();
        IsItemBrusting = false;
    }

    /// <summary>A completion that comes after the turn has moved on still has its falls and matches resolved.</summary>
    private void ResumeMatching()
    {
        if (m_matchMgr.m_StepType != StepType.Matching)
        {
            m_matchMgr.SetStep(StepType.Matching);
        }
    }

    private IEnumerator<Wait> Co_TakeComplete(Item item)
    {
        item.SetVisible(false);
        item.MissionApply();
        m_matchMgr.ScoreTextShow(item.GetDestoryScore(false), this, item.m_Color);
        yield return Wait.Seconds(item.m_ItemDestoryTime);
        ItemDestroy();
        IsItemBrusting = false;
    }

    private IEnumerator<Wait> Co_ShowScore(Board at, ColorType color)
    {
        m_ScoreShowing = true;
        while (m_ItemScoreDelay || m_PanelScoreDelay)
        {
            yield return Wait.Frame;
        }

        if (m_BrustScore > 0)
        {
            m_matchMgr.ScoreTextShow(m_BrustScore, at, color);
        }

        m_BrustScore = 0;
        m_ScoreShowing = false;
    }
}
