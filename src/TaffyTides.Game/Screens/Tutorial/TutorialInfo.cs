namespace TaffyTides.Game;

/// <summary>One page of a stage's tutorial.</summary>
public sealed record TutorialInfo(int m_Stage, int m_Page, int m_TextTableIndex)
{
    public BoardInfo[] List_MaskBoard { get; init; } = [];

    public TargetInfo[] List_MaskTarget { get; init; } = [];

    public float m_TalkBox_Hight { get; init; } = 320;

    /// <summary>The arrow sits below its target and points up.</summary>
    public bool m_ArrowBottom { get; init; }

    /// <summary>The colours of the next pieces that fall in.</summary>
    public ColorType[] List_Seed { get; init; } = [];
}
