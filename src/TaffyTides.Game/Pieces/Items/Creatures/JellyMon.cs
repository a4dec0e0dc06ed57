namespace TaffyTides.Game;

/// <summary>Eats the pieces that are matched with it. Once it is full, the player picks a cell for it to blow up.</summary>
public sealed partial class JellyMon : Item
{
    /// <summary>The eaten pieces at which the monster is full.</summary>
    public const int MaxEatCnt = 7;

    /// <summary>The eaten pieces at which it blows up where it stands.</summary>
    public const int BurstEatCnt = 19;

    private bool animplay;

    /// <summary>The eating frames by colour.</summary>
    public required Sprite[][] List_FrameInfo { get; init; }

    public required SpriteAnimation SpriteAnim { get; init; }

    public required Node TouchEffect { get; init; }

    public required Node TutorialEffect { get; init; }

    public int m_EatCnt { get; private set; }

    public bool m_IsFull => m_EatCnt >= MaxEatCnt;

    private int ColorIndex => (int)m_Color - 1;

    public override void Init(Board board, ItemType type, ColorType color)
    {
        (m_EatCnt, animplay) = (0, false);
        SpriteAnim.Pause();
        base.Init(board, type, color == ColorType.None ? ColorType.RED : color);
        m_BrustJellyMon = null;
        ShowReady(false);
    }

    public override void Copy(Item item) => Copy((item as JellyMon)?.m_EatCnt ?? 0);

    public void Copy(int eatcnt)
    {
        m_EatCnt = eatcnt;
        FullCheck();
    }

    public override void Brust(Action Complete) => Complete();

    /// <summary>The sprites come in three sets of six; a full monster shows the set after the one asked for.</summary>
    public override void SetSprite(int index)
    {
        base.SetSprite(m_IsFull ? index + MatchDefine.MaxColor : index);
        if (index < MatchDefine.MaxColor)
        {
            SpriteAnim.Frames = List_FrameInfo[index];
        }
    }

    public void EatCount()
    {
        if (++m_EatCnt >= BurstEatCnt)
        {
            m_BrustJellyMon = this;
            JellyMonDrop(m_Board, isBurst: true);
        }
    }

    public void Animation_play()
    {
        animplay = true;
        SpriteAnim.Frames = OfOwnColor(List_FrameInfo);
        SpriteAnim.Restart();
        BoardSounds.Play("jellymon_eat");
    }

    public void FullCheck()
    {
        if (m_IsFull)
        {
            SetFullSprite();
            TutorialEffect.SetActive(true);
        }
    }

    public void SetFullSprite()
    {
        SetSprite(ColorIndex);
        TouchEffect.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isShowTutorial = false;
    }

    protected override void Update()
    {
        if (animplay && !SpriteAnim.IsPlaying)
        {
            animplay = false;
            FullCheck();
        }
    }

    private void ShowReady(bool isReady)
    {
        TouchEffect.SetActive(isReady);
        TutorialEffect.SetActive(isReady);
    }
}
