namespace TaffyTides.Game;

/// <summary>Decides when the refill brings a piece of one special kind instead of a sweet.</summary>
/// <param name="settings">Reads the kind's numbers from a stage.</param>
/// <param name="liveCount">The pieces of the kind that are in play.</param>
/// <param name="spawnsInBonusTime">Whether the kind still comes once the stage is won.</param>
public sealed class SpawnRule(Func<Stage, SpawnSettings> settings, Func<int> liveCount, bool spawnsInBonusTime)
{
    /// <summary>Charged moves since the kind last came, the current one included.</summary>
    public int Interval { get; private set; }

    /// <summary>Pieces brought since the last charged move.</summary>
    public int SpawnCnt { get; private set; }

    /// <summary>Whether <paramref name="cell"/> gets a piece of the kind now. A yes is recorded as a spawn.</summary>
    public bool TrySpawn(Board cell, bool keepToLines)
    {
        var match = MatchManager.Instance;
        var rule = settings(match.m_CSD);
        var live = liveCount();
        var isOnLine = rule.Columns[cell.X] && (!match.m_CSD.isUseGravity || rule.Rows[cell.Y]);
        var isDue = (isOnLine || !keepToLines)
            && live < rule.MaxExist
            && Interval >= rule.Interval
            && (live < rule.MinExist || SpawnCnt < rule.SpawnCnt)
            && (spawnsInBonusTime || match.m_MatchState != MatchState.BonusTime);
        if (isDue)
        {
            ItemCreateApply();
        }

        return isDue;
    }

    public void ItemCreateApply() => SpawnCnt++;

    /// <summary>Counts a charged move. The first one after a spawn starts the interval anew.</summary>
    public void IntervalApply() => (Interval, SpawnCnt) = (SpawnCnt > 0 ? 1 : Interval + 1, 0);

    public void Reset() => (Interval, SpawnCnt) = (0, 0);
}
