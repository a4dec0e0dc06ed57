namespace TaffyTides.Game;

/// <summary>The base of every piece. A piece is pooled, and <see cref="Init"/> makes each of its uses start alike.</summary>
public abstract partial class Item : Component
{
    public const float SerialBrustDelay = 0.05f;

    private const float DefaultDestroyTime = 0.25f;
    private const float GrowFrom = 0.3f;
    private const float GrowTime = 0.15f;

    /// <summary>A stage of one colour has no other to give.</summary>
    private const int MaxColorDraws = 64;

    private Board? _board;
    private SpriteRenderer? _picture;
    private List<Drawable>? _parts;

    /// <summary>The pictures, by colour or by an index of the kind's own.</summary>
    public IReadOnlyList<Sprite> List_KindSprite { get; set; } = [];

    public ItemTraits Traits { get; set; }

    public int CreateScore { get; set; }

    public int DestoryScore { get; set; }

    public bool Match => Has(ItemTraits.Match);

    public bool Switch => Has(ItemTraits.Switch);

    public bool Drop => Has(ItemTraits.Drop);

    public bool m_Brust => Has(ItemTraits.Brust);

    public bool ArountBrust => Has(ItemTraits.ArountBrust);

    public bool HaveNextItem => Has(ItemTraits.HaveNextItem);

    /// <summary>The picture, which has a child node of its own so that it can move without the piece.</summary>
    public SpriteRenderer m_SpriteRender =>
        _picture ??= Node.FindInChildren<SpriteRenderer>() ?? throw new InvalidOperationException($"{Node} has no picture.");

    public Board m_Board
    {
        get => _board ?? throw new InvalidOperationException($"{Node} has not been in a cell yet.");
        set => _board = value;
    }

    public ItemType m_ItemType { get; private set; }

    public ColorType m_Color { get; set; }

    /// <summary>The kind of the partner with which this piece combines.</summary>
    public ItemType m_Conbinetype { get; set; } = ItemType.None;

    public ItemDrop m_ItemDrop { get; } = new();

    public bool m_BrustEffect { get; set; }

    public bool m_BrustScore { get; set; }

    /// <summary>The burst spills over to the side neighbours.</summary>
    public bool m_BrustArround { get; set; }

    public bool m_BrustSound { get; set; }

    /// <summary>The piece is still growing in, and its fall waits for that.</summary>
    public bool m_CreateAnim { get; private set; }

    public int m_WarpPassCount { get; set; }

    /// <summary>Seconds from the end of the burst to the piece's removal.</summary>
    public float m_ItemDestoryTime { get; set; }

    public bool m_MissionApplied { get; set; }

    protected static MatchManager m_MatchMgr => MatchManager.Instance;

    protected static UI_ThreeMatch m_UIMgr => UI_ThreeMatch.Instance;

    protected static EffectManager m_EffectMgr => EffectManager.Instance;

    protected static AbilityManager m_AbilityMgr => AbilityManager.Instance;

    public virtual int GetDestoryScore(bool combo) => DestoryScore;

    public virtual void Init(Board board, ItemType type, ColorType color)
    {
        StopAllRoutines();
        Life++;
        (m_Board, m_ItemType, m_Conbinetype) = (board, type, ItemType.None);
        m_MissionApplied = m_CreateAnim = false;
        m_BrustEffect = m_BrustScore = m_BrustArround = m_BrustSound = true;
        m_WarpPassCount = 0;
        m_ItemDestoryTime = DefaultDestroyTime;
        m_ItemDrop.Init();
        (Node.Scale, Node.Rotation, Node.Alpha) = (Vector2.One, 0, 1);
        SetVisible(true);
        ResetPicture();
        SetMaskGroup(PieceMask.None);
        SetColor(color == ColorType.Rnd ? GetRandomColor() : color);
    }

    /// <summary>Takes over the state of a piece of the same kind, at a warp's exit or a belt's start.</summary>
    public virtual void Copy(Item item)
    {
    }

    /// <summary>Bursts, and calls <paramref name="Complete"/> exactly once. The cell stays busy until then.</summary>
    public virtual void Brust(Action Complete) => Complete();

    /// <summary>Is collected without a burst, and calls <paramref name="Complete"/> exactly once.</summary>
    public virtual void Take(Action Complete) => Complete();

    /// <summary>Whether a swap with a piece of this kind is a combination.</summary>
    public virtual bool CheckCombine(ItemType type) => false;

    /// <summary>Runs a combination, or with no kind only leaves, and calls <paramref name="Complete"/> exactly once.</summary>
    public virtual void CombineBrust(ItemType type, Action Complete)
    {
        m_Conbinetype = type;
        Complete();
    }

    /// <summary>Reports the piece to the goals, at most once in a use.</summary>
    public virtual void MissionApply() => m_MissionApplied = true;

    public virtual void Destroy()
    {
        ObjectPool.Instance.Restore(Node);
        SetVisible(true);
    }

    public virtual void SetSprite(int index)
    {
        SetVisible(true);
        if (index >= 0 && index < List_KindSprite.Count)
        {
            m_SpriteRender.Sprite = List_KindSprite[index];
        }

        Node.FindInChildren<ItemAni>()?.SetColor(index);
    }

    public void SetVisible(bool visible) => m_SpriteRender.Node.SetActive(visible);

    /// <summary>Chooses the masks that hide the piece and all that is drawn on it.</summary>
    public void SetMaskGroup(int group)
    {
        foreach (var part in _parts ??= Node.GetAllInChildren<Drawable>())
        {
            part.MaskGroup = group;
        }
    }

    /// <param name="bBust">Whether the burst scores, sounds and shows.</param>
    public void SetDestroyTime(float DestoryTime, bool bBust)
    {
        m_ItemDestoryTime = DestoryTime;
        m_BrustScore = m_BrustSound = m_BrustEffect = bBust;
    }

    public void SetBrustSound(bool snd) => m_BrustSound = snd;

    public void SetColor(ColorType color)
    {
        m_Color = color;
        if (color != ColorType.None)
        {
            SetSprite((int)color - 1);
        }
    }

    public ColorType GetRandomColor() => m_MatchMgr.GetRandomColor();

    /// <summary>Another of the stage's colours; the piece's own when there is none.</summary>
    public ColorType GetRandomOtherColor()
    {
        var color = m_Color;
        for (var draw = 0; draw < MaxColorDraws && color == m_Color; draw++)
        {
            color = GetRandomColor();
        }

        return color;
    }

    public void SetColorRandom() => SetColor(GetRandomColor());

    public void SetColorRandomOther() => SetColor(GetRandomOtherColor());

    public void GrowIn() => StartRoutine(Co_GrowIn());

    /// <summary>Falls to a point once the piece has grown in.</summary>
    public IEnumerator<Wait> DropAnim(Vector3 des, bool Create, bool side, Board? bd, DROP_DIR drop_Dir)
    {
        while (m_CreateAnim)
        {
            yield return Wait.Frame;
        }

        yield return Wait.For(m_ItemDrop.Co_ItemDrop(this, des, Create, side, bd, drop_Dir));
    }

    private bool Has(ItemTraits trait) => (Traits & trait) != 0;

    private IEnumerator<Wait> Co_GrowIn()
    {
        m_CreateAnim = true;
        Node.SetScale(GrowFrom);
        yield return Wait.For(Node.TweenScale(1, GrowTime));
        m_CreateAnim = false;
    }
}
