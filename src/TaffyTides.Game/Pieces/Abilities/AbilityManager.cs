namespace TaffyTides.Game;

/// <summary>Runs every special effect of the board, so that an effect outlives the piece that set it off.</summary>
public sealed partial class AbilityManager : Component
{
    /// <summary>Seconds between two cells of a beam, and between two rings of a blast.</summary>
    public const float SerialBrustDelay = 0.1f;

    private int _running;
    private int _holds;

    public static AbilityManager Instance => Host.Get<AbilityManager>();

    /// <summary>An effect has cells still to hit. The turn waits for it, even while no cell is busy.</summary>
    public bool IsBusy => _running > 0;

    private static MatchManager m_MatchMgr => MatchManager.Instance;

    private static EffectManager m_EffectMgr => EffectManager.Instance;

    /// <summary>Starts steps that the turn waits for. They end early only with the stage.</summary>
    public void Run(IEnumerator<Wait> steps) => StartRoutine(Counted(steps));

    /// <summary>Calls a piece's completion after a wait, whatever has become of the piece by then.</summary>
    public void CompleteAfter(Wait wait, Action complete) => Run(Co_CompleteAfter(wait, complete));

    protected override void Awake() => Host.Set(this);

    private static IEnumerator<Wait> Co_CompleteAfter(Wait wait, Action complete)
    {
        yield return wait;
        complete();
    }

    /// <summary>Hits a cell as part of a beam or a blast, which scores without the combo.</summary>
    private static void Strike(Board cell, float delay = 0) => cell.Brust(rangebrust: true, delay, sound: true, comboscore: false);

    /// <summary>Hits a chosen cell. With a delay its piece is spoken for at once.</summary>
    private static void Pick(Board cell, float delay = 0) => cell.Brust(rangebrust: false, delay, sound: true, comboscore: false);

    private static void StrikeAll(IEnumerable<Board> cells, Board origin)
    {
        foreach (var cell in cells)
        {
            Strike(cell);
            SpreadJam(origin, cell);
        }
    }

    private static void SpreadJam(Board origin, Board cell, float delay = 0)
    {
        if (origin.IsJamBoard)
        {
            cell.JamPanelCreate(delay);
        }
    }

    private static ColorType ColorOf(Board cell) => cell.m_item?.m_Color ?? ColorType.None;

    private static bool HasSweetOf(Board cell, ColorType color) => cell.m_item is { } item and not JellyMon && item.m_Color == color;

    /// <summary>Steps that the turn waits for, wherever they run.</summary>
    internal IEnumerator<Wait> Counted(IEnumerator<Wait> steps)
    {
        _running++;
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            _running--;
        }
    }

    /// <summary>Stops falls and matches until the last of all overlapping holds has ended.</summary>
    private Hold HoldBoard()
    {
        var match = m_MatchMgr;
        _holds++;
        match.SpecialEffect = true;
        return new Hold(() => match.SpecialEffect = --_holds > 0);
    }
}
