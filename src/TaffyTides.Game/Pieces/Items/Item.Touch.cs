namespace TaffyTides.Game;

// The player's finger on a piece: a swipe, a booster, or a place for the jelly monster.
public abstract partial class Item
{
    private static readonly HostLocal<(Item? Pressed, Item? Entered, bool IsArmed, bool HasMoved)> Touch = new();
    private static readonly HostLocal<Action<Item>?> PressListeners = new();

    /// <summary>Raised for every press on a piece while the board waits for the player.</summary>
    public static event Action<Item>? OnClickItem
    {
        add => PressListeners.Value += value;
        remove => PressListeners.Value -= value;
    }

    /// <summary>The piece that was pressed.</summary>
    public static ref Item? Swap_A => ref Touch.Value.Pressed;

    /// <summary>The piece onto which the finger moved.</summary>
    public static ref Item? Swap_B => ref Touch.Value.Entered;

    /// <summary>A swipe is armed.</summary>
    public static ref bool SwitchStart => ref Touch.Value.IsArmed;

    /// <summary>The finger has entered a second piece during this touch.</summary>
    public static ref bool SwitchingTouch => ref Touch.Value.HasMoved;

    /// <summary>A swap in progress still needs its two pieces, so no touch may name others.</summary>
    protected static bool TakesTouches =>
        m_MatchMgr is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait, isSwitching: false };

    public static void ForgetTouch() => Touch.Value = default;

    public bool CheackNeighbor(Item item) =>
        m_Board.Top?.m_item == item || m_Board.Bottom?.m_item == item || m_Board.Left?.m_item == item || m_Board.Right?.m_item == item;

    protected override void Awake()
    {
        var area = Node.Get<PointerArea>();
        area.Pressed += _ => OnTouchPress();
        area.Entered += e => OnTouchEnter(e.IsHeld);
        area.Released += _ => OnTouchRelease();
    }

    protected virtual void OnTouchRelease()
    {
        SwitchStart = false;
        if (TakesTouches && m_MatchMgr.m_TouchState == TouchState.JellyMonDrop)
        {
            JellyMon.JellyMonDrop(m_Board, false);
        }
    }

    private void OnTouchPress()
    {
        // A piece in flight is not the one that its cell holds.
        if (!TakesTouches || m_Board.m_item != this)
        {
            return;
        }

        PressListeners.Value?.Invoke(this);
        var state = m_MatchMgr.m_TouchState;
        if (state == TouchState.CashItemUse)
        {
            m_UIMgr.CashItemUse(m_Board);
        }
        else if (state != TouchState.NotTouch)
        {
            (Swap_A, SwitchStart, SwitchingTouch) = (this, state == TouchState.Switching, false);
        }
    }

    private void OnTouchEnter(bool isHeld)
    {
        if (!isHeld || !TakesTouches || Swap_A is not { } pressed || pressed == this)
        {
            return;
        }

        var state = m_MatchMgr.m_TouchState;
        if (state == TouchState.JellyMonDrop)
        {
            (Swap_B, SwitchingTouch) = (this, true);
        }
        else if (state == TouchState.Switching && SwitchStart && pressed.m_Board.m_item == pressed && pressed.CheackNeighbor(this))
        {
            (Swap_B, SwitchStart, SwitchingTouch) = (this, false, true);
            m_MatchMgr.Switching(pressed, this);
        }
    }
}
