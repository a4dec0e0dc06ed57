namespace TaffyTides.Game;

/// <summary>The base of every layer of a cell.</summary>
public abstract partial class Panel : Component
{
    private const float PulseTime = 0.3f;
    private const float PulseHold = 0.2f;

    private Board? _board;

    /// <summary>One picture for each level of defence, from 1.</summary>
    public IReadOnlyList<Sprite> List_Sprite { get; set; } = [];

    public PanelTraits Traits { get; set; }

    /// <summary>The score of each hit that the layer takes.</summary>
    public int DestoryScore { get; set; }

    public bool ItemExist => Has(PanelTraits.ItemExist);

    public bool ItemDrop => Has(PanelTraits.ItemDrop);

    public bool ItemMatch => Has(PanelTraits.ItemMatch);

    public bool ItemSwitch => Has(PanelTraits.ItemSwitch);

    public bool ItemBrust => Has(PanelTraits.ItemBrust);

    public bool PanelBrust => Has(PanelTraits.PanelBrust);

    public bool PanelDestroy => Has(PanelTraits.PanelDestroy);

    public bool ArountBrust => Has(PanelTraits.ArountBrust);

    public bool TogetherMission => Has(PanelTraits.TogetherMission);

    public SpriteRenderer? m_SpriteRender { get; private set; }

    /// <summary>The cell; for a layer that covers several, the first of them.</summary>
    public Board m_Board => _board ?? throw new InvalidOperationException($"{Node} has not been in a cell yet.");

    public PanelType m_PanelType { get; private set; }

    /// <summary>The hits left, or a colour or shape, by kind.</summary>
    public int Defence { get; set; } = 1;

    public int Value { get; private set; }

    public virtual void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        (_board, m_PanelType, Defence, Value) = (board, type, def, val);
        (Node.Scale, Node.Rotation) = (Vector2.One, 0);
        m_SpriteRender?.Node.SetScale(1);
        SetVisible(true);
    }

    /// <summary>Takes or refuses a hit, and says which through <paramref name="Complete"/>, exactly once.</summary>
    /// <param name="arroundRoot">The neighbour whose burst spilled over; null for a direct hit.</param>
    public virtual void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);

    /// <summary>The layer has just spread onto its cell.</summary>
    public virtual void Create()
    {
    }

    /// <summary>Follows every hit that was taken.</summary>
    public virtual void MissionApply()
    {
    }

    public virtual void SetSprite(int def)
    {
        if (def >= 1 && def <= List_Sprite.Count)
        {
            m_SpriteRender?.Sprite = List_Sprite[def - 1];
        }
    }

    /// <summary>The layer has dispensed a piece.</summary>
    public virtual void AddAction()
    {
    }

    public virtual void PlaySpriteTweenScale(float size)
    {
        if (m_SpriteRender?.Node is { } picture)
        {
            Tweens.Kill(picture);
            picture.SetScale(1);
            picture.Sequence()
                .Append(picture.TweenScale(size, PulseTime).Ease(Ease.OutBack))
                .AppendInterval(PulseHold)
                .Append(picture.TweenScale(1, PulseTime).Ease(Ease.InBack));
        }
    }

    /// <summary>A piece passes through the layer.</summary>
    public virtual void PlayEffect()
    {
    }

    public void SetVisible(bool visible) => m_SpriteRender?.Node.SetActive(visible);

    protected override void Awake()
    {
        m_SpriteRender = Node.FindInChildren<SpriteRenderer>();
        Node.Find<PointerArea>()?.Pressed += _ => OnTouchPress();
    }

    private bool Has(PanelTraits trait) => (Traits & trait) != 0;

    private void OnTouchPress()
    {
        if (MatchManager.Instance is { m_StepType: StepType.Wait, m_TouchState: TouchState.CashItemUse })
        {
            UI_ThreeMatch.Instance.CashItemUse(m_Board);
        }
    }
}
